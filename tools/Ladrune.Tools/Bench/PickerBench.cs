using System.Diagnostics;
using Ladrune.App.Opening;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Bench;

/// <summary>
/// What paging through the picker costs when none of its pictures has been drawn yet. The world steps in real time, as in
/// the window, so that what waits for a later step waits as long as it would there; like the window, it wakes between
/// two steps to show what the background has finished.
/// </summary>
static class PickerBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>From the click to the frame that shows all of a page's pictures; the slowest page counts.</summary>
    [Figure("picker_page_ms", Alone = true)]
    static double SlowestPage()
    {
        using var player = new Player();
        using var screen = new Screen(player);
        using var posted = new AutoResetEvent(false);
        var frameThread = Environment.CurrentManagedThreadId;
        player.World.Posted = () =>
        {
            if (Environment.CurrentManagedThreadId != frameThread)
                posted.Set();
        };

        // A script skips the loading screen, which a learner has always been through.
        Loading.Prepare(Language.English);
        player.Play("scenario 0");
        screen.Frame();
        List<double> times = [Open(player, screen, posted, "picker")];
        while (Picker(player).numGrupo < (ScenarioNames.Count - 1) / SeleccionNivel.PerPage)
            times.Add(Open(player, screen, posted, "next-page"));
        player.World.Posted = null;
        return times.Max();
    }

    static SeleccionNivel Picker(Player player) => player.World.Root.Subtree().OfType<SeleccionNivel>().Single();

    static double Open(Player player, Screen screen, AutoResetEvent posted, string button)
    {
        var at = Target.Parse(button).Locate(player);
        player.Ui.Pointer.Down(at);
        screen.Frame();
        var start = Stopwatch.GetTimestamp();
        player.Ui.Pointer.Up(at);
        long steps = 0;
        var step = true;
        while (true)
        {
            screen.Frame(step);
            if (step)
                steps++;
            if (AllShown(player))
                break;
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new InvalidOperationException($"The pictures of page {Picker(player).numGrupo} did not come.");
            var due = TimeSpan.FromTicks(steps * TimeSpan.TicksPerSecond / World.StepsPerSecond);
            var late = due - Stopwatch.GetElapsedTime(start);
            step = late <= TimeSpan.Zero || !posted.WaitOne(late);
        }
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // Until the page has slid in, its arrows may not be where they will be.
        player.Wait(1);
        screen.Frame();
        return time;
    }

    /// <summary>Every picture of the page shown, or sliding in, is there.</summary>
    static bool AllShown(Player player)
    {
        var picker = Picker(player);
        var first = picker.numGrupo * SeleccionNivel.PerPage;
        var pictures = picker.Subtree().OfType<ControladorBotonNivel>()
            .Where(button => button.Scenario >= first && button.Scenario < first + SeleccionNivel.PerPage)
            .Select(button => button.Picture).ToList();
        return pictures.Count > 0 && pictures.All(picture => picture.Art is not null);
    }
}
