/*
 * Tests the two checks on how a plant is drawn, one for its callouts and one for the size of its
 * lettering, against small plants made for the purpose. Untidy holds one example of each fault and
 * Tidy repeats its callouts with the positions mended, so the pair shows both that faults are
 * found and that sound drawings pass. Show puts either plant in a view within a new world, and the
 * tests hand that view to the check. Expected faults are compared by count and by opening words.
 */
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Authoring;

public class PlantCheckTests
{
    /// <summary>A plant that breaks each rule of the callouts and of the type once, and keeps the others.</summary>
    sealed class Untidy : PlantScene
    {
        public Untidy()
        {
            Add(new Readout(120, (Func<float>)(() => 42)).At(0, 0));
            // Read at 1280 x 720, not at 1024 x 640.
            Add(new Caption(("PESO", "WEIGHT")) { Font = new(23) }.At(0, -150));
            // Lettering that only the running machine shows.
            Add(new Node { Active = false }).Add(new Caption(("LLENO", "FULL")) { Font = new(20) }.At(0, -200));

            // Only 10 to the right of the readout's centre, so the dot falls on the digits. The
            // tidy plant moves it to 20 above or below the centre line instead.
            Callout("AO:0", target: (10, 0), label: (0, 80));
            // The leader spans 700, from -400 to 300; the tidy plant's spans 150.
            Callout("O:0.0", target: (-400, -250), label: (300, -250));
            // The leader keeps to x = -200 from 100 to -100, so it passes through (-200, 0), where
            // the next callout has its label.
            Callout("I:0.0", target: (-200, 100), label: (-200, -100));
            Callout("O:0.2", target: (-100, 0), label: (-200, 0));
            // Its label reaches the expand button's corner of the smaller window alone.
            Callout("O:0.1", target: (300, 150), label: (440, 218));
            // Its label's edge runs over its own dot.
            Callout("I:0.1", target: (200, -150), label: (270, -150));
        }
    }

    /// <summary>The same plant with its callouts mended: dots off the digits, short leaders, labels clear.</summary>
    sealed class Tidy : PlantScene
    {
        public Tidy()
        {
            Add(new Readout(120, (Func<float>)(() => 42)).At(0, 0));
            Callout("AO:0", target: (0, 20), label: (0, 80));
            Callout("O:0.0", target: (-400, -250), label: (-250, -250));
            // Led out sideways at y = 100, the leader no longer meets the label at (-200, 0).
            Callout("I:0.0", target: (-200, 100), label: (-300, 100));
            Callout("O:0.2", target: (-100, 0), label: (-200, 0));
            Callout("O:0.1", target: (300, 150), label: (400, 190));
            // The label stands 90 from its dot, where the untidy plant leaves 70 and covers part
            // of it.
            Callout("I:0.1", target: (200, -150), label: (290, -150));
        }
    }

    /// <summary>
    /// Has a row for each address that the two plants call out. An address added to a plant's
    /// callouts should get its row here too.
    /// </summary>
    static readonly IoRow[] Table =
    [
        new("AO:0", ("Caudal", "Flow"), default), new("O:0.0", ("Motor", "Motor"), default),
        new("I:0.0", ("Nivel", "Level"), default), new("O:0.2", ("Bomba", "Pump"), default),
        new("O:0.1", ("Luz", "Lamp"), default), new("I:0.1", ("Paro", "Stop"), default),
    ];

    /// <summary>
    /// The caller owns the world returned and must dispose of it; the view lives in that world's
    /// overlay and is of use only until then.
    /// </summary>
    static (World World, PlantView View) Show<T>() where T : PlantScene, new()
    {
        var world = new World();
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        return (world, world.Ui.Overlay.Add(new PlantView(new T(), Table)));
    }

    [Fact]
    public void The_callouts_check_finds_a_dot_on_digits_a_long_leader_one_under_a_label_a_dot_half_covered_and_a_label_under_the_small_windows_button()
    {
        var windows = PlantTypeCheck.UsualViews();
        var (world, view) = Show<Untidy>();
        using (world)
        {
            var faults = PlantCheck.FaultsOf(view, windows).ToList();
            string[] expected =
            [
                ": the point of AO:0 lies on a readout's digits",
                ", in Spanish: the leader of O:0.0 runs", ", in English: the leader of O:0.0 runs",
                ", in Spanish: the leader of I:0.0 runs under the label of O:0.2",
                ", in English: the leader of I:0.0 runs under the label of O:0.2",
                ", in Spanish, at 1024 x 640: the label of O:0.1 lies under the expand button",
                ", in English, at 1024 x 640: the label of O:0.1 lies under the expand button",
                ", in Spanish: the label of I:0.1 covers part of the dot of I:0.1",
                ", in English: the label of I:0.1 covers part of the dot of I:0.1",
            ];
            // Nine in all: the dot on the digits is reported once, without a language, and the
            // other four faults once in Spanish and once in English. With the count fixed, the
            // search for each opening below leaves no room for an unexpected fault.
            Assert.Equal(expected.Length, faults.Count);
            Assert.All(expected, fault => Assert.Contains(faults, found => found.Text.StartsWith(fault, StringComparison.Ordinal)));
            // The leader that runs under a label was found before the rules that the redrawn plants await.
            Assert.All(faults, fault => Assert.Equal(!fault.Text.Contains("under the label", StringComparison.Ordinal), fault.Newest));
        }

        (world, view) = Show<Tidy>();
        // Guards against false alarms: the same six addresses, better placed, must give nothing in
        // any of the windows.
        using (world)
            Assert.Empty(PlantCheck.FaultsOf(view, windows));
    }

    [Fact]
    public void The_type_check_reads_lettering_that_only_the_running_plant_shows_and_the_smaller_window()
    {
        var windows = PlantTypeCheck.UsualViews();
        var found = new List<(string Text, bool AtRest)>();
        foreach (var window in windows)
        {
            // A new plant for each window, so that the placing and checking for one size leave
            // nothing behind for the next.
            var (world, view) = Show<Untidy>();
            using (world)
            {
                // The view is scaled to the window's zoom before the check, since the same font
                // comes out smaller in a smaller window.
                view.Place(new(0, 0, PlantScene.Width * window.Zoom, PlantScene.Height * window.Zoom));
                found.AddRange(PlantTypeCheck.SmallType(view, window));
            }
        }
        var faults = found.Select(fault => fault.Text).ToList();
        // What the plant shows only as it runs is known apart from what it shows at rest.
        Assert.All(found, fault => Assert.Equal(fault.Text.Contains("PESO") || fault.Text.Contains("WEIGHT"), fault.AtRest));
        // Size 20 is too small in both windows and size 23 only in the smaller one. Over two
        // languages that makes four faults for LLENO and FULL and two for PESO and WEIGHT.
        string[] expected =
        [
            "in Spanish, at 1280 x 720: \"LLENO\"", "in English, at 1280 x 720: \"FULL\"",
            "in Spanish, at 1024 x 640: \"LLENO\"", "in English, at 1024 x 640: \"FULL\"",
            "in Spanish, at 1024 x 640: \"PESO\"", "in English, at 1024 x 640: \"WEIGHT\"",
        ];
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected, fault => Assert.Contains(faults, found => found.StartsWith(fault, StringComparison.Ordinal)));
    }
}
