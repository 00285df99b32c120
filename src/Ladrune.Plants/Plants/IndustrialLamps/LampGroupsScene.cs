using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.IndustrialLamps;

/// <summary>
/// The warehouse as a challenge machine of four parts: the system, lit on the panel by the door, and the three aisles'
/// lamp groups, work, standby and projection, that light their aisles; the standby group burns low. A light sensor on
/// the middle column sees them.
/// </summary>
abstract class LampGroupsScene : PlantScene
{
    const int Index = 7;
    const float AisleWidth = 252;
    const float Truss = 237;
    const float SensorY = -60;

    static readonly Color Gloom = Color.Hex(0x939EBA);
    static readonly Vector2 PanelAt = new(-352, 100);

    /// <summary>How bright each group burns.</summary>
    static readonly float[] Strengths = [1, 0.5f, 1];

    /// <summary>Where the green lamp of each coil goes, beside its part.</summary>
    protected static readonly Vector2[] CoilLampsAt = [new(-328, 136), .. Enumerable.Range(0, 3).Select(aisle => new Vector2(MiddleOf(aisle) + 48, Truss - 40))];

    protected LampGroupsScene(Func<Animator[], Driver> driver)
    {
        Add(new Part(Index, "hall") { Tint = Gloom });
        Add(new Part(Index, "frame"));
        Drive[] drives = [new(0.2f), new(0.3f), new(0.3f), new(0.3f)];
        for (var aisle = 0; aisle < 3; aisle++)
        {
            var (middle, drive, strength) = (MiddleOf(aisle), drives[aisle + 1], Strengths[aisle]);
            Add(new Part(Index, "lamp").At(middle, Truss));
            var beam = Add(new Part(Index, "beam").At(middle, Truss));
            beam.Opacity = 0;
            drive.Follow = level => beam.Opacity = level * strength;
            Callout($"O:0.{aisle + 1}", target: (middle, 103), label: (middle, 60));
        }
        foreach (var drive in drives)
            Attach(drive.Animator);
        Driver = Attach(driver([.. drives.Select(drive => drive.Animator)]));

        Add(new ControlBox(new Selector(new(0)), new Lamp(Lamp.Green, 12, drives[0].On)).At(PanelAt.X, PanelAt.Y));
        Callout("I:0.0", target: (PanelAt.X - 24, PanelAt.Y - 20), label: (-390, -20));
        Callout("O:0.0", target: (PanelAt.X + 24, PanelAt.Y + 12), label: (-390, 180));

        var column = MiddleOf(1) - AisleWidth / 2;
        Add(new DriverSensor { Rotation = 180 }.At(column, SensorY));
        Callout("I:0.4", target: (column, SensorY - 12), label: (column + 60, -262));
    }

    public Driver Driver { get; }

    static float MiddleOf(int aisle) => -160 + aisle * AisleWidth;
}
