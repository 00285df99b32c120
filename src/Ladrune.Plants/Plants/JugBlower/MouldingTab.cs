/*
 * Builds the stage picture of a blowing station in its constructor and ties it to eleven parts
 * held by the base class. Part 0 lights the feeder's lamp, and the other ten pair up into five
 * slides. One per-frame hook reads the slides' extensions and places the mould halves, jaws, rail,
 * cylinder and jug from them. It keeps no state of its own, so the picture follows a slide back as
 * well as forth. Callouts into the station go through Stage, which must match the scale and
 * position of the station's node.
 */
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.JugBlower;

/// <summary>
/// One station of the jug blower as its challenge drives it, each of its movements worked by a pair of coils: the air valve
/// open and shut, the hook that holds the preform down and up, the mould's halves apart and together, and the grip's jaws
/// shut and open, back and in. While the air is open the jug blows out in the shut mould.
/// </summary>
abstract class MouldingTab : MachineTab
{
    const int Index = 86;
    const float Size = 0.85f;
    const float StationX = -60;
    const float Neck = 96;
    const float MouldOpen = 56;
    const float JawShut = 23;
    const float JawOpen = 48;
    const float RailY = 118;
    const float BinFloor = -205;
    const float JugHeight = 160;
    const float PistonY = 158;
    const float ValveX = 45;
    const float ValveY = 206;
    const float Reach = 30;
    const float CompressorX = 250;
    const float ControlX = 390;

