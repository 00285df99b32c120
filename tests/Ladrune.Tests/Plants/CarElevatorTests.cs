/*
 * Pulses one output of scenario 32 and checks that the machine's bay number, its text and the
 * drawn wheel agree, then that a stop returns them to the home bay. The angle is compared as well
 * as the number because the wheel is a separate node.
 */
using Ladrune.Plants.CarElevator;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CarElevatorTests
{
    [Theory]
    [InlineData("O:0.0", 3, 0.5, 3)]
    [InlineData("O:0.0", 6, 0.5, 6)]
    [InlineData("O:0.0", 1, 5, 1)]
    [InlineData("O:0.1", 3, 0.5, 6)]
    public void The_wheel_steps_once_for_each_switching_on_of_its_output_and_a_stop_brings_bay_6_back_at_once(
        string output, int pulses, double held, int bay)
    {
        using var player = new Player();
        player.Play($"""
            scenario 32
            rung I:0.0 -> ONO {output}
            load
            run
            """);
        var machine = player.The<Rotacion_Autos>();
        var wheel = player.World.Root.Subtree().OfType<CarWheel>().Single();
        var seen = new List<int>();
        for (var pulse = 0; pulse < pulses; pulse++)
        {
            // The 1.6 s after the release let the wheel finish its step before the bay is read.
            player.Play($"press I:0.0\nwait {held}\nrelease I:0.0\nwait 1.6");
            seen.Add(machine.estadoActual);
        }

        Assert.Equal(bay, machine.estadoActual);
        Assert.Equal($"{bay}", machine.estadoChar);
        // Angles are folded into one turn: a wheel at -60 degrees gives station 0, which folds to
        // 300, the same as bay 6.
        Assert.Equal(Angle(bay), Angle(wheel.Rotation / 60 + 1), 0.01);
        if (output == "O:0.0")
            Assert.Equal(Enumerable.Range(1, pulses), seen);

        player.Play("stop");
        Assert.Equal(Rotacion_Autos.Home, machine.estadoActual);
        Assert.Equal(Angle(Rotacion_Autos.Home), Angle(wheel.Rotation / 60 + 1), 0.01);
        player.Play("wait 2");
        // A turn left over from before the stop would show up in these two seconds.
        Assert.Equal(Angle(Rotacion_Autos.Home), Angle(wheel.Rotation / 60 + 1), 0.01);
    }

    /// <summary>Where a station stands on the wheel, in degrees from 0 to 360.</summary>
    static double Angle(double station) => ((station - 1) * 60 % 360 + 360) % 360;
}
