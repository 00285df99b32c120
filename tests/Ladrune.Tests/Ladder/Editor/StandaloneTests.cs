/*
 * Covers small pieces that work outside the main editor: a marker placed from a table, a reduced
 * output picker, and the debug keys that remember a session. The first two are built directly
 * without a player, while the last needs a full restart.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor.Standalone;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder.Editor;

public class StandaloneTests
{
    [Theory]
    [InlineData(1, 1, 364.9f)]
    [InlineData(20, 20, 1205f)]
    [InlineData(40, 0, 494.5f)]
    [InlineData(3, 4, null)]
    [InlineData(21, 1, null)]
    [InlineData(41, 0, null)]
    public void The_marker_has_a_preset_only_for_the_shapes_of_its_table(int rungs, int extended, float? y)
    {
        // The node starts at Y 0, so a shape missing from the table must return false and also
        // leave the marker where it was.
        var marker = new Node().Attach(new Increace());
        Assert.Equal((y is not null, y ?? 0), (marker.IncrementarF(rungs, extended), marker.Node.Y));
    }

    [Fact]
    public void A_reduced_picker_ignores_options_that_it_lacks_and_writes_no_label()
    {
        var picker = new DropDowmOut([new LadderLabel()]);
        picker.Cas(1);
        // Option 2 is the third output, hence O:0:3. Option 16 does not exist here and must keep
        // that choice, and the label stays unset throughout.
        picker.HandleOutputData(2);
        picker.HandleOutputData(16);
        Assert.Equal(("O:0:3", "?"), (picker.n1, picker.n!.Text));
    }

    [Fact]
    public void Space_remembers_the_scenario_and_the_rungs_for_the_next_start()
    {
        using var player = new Player();
        // Space is pressed after moving on one scenario and adding a rung, so both remembered
        // values differ from a fresh start.
        player.Play("gallery editor-debug-restore\nwait 0.2\nclick next\nclick add-rung\nkey Space");
        player.Play("restart\ngallery editor-debug-restore\nwait 0.2");

        // A new ladder has two rungs, and the remembered count is added to them.
        Assert.Equal((1, 3), (PlantillasManager.instance.NOPlantillas, ActFila.instance.NoDeRenglon));
    }
}
