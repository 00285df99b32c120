using Ladrune.App.Menu;
using Ladrune.Exercises;
using Ladrune.Exercises.Results;
using Ladrune.Learning.Tutorials;
using Ladrune.Scenarios;
using Ladrune.Services;

namespace Ladrune.Tools.Play;

/// <summary>The commands that choose a scenario and grade a program against it.</summary>
static class ScenarioCommands
{
    /// <summary>With the instructions put away, so that the plant and the switches are in view.</summary>
    [Command("scenario")]
    static void Scenario(Player player, int index)
    {
        if (index is < 0 or >= ScenarioNames.Count)
            throw new PlayException($"the scenarios are 0 to {ScenarioNames.Count - 1}");
        PlantillasManager.instance.SeleccionarPlantilla(index);

        // A shortcut for scripts about the scenario, not about the first visit, which the mascot explains.
        player.World.Get<Preferences>().Set(Activador_Tutoriales.SimulatorKey, 1);
        ShellCommands.Enter(player, AreaOpener.Area.Simulador);
        Shown<PlantSide>(player).Instructions.Quitar();
    }

    /// <summary>Picks a version of the plant; 0 is the one that the task refers to.</summary>
    [Command("version")]
    static void Version(Player player, int version)
    {
        var plant = Shown<PlantCard>(player);
        if (version < 0 || version >= PlantCatalog.VersionsOf(PlantillasManager.instance.NOPlantillas))
            throw new PlayException("the plant has no such version");
        if (version != plant.Version)
            Click(player, $"version-{version}");
    }

    [Command("grade")]
    static void Grade(Player player, int stars)
    {
        Click(player, "grade");
        var earned = Shown<CalificacionUI>(player).Estrellas ?? throw new PlayException("the scenario's answer cannot be read");
        if (earned != stars)
            throw new PlayException($"it earns {earned}; not found: {string.Join(", ", Missed())}");
        Click(player, "close");
    }

    /// <summary>Expects the best stars that the top bar shows for the scenario.</summary>
    [Command("best")]
    static void Best(Player player, int stars)
    {
        player.Step();
        if (PlantillasManager.instance.Estrellas != stars)
            throw new PlayException($"they are {PlantillasManager.instance.Estrellas}");
    }

    /// <summary>The names of the answer's elements that the last grading did not find.</summary>
    public static IEnumerable<string> Missed() => Calificador.GetCorrectCalificationData()!.Elementos
        .Where(element => !element.encontrado).Select(element => element.nombre);

    static void Click(Player player, string name) => player.Click(new Target(name, IsText: false).Locate(player));

    static T Shown<T>(Player player) where T : Widget =>
        player.World.Root.Subtree().OfType<T>().FirstOrDefault(widget => widget.IsShown)
        ?? throw new PlayException("the simulator is not open");

    /// <summary>Every tutorial on show points at the control its step explains, which is on show too.</summary>
    [Command("pointing")]
    static void Pointing(Player player)
    {
        // Laid out as the window is before it draws a frame, so that a panel just opened is where it will be seen.
        player.Step();
        player.Ui.Layout();
        var shown = player.Ui.Screen.Subtree().OfType<DialogueTutorial>().Where(tutorial => tutorial.IsShown).ToList();
        if (shown.Count == 0)
            throw new PlayException("no tutorial is shown");
        foreach (var tutorial in shown.Where(tutorial => !tutorial.PointsAtTarget))
            throw new PlayException($"step {tutorial.Current} of {tutorial.Name} points at \"{tutorial.Target}\", which is not shown");
        foreach (var tutorial in shown)
        {
            if (tutorial.Hidden.ToList() is [_, ..] hidden)
                throw new PlayException($"step {tutorial.Current} of {tutorial.Name} covers {string.Join(" and ", hidden)}");
            if (tutorial.ShowsEmpty)
                throw new PlayException($"step {tutorial.Current} of {tutorial.Name} shows an empty card");
        }
    }
}