    protected MouldingTab() : base(parts: 11)
    {
        // The order matches the callouts "O:0.0" to "O:0.10" below. The mould's pair has open
        // first but the grip's has shut first, so check both places before reordering.
        var (power, airOpen, airShut, hookOpen, hookShut, mouldOpen, mouldShut, gripShut, gripOpen, gripBack, gripIn) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6], Parts[7], Parts[8], Parts[9], Parts[10]);
        Add(Backdrops.Workshop());
        // Scaling alone would lift the feet off the floor; the shift of -218 * 0.15 = -32.7 puts
        // the station's floor line back at -218.
        var parts = new Node { Scale = new(Size) }.At(StationX, Backdrops.Floor * (1 - Size));
        // In these five slides the first coil is the one that leads to extension 1: air open, hook
        // down, mould shut, jaws shut, grip in. The callbacks are empty because the hook below
        // reads the extensions itself.
        var air = parts.Attach(new Slide(airOpen, airShut, _ => { }));
        var hook = parts.Attach(new Slide(hookShut, hookOpen, _ => { }));
        var mould = parts.Attach(new Slide(mouldShut, mouldOpen, _ => { }));
        var grip = parts.Attach(new Slide(gripShut, gripOpen, _ => { }));
        var reach = parts.Attach(new Slide(gripIn, gripBack, _ => { }));
        // Lamp and pipe switch at half travel, while the jug's width follows the air slide
        // continuously.
        Func<bool> blowing = () => air.Extension > 0.5f;

        var valve = Stage(ValveX, ValveY - 14);
        Add(new Pipe(blowing, new(CompressorX - 60, Backdrops.Floor + 38), new(150, Backdrops.Floor + 38), new(150, 170),
            new(valve.X, 170), new(valve.X, valve.Y))
        { Bore = 10, Fluid = Color.Hex(0xCFE8FA) });
        Add(parts);
        parts.Add(new Part(Index, "frame") { Scale = new(-1, 1) });
        var (left, right) = (MouldHalf(-1), MouldHalf(1));
        // The node sits at the neck, so the jug widens about its own centre line, and the neck
        // widens with it.
        var jug = new Node { Y = Neck, Children = { new Part(Index, "jug"), new Part(Index, "neck") } };
        parts.Children.Add([left, right, jug]);
        var rail = parts.Add(new Part(Index, "rail").At(0, RailY));
        var (leftJaw, rightJaw) = (Jaw(-1), Jaw(1));
        parts.Children.Add([leftJaw, rightJaw]);
        var cylinder = parts.Add(new Cylinder(stroke: 36, bore: 40).At(0, PistonY));
        cylinder.Head.Add(new Part(Index, "nozzle"));
        parts.Add(new Part(Index, "valve") { Scale = new(-1, 1) }.At(ValveX, ValveY));
        parts.Add(new Lamp(Lamp.Blue, 6, blowing).At(ValveX, ValveY + 4));
        parts.Add(new Part(Index, "feeder") { Scale = new(-1, 1) });
        parts.Add(new Lamp(Lamp.Green, 6, power.On).At(-196, 214));
        // This second jug lies in the bin as scenery and follows no slide. Its origin is the top
        // of its neck, hence the jug's height added to the bin's floor.
        parts.Add(new Part(Index, "jug").At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "neck").At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "bin").At(0, Backdrops.Floor));
        parts.Add(new DirectionLamp(gripBack.On) { Rotation = 90, Scale = new(0.7f) }.At(-100, RailY));
        parts.Add(new DirectionLamp(gripIn.On) { Rotation = -90, Scale = new(0.7f) }.At(100, RailY));
        parts.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                var apart = MouldOpen * (1 - mould.Extension);
                (left.X, right.X) = (-apart, apart);
                // Extension 0 gives 48 and 1 gives 23; halfway the jaws stand at 35.5 on either
                // side.
                var jaw = JawOpen + (JawShut - JawOpen) * grip.Extension;
                // Jaws and rail share this height: 148 when back, 118 when in.
                var y = RailY + Reach * (1 - reach.Extension);
                (leftJaw.Position, rightJaw.Position, rail.Y) = (new(-jaw, y), new(jaw, y), y);
                cylinder.Extension = hook.Extension;
                // The product lets the jug swell only as far as both slides allow: full air in a
                // half-shut mould gives 0.75, and either slide at 0 gives the preform's 0.5.
                jug.Scale = new(0.5f + 0.5f * air.Extension * mould.Extension, 1);
            },
        });

        Add(new Part(Index, "compressor").At(CompressorX, Backdrops.Floor));
        Add(new Post(ControlX, Backdrops.Floor, 60));
        StartSwitch(ControlX, 60, label: (400, -10));
        Add(new Post(CompressorX - 80, Backdrops.Floor, 10, width: 10));
        Sensor(CompressorX - 80, 24, label: (300, -60));

        Callout("O:0.0", target: Stage(-196, 214), label: (-400, 190));
        Callout("O:0.1", target: Stage(ValveX, ValveY + 4), label: (228, 262));
        Callout("O:0.2", target: Stage(ValveX + 14, ValveY - 10), label: (270, 190));
        Callout("O:0.3", target: Stage(14, PistonY + 64), label: (-5, 262));
        Callout("O:0.4", target: Stage(-14, PistonY + 8), label: (-262, 262));
        Callout("O:0.5", target: Stage(-MouldOpen - 30, 0), label: (-390, -110));
        Callout("O:0.6", target: Stage(MouldOpen + 30, 0), label: (170, -110));
        // Callout targets don't move with the parts, so the grip's point to where the jaws stand
        // when open and back.
        Callout("O:0.7", target: Stage(JawOpen, RailY + Reach), label: (270, 120));
        Callout("O:0.8", target: Stage(-JawOpen, RailY + Reach), label: (-390, 115));
        Callout("O:0.9", target: Stage(-100, RailY), label: (-390, 60));
        Callout("O:0.10", target: Stage(100, RailY), label: (220, 55));
    }

    /// <summary>Where a point of the station lies on the stage.</summary>
    static (float X, float Y) Stage(float x, float y) => (StationX + Size * x, Backdrops.Floor * (1 - Size) + Size * y);

    static Part MouldHalf(int side) => new Part(Index, "mould") { Scale = new(side, 1) }.At(side * MouldOpen, -1);

    static Part Jaw(int side) => new Part(Index, "jaw") { Scale = new(side, 1) }.At(side * JawOpen, RailY);
}
