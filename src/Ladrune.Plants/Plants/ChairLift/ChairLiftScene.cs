/*
 * Builds the stair lift's picture and joins it to three behaviours: silla41 drives the carriage,
 * bars and ramps, Silla41 reports the switches, and mov_silla moves each chair. Chairs find their
 * way by zones: the line where they wait, the seat on the carriage, the surface at the foot of the
 * stairs and the Corte zone upstairs. Chair reads the lift field when it runs, so no chair may be
 * spawned before the constructor has assigned it.
 */
using Ladrune.Look;
using Ladrune.Plants.ChairLift.Switches;

namespace Ladrune.Plants.ChairLift;

/// <summary>A platform lift that runs on rails up the stairs of a library.</summary>
[Scenario(Index)]
sealed class ChairLiftScene : PlantScene
{
    const int Index = 22;
    const float HalfDeck = 65;
    const float WaitingX = 345;

    /// <summary>From a chair's middle to its front, where it meets the sensors.</summary>
    const float Nose = 20;

    static readonly Vector2 Lower = new(165, -205);
    static readonly Vector2 Upper = new(-95, 15);

    /// <summary>
    /// A boarded chair becomes a child of this node, itself a child of the carriage, and so rides
    /// along with it.
    /// </summary>
    readonly Node deck = new();
    readonly Node carriage = new() { Position = Lower };
    readonly silla41 lift;

    public ChairLiftScene()
    {
        var (up, down) = (Output(2), Output(3));
        var switches = Attach(new Silla41());
        var chairs = new Spawner(new(540, Lower.Y), Chair);
        // A chair with its middle at WaitingX has its front at 345 - 20 = 325, right at this zone.
        var line = AddZone(ChairLiftZones.Line, new(WaitingX - Nose - 4, Lower.Y, 4, 8));
        // The zone spans -24 to -20 from the carriage's middle, so a chair's front, 20 ahead of
        // its own middle, touches it just as the chair stands centred. Boarding therefore need not
        // correct X.
        var seat = new Node { Tag = ChairLiftZones.Seat, Behaviours = { new Zone(4, 8) { Offset = new(-Nose - 2, 4) } } };
        var (leftBar, rightBar) = (new Part(Index, "bar").At(-HalfDeck, 66), new Part(Index, "bar").At(HalfDeck, 66));
        var (leftRamp, rightRamp) = (new Part(Index, "ramp").At(-HalfDeck - 9, -4), new Part(Index, "ramp").At(HalfDeck + 9, -4));
        // The state names must be the ones silla41 plays in Update: "base" and "subir" for the
        // bars, "base_p" and "poner" for the ramps.
        lift = Attach(new silla41(
            new Axis(carriage, Lower, Upper),
            Pair(leftBar, rightBar, ("base", -90), ("subir", 8)),
            Pair(leftRamp, rightRamp, ("base_p", 0), ("poner", 94)),
            line,
            chairs));

        Add(new Part(Index, "lobby"));
        Add(new Caption(("BIBLIOTECA", "LIBRARY")) { Font = new(24, Face.Bold), Color = Color.White }.At(-345, 240));
        Add(new Part(Index, "stairs"));
        Add(new Sensor(input: new(6), () => lift.silla_abajo) { Rotation = -90 }.At(262, -168));
        Add(new Sensor(input: new(7), () => lift.silla_arriba) { Rotation = 90 }.At(-187, 132));
        Add(new Part(Index, "call-post").At(WaitingX, Lower.Y));
        Add(new ControlBox(new PushButton(new(3), Colors.Action)).At(WaitingX + 60, -44));
        Add(new Sensor(input: new(4), Holds(line)).At(WaitingX - 20, -36));
        Add(new Motor(() => up() || down()).At(-400, -150));
        Add(new DirectionLamp(up) { Rotation = 90 }.At(-425, -85));
        Add(new DirectionLamp(down) { Rotation = -90 }.At(-375, -85));

        Add(carriage);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new Lamp(Lamp.Amber, 13, Output(4)).At(-42, 176));
        carriage.Add(new Sensor(input: new(5), Holds(seat)).At(0, 146));
        carriage.Add(Switch(() => switches.Confirmed).At(46, 146));
        // One of this pair is lit at a time: the left while the ramps are reported in, the right
        // while they are out.
        carriage.Add(Switch(() => !switches.sensor2).At(-44, 30));
        carriage.Add(Switch(() => switches.sensor2).At(44, 30));
        carriage.Add(seat);
        carriage.Add(deck);
        foreach (var part in (Node[])[leftRamp, rightRamp, leftBar, rightBar])
            carriage.Add(part);
        // Shows a waiting chair while the plant is not running; silla41 spawns the real one when
        // it starts.
        Add(Picture(out _).At(WaitingX, Lower.Y)).When = () => !Running;
        Add(chairs);

