using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.WireCutter;

/// <summary>
/// The machine with the four parts that its cutting challenges drive: the system's lamp, the belt with the feed rollers,
/// and the cutter, whose way down and way up have a coil each. The wire runs out while the belt feeds, and the blade
/// cuts it off at the die.
/// </summary>
abstract class CutterTab : WireCutterTab
{
    const float CutterX = ExitX - 6;

    protected CutterTab() : base(parts: 4, belt: 1, rollers: 1, crate: true)
    {
        var (system, belt, down, up) = (Parts[0], Parts[1], Parts[2], Parts[3]);
        Add(new Part(Index, "stop").At(-358, WireY));
        Gate();
        var fed = 0f;
        WireOut(() => fed);
        var cutter = Add(new Cylinder(stroke: 36, bore: 34).At(CutterX, 152));
        cutter.Head.Add(new Part(Index, "blade"));
        var stroke = cutter.Attach(new Slide(down, up, level => cutter.Extension = level));
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (belt.IsOn)
                    fed = Math.Min(30 * Stretch, fed + Speed * World.Delta);
                if (stroke.Extension > 0.7f)
                    fed = 0;
            },
        });
        Add(new Lamp(Lamp.Green, 10, system.On).At(80, 180));
        Sensor(50, 100, label: (240, 200));

        Callout("O:0.0", target: (80, 190), label: (110, 262));
        Callout("O:0.1", target: (140, -130), label: (150, -262));
        Callout("O:0.2", target: (CutterX, 224), label: (-230, 262));
        Callout("O:0.3", target: (CutterX - 17, 160), label: (-230, 190));
    }
}
