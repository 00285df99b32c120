using System.Diagnostics;
using Ladrune.App.Opening;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Bench;

/// <summary>
/// What paging through the whole catalogue costs. These figures are about a process's first use of things, so each
/// is measured in a process of its own.
/// </summary>
static class CatalogueBench
{
    /// <summary>From the choice to the first frame with the plant on it.</summary>
    [Figure("scenario_switch_ms", Alone = true)]
    static double SlowestOpening() => Visit(rounds: 1).Max();

    static List<double> Visit(int rounds)
    {
        using var player = new Player();
        using var screen = new Screen(player);

        // A script skips the loading screen, which a learner has always been through.
        Loading.Prepare(Language.English);
        player.Play($"scenario {ScenarioNames.Count - 1}");
        screen.Frame();
        List<double> times = [];
        for (var page = 0; page < rounds * ScenarioNames.Count; page++)
        {
            var start = Stopwatch.GetTimestamp();
            PlantillasManager.instance.Prox_Button();
            screen.Frame();
            var opening = Stopwatch.GetElapsedTime(start);
            player.Wait(0.1);
            screen.Frame();

            start = Stopwatch.GetTimestamp();
            player.World.Root.Subtree().OfType<PlantSide>().Single().Instructions.Quitar();
            screen.Frame();
            times.Add((opening + Stopwatch.GetElapsedTime(start)).TotalMilliseconds);
        }
        return times;
    }
}