        // The foot of the stairs holds up a chair that the carriage has left behind.
        AddZone(BeltZones.Surface, new(Lower.X - Nose - 6, Lower.Y, 4, 8));
        // A chair that has rolled off upstairs calls Recargar on entering this zone, and that
        // schedules the next chair.
        AddZone(WorkPieceZones.Corte, new(-560, Upper.Y, 20, 8));

        // Targets are stage positions, and those on the carriage hold for its lower stop: the
        // switch at (46, 146) on the carriage is at (211, -59) there. A change to Lower needs
        // these changed by hand.
        Callout("I:0.0", target: (220, -50), label: (226, 160));
        Callout("I:0.1", target: (118, -186), label: (-20, -268));
        Callout("I:0.2", target: (209, -186), label: (180, -268));
        Callout("I:0.3", target: (426, -24), label: (430, 205));
        Callout("I:0.4", target: (WaitingX - 32, -24), label: (324, 95));
        Callout("I:0.5", target: (165, -47), label: (100, 225));
        Callout("I:0.6", target: (268, -182), label: (400, -268));
        Callout("I:0.7", target: (-184, 146), label: (-110, 250));
        Callout("O:0.0", target: (112, -139), label: (-140, -160));
        Callout("O:0.1", target: (90, -186), label: (-220, -268));
        Callout("O:0.2", target: (-438, -68), label: (-390, -22));
        Callout("O:0.3", target: (-360, -80), label: (-235, -80));
        Callout("O:0.4", target: (118, -20), label: (10, 130));
    }

    static Func<bool> Holds(Node zone)
    {
        // Looked up once, so the node must already carry its Zone when Holds is called; the
        // returned function then asks that zone afresh each time.
        var shape = zone.Find<Zone>()!;
        return () => shape.Holds(ChairLiftZones.Silla);
    }

    /// <summary>The body and lamp of a switch that <see cref="Silla41"/> reports.</summary>
    static SensorBody Switch(Func<bool> on) => new(on, lampRadius: 7.5f) { Scale = new(0.8f) };

    static Node Picture(out Node wheel)
    {
        wheel = new Part(Index, "wheel").At(14, 33);
        return new Node { Children = { new Part(Index, "rider"), wheel } };
    }

    /// <summary>Turns two parts as mirror images of each other.</summary>
    Animator Pair(Node left, Node right, (string State, float Degrees) rest, (string State, float Degrees) worked)
    {
        (left.Rotation, right.Rotation) = (rest.Degrees, -rest.Degrees);
        // Both parts already stand in the rest pose, set just above. The right one gets the
        // negated angle: the bars go from -90 to 8 on the left and from 90 to -8 on the right.
        return Attach(new Animator(rest.State) { [rest.State] = To(rest.Degrees), [worked.State] = To(worked.Degrees) });

        Pose To(float degrees) => new Pose(0.8f).Turn(left, degrees).Turn(right, -degrees);
    }

    Node Chair()
    {
        // Each chair needs a picture of its own, because mov_silla turns that chair's wheel.
        var picture = Picture(out var wheel);
        return new Node
        {
            Tag = ChairLiftZones.Silla,
            Children = { picture },
            Behaviours = { new Zone(2 * Nose, 8) { Offset = new(0, 4) }, new Body(), new mov_silla(lift, deck, this, wheel) },
        };
    }
}
