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
    readonly ScenarioPicture ventaImg = new() { Width = 104, Height = 64 };
    readonly Label number = new() { Font = Fonts.SmallStrong, Color = Colors.Muted };
    readonly Subheading nombreE = new("") { Smaller = [Fonts.Strong, Fonts.SmallStrong] };

    /// <summary>Kept, so that a review half typed is still there when it opens again.</summary>
    EncuestasEscenarios? survey;

    public TiendaEscenarios(Action start)
    {
        Gap = 12;
        Add(ventaImg);
        Add(new Column { Grow = 1, Children = { number, nombreE } });
        Add(GuideButton.Make());

        // Rate above Start, both of one width, leave the name the row's width for its words, in both languages.
        Add(new Column
        {
            Gap = 4,
            ItemAlign = Align.Stretch,
            Children =
            {
                new SoftButton(("Valorar", "Rate"), () => (survey ??= new()).Open())
                {
                    Name = "rate-scenario",
                    Icon = Faces.Excellent,
                    Height = 30,
                },
                new PrimaryButton(("Comenzar", "Start"), start) { Name = "start-scenario", Height = 30 },
            },
        });
        Attach(new Following(_ => ActualizarEscenarios()));
    }

    public void ActualizarEscenarios()
    {
        var scenario = PlantillasManager.instance.NOPlantillas;
        number.Text = ($"ESCENARIO {scenario}", $"SCENARIO {scenario}");
        nombreE.Text = ScenarioNames.Of(scenario);
        ventaImg.Show(scenario);
    }
}
