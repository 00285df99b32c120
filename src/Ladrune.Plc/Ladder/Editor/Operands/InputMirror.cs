using Ladrune.Look;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>A field that a mirror follows.</summary>
/// <param name="Input">The field.</param>
/// <param name="Caption">What the mirror calls it; without one the last caption stays.</param>
/// <param name="Visible">Something to show beside the mirror only for this field.</param>
sealed record MirroredField(TextInput Input, Text? Caption, Widget? Visible = null);

/// <summary>An enlarged copy of what is being typed into one of several small fields. A masked field stays masked.</summary>
class InputMirror : Stack
{
    readonly MirroredField[] fields;
    readonly Label caption = new() { Color = Colors.Muted };
    readonly Label enlarged = new() { Name = "mirror", Font = Fonts.Heading, MaxLines = 1, Grow = 1 };
    readonly Row Llenado;
    (string? Value, bool Masked) mirrored;

    public InputMirror(params IEnumerable<MirroredField> fields)
    {
        this.fields = [.. fields];
        Llenado = Add(Backdrop(caption, enlarged));
        Llenado.Children.Add(this.fields.Select(source => source.Visible).OfType<Widget>());
        Llenado.Active = false;
        Attach(new Hooks { EveryFrame = Mirror });
    }

    /// <summary>The field being edited, from 1; 0 for none.</summary>
    public int CasSelect => Array.FindIndex(fields, static source => source.Input.HasFocus) + 1;

    /// <summary>The tinted strip on which a caption stands beside a large text.</summary>
    public static Row Backdrop(Label caption, Label text) => new()
    {
        Height = Theme.ControlHeight,
        Padding = (12, 0),
        Gap = 12,
        Radius = Theme.Radius,
        Background = Colors.ActionTint,
        Children = { caption, text },
    };

    void Mirror()
    {
        var selected = fields.ElementAtOrDefault(CasSelect - 1);
        Llenado.Active = selected is not null;
        foreach (var source in fields)
            source.Visible?.Active = source == selected;
        caption.Text = selected is null ? default : selected.Caption ?? caption.Text;
        if (selected is not { Input: var input } || mirrored == (input.Value, input.Masked))
            return;
        mirrored = (input.Value, input.Masked);
        enlarged.Text = input.Masked ? new string('•', input.Value.Length) : input.Value;
    }
}

/// <summary>The mirror of the operand editor's presets and constants.</summary>
sealed class AmpliarTextos(IEnumerable<MirroredField> fields) : InputMirror(fields);
