using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.Following;
using Ladrune.Plants.Drivers.Sequence;
using Ladrune.Plc;

namespace Ladrune.Tests.Plants;

/// <summary>Challenge drivers run against a controller worked by hand: what they make of the program's coils.</summary>
public sealed class StandInDriverTests
{
    /// <summary>
    /// The program's coils, one rung each: "+" if its rung is true, "-" if not, "L" before it for a latch, and "B" for a B
    /// bit. And whether the driver's coil 1, "O:0.0", counts as on.
    /// </summary>
    public static TheoryData<string, bool> Programs => new()
    {
        { "+O:0.0", true },
        { "-O:0.0", false },

        // A latched output counts as on while its rungs are false: its last coil is usually the unlatch.
        { "L-O:0.0 -O:0.0", true },
        { "-O:0.0 -O:0.0", false },

        // Only a latch of the same output holds it, and a latched B bit holds no output.
        { "L+O:0.1 -O:0.0", false },
        { "L+B -O:0.0", false },
    };

    static IEnumerable<RungCoil> Coils(string program) => program.Split(' ').Select(rung =>
    {
        var latches = rung.StartsWith('L');
        var coil = rung.TrimStart('L');
        OutputNumber? output = coil[1..] == "B" ? null : new(int.Parse(coil[(coil.LastIndexOf('.') + 1)..]));
        return new RungCoil(output, coil[0] == '+', latches);
    });

    [Theory]
    [MemberData(nameof(Programs))]
    public void A_coil_follower_and_a_sequence_driver_see_the_coil_as_the_latch_rule_says(string program, bool on)
    {
        using var world = new World();
        var link = new ManualLink();
        link.Coils.AddRange(Coils(program));
        world.Provide<IPlantLink>(link);
        var stroke = new Drive().Animator;
        var pump = new Drive().Animator;
        var follower = new CoilFollower([CoilRule.Stroke], [stroke]);
        var dispenser = new Ejercicio22([pump]);
        world.Root.Add(new Node { Behaviours = { stroke, pump, follower, dispenser } });

        link.Start();
        world.Advance(0.3);

        Assert.Equal(on ? "Iniciar" : "Parar", stroke.State);
        Assert.Equal(on ? "Iniciar" : "Parar", pump.State);
        Assert.Equal(on, link.IsPressed(Driver.SensorInput));
        Assert.Equal(on ? 10 : 0, dispenser.Secuencia);
        Assert.False(follower.PanelPerdedor.WasShown);

        // Stopped, both come to rest and the sensor is let go.
        link.Stop();
        world.Advance(0.3);
        Assert.Equal(("Parar", "Parar", false), (stroke.State, pump.State, link.IsPressed(Driver.SensorInput)));
    }

    [Fact]
    public void A_program_without_the_coil_loses_and_names_its_tag()
    {
        using var world = new World();
        var link = new ManualLink();
        link.Coils.AddRange(Coils("+O:0.1"));
        world.Provide<IPlantLink>(link);
        var part = new Drive().Animator;
        var follower = new CoilFollower([CoilRule.Stroke], [part]);
        world.Root.Add(new Node { Behaviours = { part, follower } });

        link.Start();
        world.Advance(0.3);

        Assert.True(follower.PanelPerdedor.WasShown);
        Assert.Equal("O:0.0", follower.Missing);
        Assert.Equal("Parar", part.State);
    }
}
