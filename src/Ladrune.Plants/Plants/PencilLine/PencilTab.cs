/*
 * Draws the pencil line for a driven machine, where each part is simply on or off and no blank is
 * really cut or lifted. The constructor takes five parts from MachineTab and hands their states to
 * lamps, belts and the saw as closures, so the picture follows them without further calls. Blanks
 * and pencils are Processions that move at their belt's speed. Measures come from PencilLineScene
 * through the static import, so a change there moves this stage too.
 */
using Ladrune.Look;
using Ladrune.Plants.Drivers;
using static Ladrune.Plants.PencilLine.PencilLineScene;

namespace Ladrune.Plants.PencilLine;

/// <summary>
/// The pencil line as its challenges drive it: the system's and the automatic mode's lamps by the magazine, the lifting
/// belt and the high belt that carry the blanks into the cutter, the cutter's saw that turns in its cage, and an exit
/// belt that takes the pencils away.
/// </summary>
abstract class PencilTab : MachineTab
{
    /// <summary>
    /// This hides the Index that the static import also brings into reach; both are 79, so the two
    /// scenes name the same set of pictures.
    /// </summary>
    const int Index = 79;

    const float ExitTop = -130;
    const float Speed = 60;

    /// <summary>
    /// The derived tab says whether its machine has a sensor; without one, neither the bracket nor
    /// its callout is built.
    /// </summary>
    protected PencilTab(bool sensor) : base(parts: 5)
    {
        // The order is that of the coils O:0.0 to O:0.4, and Lamps lists its places in the same
        // order.
        var (system, automatic, press, roller, exit) = (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4]);
        var lifted = 0f;
        // The hook and the figure below share this local. At 60 units a second it wraps every two
        // thirds of a second, and with the part off it keeps its value, so the cleats stop where
        // they are.
        Attach(new Hooks { EveryFrame = () => lifted = press.IsOn ? (lifted + Speed * World.Delta) % CleatPitch : lifted });
        Add(Backdrops.Workshop());
        Add(new Part(Index, "elevator"));
        Add(new Figure(painter =>
        {
            const float Bottom = Start - 20;
            const float Top = BeltTop + 6;
            painter.Fill(Rect.Between(new(LiftX - 34, Bottom), new(LiftX + 34, Top)), Color.Hex(0x2A3442), 6);
            for (var y = Bottom + lifted; y < Top - 6; y += CleatPitch)
                painter.Fill(Rect.Between(new(LiftX - 28, y), new(LiftX + 28, y + 5)), Colors.Wire);
        }));
        Add(new Post(StackX, Backdrops.Floor, BeltTop - 120, width: 20));
        var piston = Add(new Cylinder(stroke: 58, bore: 40) { Rotation = 180 }.At(StackX, BeltTop - 18));
        piston.Head.Add(new Slab(92, 8, Finish.Steel, 2) { Y = 4 });
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => press.IsOn ? -Speed : 0));
        // The blanks take the same speed as the belt under them, or they would seem to slide on
        // it. The same part also runs the cleats and the lift motor.
        Add(new Procession(BeltLeft + 30, BeltRight - 30, Riding, 3, _ => new Part(Index, "blank"), () => press.IsOn ? -Speed : 0));
        Add(new Part(Index, "magazine"));
        Add(new Part(Index, "elevator-front"));
        Add(new Motor(press.On).At(LiftX, BeltTop + 40));
        Add(new Lamp(Lamp.Green, 8, system.On).At(LiftX + 48, -199));
        Add(new Lamp(Lamp.Amber, 8, automatic.On).At(LiftX - 48, -199));
        Add(new Part(Index, "saw").At(CutterX, 140).Spinning(-720, roller.On));
        Add(new Part(Index, "hood"));

        Add(new Belt(-470, -290, ExitTop, () => exit.IsOn ? -Speed : 0));
        Add(new Procession(-450, -300, ExitTop + 10, 2, _ => new Part(Index, "pencil") { Scale = new(0.7f) }, () => exit.IsOn ? -Speed : 0));

        Add(new Post(-40, Backdrops.Floor, -20, width: 16));
        Add(new ControlBox(new Selector(new(0))).At(-40, -20));
        Callout("I:0.0", target: (-40, -6), label: (-200, -100));
        if (sensor)
        {
            // The post stands 40 to the right of the sensor and the arm 16 above it, as in
            // PencilLineScene's Bracket.
            Add(new Post(EntryX + 40, BeltTop, BeltTop + 86, width: 12));
            Add(new Slab(44, 8, Finish.Steel, 2).At(EntryX + 24, BeltTop + 84));
            Sensor(EntryX, BeltTop + 68, label: (100, 262));
        }

        Callout("O:0.0", target: (LiftX + 48, -199), label: (330, -262));
        Callout("O:0.1", target: (LiftX - 48, -199), label: (200, -150));
        Callout("O:0.2", target: (-130, 96), label: (-90, 180));
        Callout("O:0.3", target: (CutterX, 200), label: (-120, 262));
        Callout("O:0.4", target: (-400, ExitTop - 19), label: (-390, -262));
    }

    /// <summary>Beside each part, where its coil's green light goes.</summary>
    protected static (float, float)[] Lamps => [(LiftX + 48, -176), (LiftX - 48, -176), (-100, 70), (CutterX + 40, 250), (-330, ExitTop - 60)];
}
