/*
 * Builds a filling line around Maquina_100 and draws it from the machine's state, read through
 * delegates whenever a figure needs it. Bottle() and Drop() are the factories that the two
 * spawners use for their pieces. Nozzle() works out the outlet's place from the cylinder, both for
 * the machine and for the hose, so the two agree wherever the head stands.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BottlingBelt;

/// <summary>A bottle magazine over a belt, a filling head on a gantry, and the raised water tank that feeds it.</summary>
[Scenario(Index)]
sealed class BottlingBeltScene : PlantScene
{
    const int Index = 64;

    /// <summary>A quarter of a second per unit: four units a second, twenty for a five-second fill.</summary>
    const float SecondsPerUnit = 0.25f;

    const float BeltTop = -60;
    const float FeederX = -340;
    const float FillerX = 0;
    const float CylinderCap = 173;
    const float Stroke = 50;
    const float NozzleTip = 47;
    const float BottleWidth = 36;
    const float BottleHeight = 91;
    /// <summary>
    /// The stop's face. Bottles are given 394 as their limit, the middle of a bottle whose front
    /// edge touches it.
    /// </summary>
    const float EndStop = 412;
    const float TankX = 300;
    const float TankFloor = 100;
    const float TankWidth = 120;
    const float TankHeight = 150;
    const float ValveX = 175;
    const float PipeY = 118;
    const float ControlsX = 150;

    readonly Maquina_100 machine;
    readonly Cylinder head;
    /// <summary>
    /// The hose's last outline, null until it is first painted; hoseEnd is the end it was made for,
    /// and the two must be set together.
    /// </summary>
    Outline? hose;
    Vector2 hoseEnd;

    public BottlingBeltScene()
    {
        // Has to come before the machine, which takes the head's animation at once and its
        // nozzle's place later.
        head = new Cylinder(Stroke, bore: 44).At(FillerX, CylinderCap);
        head.Head.Add(new Part(Index, "nozzle"));
        var bottles = new Spawner(new(FeederX, BeltTop), Bottle) { Capacity = 12 };
        var drops = new Spawner(default, Drop) { Capacity = 20 };
        machine = Attach(new Maquina_100(head.Animate("mbajar", "msubir", 0.5f), bottles, drops, Nozzle, SecondsPerUnit));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-200, 192));
        Add(new Part(Index, "gantry").At(FillerX, Backdrops.Floor));
        Add(new Post(TankX - 45, Backdrops.Floor, TankFloor - 6));
        Add(new Post(TankX + 45, Backdrops.Floor, TankFloor - 6));
        // Its middle lies half its thickness under TankFloor, so that the tank stands on its top.
        Add(new Slab(TankWidth + 30, 12, Finish.Iron).At(TankX, TankFloor - 6));
        Add(new Pipe(() => machine.surtiendo, new(TankX - TankWidth / 2, PipeY), new(ValveX + 28, PipeY)));
        Add(new Figure(PaintHose));
        Add(new Part(Index, "valve").At(ValveX, PipeY));
        Add(new Lamp(Lamp.Green, 7, Output(3)).At(ValveX, PipeY + 41));
        Add(new Tank(TankWidth, TankHeight, () => machine.cantidad_agua / Maquina_100.Lleno).At(TankX, TankFloor));
        Add(new Readout(96, () => machine.cantidad_agua).At(TankX + 124, 178));
        Add(head);
        Add(new Lamp(Lamp.Green, 7, Output(2)).At(FillerX - 10, CylinderCap + 52));
        Add(new Figure(PaintBeam));
        Add(new Post(FillerX + 58, BeltTop - 20, -2, width: 10));
        Add(new SensorBody(Input(Maquina_100.SensorInput)) { Rotation = -90 }.At(FillerX + 58, 10));
        Add(drops);
        // A still bottle for the stopped plant. It hides once the plant runs or a spawned bottle
        // exists, so that two are not drawn in the same place.
        Add(new Part(Index, "bottle").At(FeederX, BeltTop)).When = () => bottles.Pieces.Count == 0 && !Running;
        Add(bottles);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX, 205));
        Add(new Slab(10, 34, Finish.Iron).At(EndStop + 5, BeltTop + 17));
        Add(new Belt(-440, 440, BeltTop, () => machine.enciende_banda_botellas ? machine.speed : 0));
        Add(Readout.BeltSpeed(() => machine.velocidad_botellas).At(-215, -128));
        Add(new Post(ControlsX, Backdrops.Floor, -140, width: 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ControlsX, -140));

        // A bottle is at the filling place once its front edge is two units short of the nozzle's line.
        AddZone(BottlingBeltZones.Fase1, Rect.Between(new(FillerX + BottleWidth / 2 - 2, BeltTop), new(FillerX + 40, BeltTop + 30)));
        // A bottle's front edge meets this zone with its middle at 374, 20 units before its limit
        // of 394, so it is certain to get there.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(EndStop - 20, BeltTop), new(EndStop, BeltTop + 30)));

        Callout("I:0.0", target: (ControlsX - 24, -140), label: (ControlsX - 90, -262));
        Callout("I:0.1", target: (ControlsX + 24, -140), label: (ControlsX + 90, -262));
        Callout("I:0.4", target: (FillerX + 70, 10), label: (165, 5));
        Callout("AI:0", target: (TankX + 124, 198), label: (340, 262));
        Callout("AO:0", target: (-180, -128), label: (-80, -170));
        Callout("O:0.0", target: (FeederX, 212), label: (-390, 262));
        Callout("O:0.1", target: (-340, -128), label: (-360, -262));
        Callout("O:0.2", target: (FillerX - 10, CylinderCap + 52), label: (-175, 200));
        Callout("O:0.3", target: (ValveX, PipeY + 41), label: (165, 274));
    }

    /// <summary>
    /// The moving head's place is relative to the cylinder, so the two are added before going down
    /// to the tip. With the cylinder at (0, 173), a head at (0, -50) gives (0, 76).
    /// </summary>
    Vector2 Nozzle() => head.Position + head.Head.Position - new Vector2(0, NozzleTip);

    Node Bottle()
    {
        // The node's origin is the bottle's foot, so the zone is raised by half the height; it
        // spans 2 to 89 and clears the belt by 2.
        var shape = new Zone(BottleWidth, BottleHeight - 4) { Offset = new(0, BottleHeight / 2) };
        // Made before the picture and the mouth, since the water's painter reads its level and the
        // mouth's behaviour reports to it.
        var bottle = new botellas100(machine, EndStop - BottleWidth / 2);
        var picture = new Node
        {
            Children = { new Figure(painter => PaintWater(painter, bottle.Level)), new Part(Index, "bottle") },
        };
        // The neck has a node and a zone of its own, from 71 to 87 above the foot, so that what
        // meets it is told apart from what meets the glass.
        var mouth = new Node { Y = BottleHeight - 12, Behaviours = { new Zone(16, 16), new interior(bottle) } };
        return new Node
        {
            Children = { picture, mouth },
            Behaviours = { shape, new Body(), bottle, Effects.DropIn(picture, height: 18) },
        };
    }

    static Node Drop() => new()
    {
        Tag = BottlingBeltZones.Gota,
        Children =
        {
            new Figure(painter =>
            {
                painter.Oval(Rect.Around(default, 7, 10), Tank.Water);
                painter.Circle(new(-1, 1.5f), 1.4f, Color.White.Fade(0.8f));
            }),
        },
        Behaviours = { new Zone(6, 10), new Body(), new WaterDrop(BeltTop + 2) },
    };

    static void PaintWater(Painter painter, float level)
    {
        // Without this an empty bottle would still show the highlight, whose height is a fixed 3.
        if (level <= 0)
            return;
        var water = new Rect(-16, 2, 32, 48 * level);
        painter.Fill(water, Tank.Water.Fade(0.85f), 3);
        painter.Fill(water with { Y = water.Bottom - 3, Height = 3 }, Color.White.Fade(0.45f));
    }

    /// <summary>A flexible hose from the valve to the moving head. Its course is kept until the head moves.</summary>
    void PaintHose(Painter painter)
    {
        // NozzleTip cancels out: the hose joins 34 to the right of the cylinder's head and 12
        // below it, and so moves with it.
        var end = Nozzle() + new Vector2(34, NozzleTip - 12);
        // An exact comparison is enough: a resting head gives the same end each time, and any
        // movement should rebuild the curve.
        if (hose is null || end != hoseEnd)
        {
            var start = new Vector2(ValveX - 28, PipeY);
            var points = new Vector2[9];
            for (var i = 0; i < points.Length; i++)
            {
                var t = i / (points.Length - 1f);
                // A straight line that sags by a half sine: nothing at either end, so the hose
                // meets the valve and the head, and 22 at the fifth of the nine points, where t is
                // 0.5.
                points[i] = Vector2.Lerp(start, end, t) - new Vector2(0, 22 * MathF.Sin(MathF.PI * t));
            }
            (hose, hoseEnd) = (Outline.Through(points), end);
        }
        // The wide dark stroke goes first; the narrower one over it leaves an edge of 2.5 on each
        // side.
        painter.Path(hose, Colors.Outline, 15);
        painter.Path(hose, machine.surtiendo ? Tank.Water : Color.Hex(0x2A3442), 10);
    }

    /// <summary>The sensor's light across the filling place.</summary>
    void PaintBeam(Painter painter)
    {
        var on = InputIsOn();
        // Six dashes of 5 with gaps of 6, starting at 40, 29, 18, 7, -4 and -15, so the beam ends
        // at -20, past the bottle's middle.
        for (var x = FillerX + 40; x > FillerX - 20; x -= 11)
            painter.Line(new(x, 10), new(x - 5, 10), Lamp.Red.Fade(on ? 1 : 0.55f), 2.5f);
    }

    static bool InputIsOn() => Input(Maquina_100.SensorInput)();
}
