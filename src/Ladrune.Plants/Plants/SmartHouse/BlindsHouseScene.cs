using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.SmartHouse;

/// <summary>
/// The house's blind and lights as a challenge machine of five parts: the power, the blind's motor up and down, and the
/// relays that put the house's lights on and off. Up wins over down and on over off, as interlocked contactors do; the
/// house goes dark again when the program stops, and the blind stays where it was left.
/// </summary>
abstract class BlindsHouseScene : PlantScene
{
    /// <summary>Seconds for the blind from shut to open.</summary>
    const float Travel = 1.5f;

    static readonly Vector2 PanelAt = new(-150, -202);

    /// <summary>Where each part shows that it works, in the order of its coil.</summary>
    protected static readonly Vector2[] PartsAt = [new(-126, -202), new(-52, 98), new(-16, 98), new(-206, -70), new(-110, 52)];

    /// <summary>Where the green lamp of each coil goes, beside its part.</summary>
    protected static readonly Vector2[] CoilLampsAt = [new(-80, -202), new(-52, 66), new(-16, 66), new(-180, -96), new(-84, 26)];

    protected BlindsHouseScene(Func<Animator[], Driver> driver)
    {
        var house = Add(new House());
        Drive[] drives = [new(0.2f), new(0.2f), new(0.2f), new(0.2f), new(0.2f)];
        var (power, up, down, on, off) = (drives[0], drives[1], drives[2], drives[3], drives[4]);

        // The blind's motor, with an arrow for each way, on the wall beside the window.
        Add(new Slab(76, 40, Finish.White, 6).At(-34, 98));
        Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.75f) }.At(PartsAt[1].X, PartsAt[1].Y));
        Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.75f) }.At(PartsAt[2].X, PartsAt[2].Y));
        var blind = 0f;
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var way = up.IsOn ? 1 : down.IsOn ? -1 : 0;
                blind = Math.Clamp(blind + way * World.Delta / Travel, 0, 1);
                house.Blind.Show(blind);
            },
        });

        // The light relays, where the stair switches are in the house itself.
        Add(Relay(Plants.Lamp.Amber, on.On).At(PartsAt[3].X, PartsAt[3].Y));
        Add(Relay(Plants.Lamp.Red, off.On).At(PartsAt[4].X, PartsAt[4].Y));
        var lit = false;
        Fitting[] rooms = [house.LivingRoom, house.Kitchen, house.Bedroom, house.Bathroom, house.Stairs];
        Attach(new Lag(() =>
        {
            lit = Running && (on.IsOn || (lit && !off.IsOn));
            return lit ? 1 : 0;
        }, 0.3f, level =>
        {
            foreach (var room in rooms)
                room.Show(level);
        }));

        foreach (var drive in drives)
            Attach(drive.Animator);
        Driver = Attach(driver([.. drives.Select(drive => drive.Animator)]));

        Add(new Post(PanelAt.X - 40, -252, PanelAt.Y, width: 12));
        Add(new Post(PanelAt.X + 40, -252, PanelAt.Y, width: 12));
        Add(new ControlBox(new Selector(new(0)), new Plants.Lamp(Plants.Lamp.Green, 12, power.On)).At(PanelAt.X, PanelAt.Y));
        Add(new Post(-40, -252, -222, width: 12));
        Add(new DriverSensor().At(-40, -208));

        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y), label: (-345, -274));
        Callout("O:0.0", target: (PartsAt[0].X, PartsAt[0].Y - 12), label: (-150, -274));
        Callout("I:0.4", target: (-26, -208), label: (65, -274));
        Callout("O:0.1", target: (PartsAt[1].X, PartsAt[1].Y + 14), label: (-175, 268));
        Callout("O:0.2", target: (PartsAt[2].X, PartsAt[2].Y + 14), label: (95, 268));
        Callout("O:0.3", target: (PartsAt[3].X, PartsAt[3].Y), label: (-345, 20));
        Callout("O:0.4", target: (PartsAt[4].X, PartsAt[4].Y), label: (-380, 130));
    }

    public Driver Driver { get; }

    /// <summary>A relay's lamp on a wall plate.</summary>
    static Node Relay(Color color, Func<bool> on) =>
        new() { Children = { new Slab(46, 46, Finish.White, 7), new Plants.Lamp(color, 12, on) } };
}
