/*
 * Follows boxes through scenario 38, from the spawner past the sensor I:0.4 to the straight or the
 * side route. Two tests play a ladder program through Open, which hands back the spawner whose
 * Pieces they inspect. The third builds the same plant without a controller in its world and sets
 * the outputs through a ManualLink, so the plant must rely only on the link it was connected to.
 */
using Ladrune.Plants;
using Ladrune.Plants.BoxDiverter;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BoxDiverterTests
{
    /// <summary>
    /// I:0.0 asks for a box, I:0.1 runs both belts together and I:0.2 works the pusher, so a test
    /// can halt a box anywhere by releasing I:0.1.
    /// </summary>
    const string ByHand = """
        scenario 38
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.1
        rung I:0.1 -> ONO O:0.3
        rung I:0.2 -> ONO O:0.2
        load
        run
        """;

    [Fact]
    public void A_held_output_makes_one_box_which_outlasts_a_stop_and_goes_at_the_next_run()
    {
        using var player = new Player();
        var boxes = Open(player);

        player.Play("press I:0.0\nwait 3");
        var box = Assert.Single(boxes.Pieces);

        player.Play("press I:0.1\nwait 1\nstop");
        var place = box.Position;
        player.Play("wait 2");
        Assert.Equal(place, Assert.Single(boxes.Pieces).Position);

        player.Play("run");
        Assert.Empty(boxes.Pieces);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sensor_is_on_under_a_box_until_belt_2_or_the_pusher_takes_it_away(bool pushed)
    {
        using var player = new Player();
        var boxes = Open(player);
        // The belts are released as soon as the sensor sees the box, which then has to stay under
        // it for 2 s; this gives a resting place to compare with.
        player.Play("push I:0.0\npress I:0.1\nhold I:0.4 0 4\nuntil I:0.4 1 2\nrelease I:0.1\nhold I:0.4 1 2");
        var box = Assert.Single(boxes.Pieces);
        var atSensor = box.Position;

        // The side route needs no belt.
        player.Play($"press {(pushed ? "I:0.2" : "I:0.1")}\nuntil I:0.4 0 2\nwait 2");

        // Only the pusher lowers both X and Y; on belt 2 neither may fall below its value at the
        // sensor.
        Assert.Equal(pushed, box.Y < atSensor.Y);
        Assert.Equal(pushed, box.X < atSensor.X);
        player.Play("wait 8");
        Assert.Empty(boxes.Pieces);
    }

    [Fact]
    public void The_plant_runs_on_a_stand_in_for_the_controller_in_a_world_that_has_none()
    {
        using var world = new World();
        var controller = new ManualLink();
        var scene = PlantCatalog.Build(38);
        // The link is connected before the scene joins the world, and started only after that.
        scene.Connect(controller);
        world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height) { Children = { scene } });
        var boxes = scene.Children.OfType<Spawner>().Single();
        Assert.Null(world.Find<worldoutlet>());

        controller.Start();
        world.Advance(0.5);
        // The numbers are the bits of the ladder tests: outputs 0 for a box, 1 and 3 for the
        // belts, 2 for the pusher, and 4 for the sensor.
        controller.Set(new(0), true);
        world.Advance(3);
        var box = Assert.Single(boxes.Pieces);

        controller.Set(new(1), true);
        controller.Set(new(3), true);
        Assert.True(Until(() => controller.IsOn(new(4)), seconds: 8));
        var atSensor = box.Position;

        controller.Set(new(2), true);
        Assert.True(Until(() => !controller.IsOn(new(4)), seconds: 2));
        world.Advance(1);
        Assert.True(box.Y < atSensor.Y && box.X < atSensor.X);

        controller.Stop();
        Assert.Single(boxes.Pieces);
        controller.Start();
        Assert.Empty(boxes.Pieces);

        bool Until(Func<bool> condition, double seconds)
        {
            // The condition is tested before each step, so one that already holds costs no time,
            // and once more after the time runs out.
            for (var steps = 0; steps < seconds * World.StepsPerSecond && !condition(); steps++)
                world.Step();
            return condition();
        }
    }

    static Spawner Open(Player player)
    {
        player.Play(ByHand);
        return player.World.Root.Subtree().OfType<BoxDiverterScene>().Single().Children.OfType<Spawner>().Single();
    }
}
