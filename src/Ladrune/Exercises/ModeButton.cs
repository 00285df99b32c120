/*
 * Couples a button to the mode that ManuAuto holds. The button keeps no copy: its text, its
 * highlight and the highlight of both choices are read from the mode, so a change made elsewhere
 * shows here too. A click builds a new popup and hands it to ManuAuto, which opens it and later
 * closes it.
 */
using Ladrune.Look;

namespace Ladrune.Exercises;

/// <summary>Shows the simulator's mode, and opens the panel that offers the two.</summary>
sealed class ModeButton : TextButton
{
    static readonly Text Manual = ("Manual", "Manual");
    static readonly Text Automatic = ("Automático", "Automatic");

    readonly ManuAuto mode = ManuAuto.Instance;

    public ModeButton() : base(ButtonStyles.Plain, Manual)
    {
        (Name, Icon, IconSize, Font, Height, Padding) = ("mode", Icons.Settings, 14, Fonts.SmallStrong, 28, (8, 0));
        (OnClick, SelectedWhen) = (OpenPanel, () => !mode.IsManual);
    }

    protected override void Refresh()
    {
        // Chosen anew at each refresh, before the base class does its own part with the text.
        Text = mode.IsManual ? Manual : Automatic;
        base.Refresh();
    }

    void OpenPanel()
    {
        var choices = new Card { Width = 320, Padding = 8, Gap = 8, Border = Colors.Track };
        var panel = new Popup(this, choices) { Background = Colors.Text.Fade(0.2f) };
        choices.Add(Choice(manual: true, Manual, (
            "Las lámparas y la planta siguen a las bobinas. Para probar libremente.",
            "The lamps and the plant follow the coils. For trying things freely.")));
        choices.Add(Choice(manual: false, Automatic, (
            "Las plantas con reto juzgan tu secuencia. Las lámparas de salida no cambian.",
            "Plants with a challenge judge your sequence. The output lamps do not change.")));
        mode.ActivadoPanel(panel);

        // The joined delegates run in order: the mode is set, then the panel closes.
        // DesactivadoPanel looks up the panel only when clicked, so the choices can be built
        // before ActivadoPanel registers it.
        Button Choice(bool manual, Text title, Text meaning) => new(ButtonStyles.Outlined)
        {
            Name = manual ? "mode-manual" : "mode-automatic",
            Padding = 12,
            SelectedStyle = ButtonStyles.Chosen,
            SelectedWhen = () => mode.IsManual == manual,
            OnClick = (manual ? mode.Manual : (Action)mode.Automatico) + mode.DesactivadoPanel,
            Children = { new Column { Children = { new Label(title) { Font = Fonts.Strong }, new Note(meaning) } } },
        };
    }
}
