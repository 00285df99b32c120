/*
 * Shows a column with two widgets that throw on each frame beside a sound one, and counts what
 * passes the fault filter.
 */
namespace Ladrune.Tests.Engine;

public sealed class FaultTests
{
    [Fact]
    public void Widgets_that_fail_on_every_frame_spoil_no_other_and_are_each_reported_once_a_minute()
    {
        List<Exception> reported = [];
        using var world = new World { OnError = new FaultFilter(reported.Add).Report };
        world.Scenes.Show(() => new Column
        {
            Children =
            {
                new Label(() => throw new FormatException($"Frame {world.Frame}")),
                new Sketch((_, _) => throw new InvalidOperationException()) { Height = 20 },
                new Label("Sound"),
            },
        });

        for (var second = 0; second < 90; second++)
        {
            world.Ui.Compose();
            world.Advance(1);
        }

        Assert.Equal("Sound", Assert.Single(world.Ui.Picture.Texts).Text);
        // Two faults, each reported at the start and again after a minute, make four in 90
        // seconds. The label's message changes with the frame and must still count as the same
        // fault.
        Assert.Equal(4, reported.Count);
    }
}
