using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The scenario panel: the current scenario's picture, number and name, and the button that starts work on it.</summary>
sealed class TiendaEscenarios : Row
{
    readonly ScenarioPicture ventaImg = new() { Width = 128, Height = 80 };
    readonly Label number = new() { Font = Fonts.SmallStrong, Color = Colors.Muted };
    readonly Subheading nombreE = new("");

    public TiendaEscenarios(Action start)
    {
        Gap = 12;
        Add(ventaImg);
        Add(new Column { Grow = 1, Children = { number, nombreE } });
        Add(new PrimaryButton(("Comenzar", "Start"), start) { Name = "start-scenario" });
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
