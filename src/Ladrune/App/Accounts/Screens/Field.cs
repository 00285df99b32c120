/*
 * Pairs a caption with a text input, and extends that pair into a password field whose text can be
 * unmasked. The base class puts the input inside a stack, and the password field lays its toggle
 * over the input there. Mask is the one place where the password field changes masking and icon,
 * both on a click and when hiding resets it.
 */
using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>A text input under its caption.</summary>
class Field : Column
{
    public Field(string name, Text caption)
    {
        Gap = 4;
        Add(new Label(caption) { Font = Fonts.Strong });
        Line = Add(new Stack());
        Input = Line.Add(new TextInput { Name = name, Height = AccountPage.ControlHeight });
    }

    public TextInput Input { get; }

    public string Value => Input.Value;

    protected Stack Line { get; }
}

/// <summary>A password field with a button that shows or masks it. It forgets the password when it is hidden.</summary>
sealed class MostrarOcultarCo : Field
{
    const string Eye = "M2 12c5-9 15-9 20 0c-5 9-15 9-20 0zM12 9a3 3 0 1 0 0 6a3 3 0 1 0 0-6z";

    static readonly Icon Open = new(Eye);
    static readonly Icon Crossed = new(Eye + "M4 3l16 18");

    readonly IconButton toggle;

    public MostrarOcultarCo(Text caption) : base("password", caption)
    {
        // The wide right padding (44 against 12) keeps typed text from running under the toggle,
        // which is aligned to that end.
        Input.Padding = new(12, 0, 44, 0);
        toggle = Line.Add(new IconButton("show-password", Open, () => Mask(!Input.Masked)));
        (toggle.AlignX, toggle.Margin) = (Align.End, (2, 0));
        Mask(true);
        Attach(new Hooks { Hidden = Forget });
    }

    void Mask(bool masked) => (Input.Masked, toggle.Icon) = (masked, masked ? Open : Crossed);

    /// <summary>
    /// Masks again as well as clearing, so that a password once revealed does not leave the next
    /// one typed in plain sight.
    /// </summary>
    void Forget()
    {
        Input.Value = "";
        Mask(true);
    }
}
