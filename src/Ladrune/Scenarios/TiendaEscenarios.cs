using Ladrune.Feedback;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>
/// The scenario panel: the current scenario's picture, number and name, the survey on it, and the button that starts work
/// on it.
/// </summary>
sealed class TiendaEscenarios : Row
{
    readonly ScenarioPicture ventaImg = new() { Width = 128, Height = 80 };
    readonly Label number = new() { Font = Fonts.SmallStrong, Color = Colors.Muted };
    readonly Subheading nombreE = new("");

    /// <summary>Kept, so that a review half typed is still there when it opens again.</summary>
    EncuestasEscenarios? survey;

    public TiendaEscenarios(Action start)
    {
        Gap = 12;
        Add(ventaImg);
        var names = Add(new Column { Grow = 1, Children = { number, nombreE } });
        Add(GuideButton.Make());
        var rate = Add(new SoftButton(("Valorar", "Rate"), () => (survey ??= new()).Open())
        {
            Name = "rate-scenario",
            Icon = Faces.Excellent,
        });
        Add(new PrimaryButton(("Comenzar", "Start"), start) { Name = "start-scenario" });
        Attach(new Following(_ => ActualizarEscenarios()));

        // A narrower window keeps its room for the scenario's name, and the survey button its face alone.
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                (rate.Text, rate.Padding) = World.Current.Ui.Size.X >= Ui.DesignSize.X
                    ? (("Valorar", "Rate"), (16, 0))
                    : (default, (11, 0));
                nombreE.Font = FontThatFits(nombreE.Text.ToString(), names.Frame.Width);
            },
        });
    }

    /// <summary>
    /// The largest heading font in which the name's longest word fits the column, so that a long word such as
    /// "desinfección" is never broken in two.
    /// </summary>
    static Font FontThatFits(string name, float width)
    {
        var longest = name.Split(' ').MaxBy(word => word.Length) ?? "";
        foreach (var font in NameFonts)
        {
            if (width <= 0 || font.Measure(longest) <= width)
                return font;
        }
        return NameFonts[^1];
    }

    static readonly Font[] NameFonts = [Fonts.Subheading, Fonts.Strong, Fonts.SmallStrong];

    public void ActualizarEscenarios()
    {
        var scenario = PlantillasManager.instance.NOPlantillas;
        number.Text = ($"ESCENARIO {scenario}", $"SCENARIO {scenario}");
        nombreE.Text = ScenarioNames.Of(scenario);
        ventaImg.Show(scenario);
    }
}
