using Ladrune.Plants;
using Ladrune.Plants.SpeedControl;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class SpeedControlTests
{
    /// <summary>I:0.1, I:0.2 and I:0.3 work the left sign's red, amber and white.</summary>
    [Theory]
    [InlineData("press I:0.3", "white")]
    [InlineData("press I:0.1", "red")]
    [InlineData("press I:0.1\npress I:0.2", "amber")] // the amber is applied last
    [InlineData("press I:0.1\npress I:0.3", "red")]
    [InlineData("press I:0.1\nwait 0.2\nrelease I:0.1", "red")] // with all off, the sign keeps its colour
    public void The_sign_takes_the_colour_of_its_outputs_in_their_order(string presses, string colour)
    {
        using var player = new Player();
        player.Play("scenario 68\nrung I:0.1 -> ONO O:0.0\nrung I:0.2 -> ONO O:0.1\nrung I:0.3 -> ONO O:0.2\nload\nrun");
        player.Play($"{presses}\nwait 0.2");

        var sign = player.World.Root.Subtree().OfType<Road>().Single().Left;
        Assert.Equal(colour switch { "white" => Maquina9.Blanco, "red" => Maquina9.Rojo, _ => Maquina9.Amarillo }, sign.Color);
    }

    /// <summary>
    /// The demonstration as its note tells it: both signs rest alike; a car on each lane 3 s after the click, the next at
    /// 9 s and then every 9 s; each sign shows its car's speed until 7 s into the round.
    /// </summary>
    [Fact]
    public void The_demonstration_runs_in_rounds_from_its_button()
    {
        using var player = new Player();
        player.Play("scenario 68\nversion 1");
        var road = player.World.Root.Subtree().OfType<Road>().Single();
        var cars = player.World.Root.Subtree().OfType<Car>().ToList();
        string Signs() => $"{road.Left.Text} {road.Right.Text}";
        bool Driving() => cars.All(car => Math.Abs(car.X) < Road.OffStage - 1);

        Assert.Equal($"{SpeedDemoScene.Idle} {SpeedDemoScene.Idle}", Signs());
        player.Play("click plant-demo");
        var starts = new List<float>();
        for (var (step, was) = (1, false); step < 580; step++)
        {
            player.Play("wait 0.05");
            if (Driving() && !was)
                starts.Add(step * 0.05f);
            was = Driving();
            if (step is 110 or 290 or 470)
                Assert.Equal("120 60", Signs());
            if (step is 150 or 330 or 510)
                Assert.Equal($"{SpeedDemoScene.Idle} {SpeedDemoScene.Idle}", Signs());
        }
        Assert.Equal([3f, 9f, 18f, 27f], starts, (start, seen) => MathF.Abs(start - seen) < 0.1f);
    }

    [Fact]
    public void Each_lane_sends_one_car_at_a_time_and_its_speed_as_a_whole_number()
    {
        using var player = new Player();
        player.Play("scenario 68\nload\nrun\nhold AI:0 0 1.6\nuntil AI:0 60..200 0.5");
        var speeds = new HashSet<float>();
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            player.Play("wait 0.0167");
            var speed = Ladrune.Plc.MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0");
            Assert.InRange(speed, 60, 200);
            Assert.Equal(MathF.Round(speed), speed);
            speeds.Add(speed);
        }

        // A minute brings a car every few seconds, some of them too fast.
        Assert.InRange(speeds.Count, 6, 30);
        Assert.Contains(speeds, speed => speed > 80);
    }
}
