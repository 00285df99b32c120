/*
 * Builds the picture and the sensing zones of a line where a pusher can send boxes down through a
 * flap. The constructor makes the pusher and the spawner first, because Maquina44 takes both, and
 * then places fixtures whose delegates read the machine as the plant runs. Box gives each box
 * three routes, and caja44 picks among them by the zones its collider holds and by a touch of the
 * pusher's head. Zones, routes and belt ends share PusherX and BeltTop and must be kept in step.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BoxDiverter;

/// <summary>A feeder over the first belt, and a pusher that presses boxes through a flap onto a roller track below.</summary>
[Scenario(Index)]
sealed class BoxDiverterScene : PlantScene
{
    const int Index = 38;
    const float Pace = 2.5f;
    const float BeltTop = -10;
    const float FeederX = -335;
    const float PusherX = 70;
    const float BoxWidth = 66;
    const float BoxHeight = 56;
    const float Riding = BeltTop + BoxHeight / 2;
    const float OnTrack = -190 + BoxHeight / 2;

    readonly Maquina44 machine;

    public BoxDiverterScene()
    {
        var pusher = new Cylinder(stroke: 74).At(PusherX, 100);
        pusher.Head.Add(new Slab(70, 18, Finish.Hazard) { Tag = BoxDiverterZones.Pusher, Y = -8, Behaviours = { new Zone(24, 18) } });
        // Box reads the machine field only when it is called, so the spawner can be made before
        // the machine that needs it.
        var boxes = new Spawner(new(FeederX, Riding), Box);
        machine = Attach(new Maquina44(pusher.Animate("empuja", "regresa"), boxes));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-120, 192));
        Add(Backdrops.Window(345, 192));
        Add(new Part(Index, "frame"));
        Add(new BeamSensor(input: new(4), reach: 116, sees: BoxDiverterZones.Caja) { Rotation = -28 }.At(142, 94));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(360, 92));
        Add(Part.FromKit("box").At(FeederX, Riding)).When = () => boxes.Pieces.Count == 0 && !Running;
        Add(boxes);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 58, 205));
        Add(pusher);
        Add(Flap(boxes, hinge: PusherX - 52, side: 1));
        Add(Flap(boxes, hinge: PusherX + 52, side: -1));
        Add(new Belt(-430, PusherX - 50, BeltTop, () => machine.enciende_banda_1 ? caja44.BeltSpeed * Pace : 0));
        Add(new Belt(PusherX + 50, 530, BeltTop, () => machine.enciende_banda_2 ? caja44.BeltSpeed * Pace : 0));

        // A box is handed over as its middle reaches the second belt.
        AddZone(BoxDiverterZones.Fase1, Rect.Between(new(-430, BeltTop), new(PusherX + 31, BeltTop + 20)));
        // The two belt zones overlap by one unit of travel. A box 66 wide leaves Fase1 when its
        // middle passes 101 + 33 = 134 and enters Fase2 at 166 - 33 = 133. With a gap instead,
        // neither route would step and the box would halt between the belts.
        AddZone(BoxDiverterZones.Fase2, Rect.Between(new(PusherX + 96, BeltTop), new(700, BeltTop + 20)));
        AddZone(WorkPieceZones.Corte, new(520, BeltTop, 40, 60));
        AddZone(WorkPieceZones.Corte, new(-560, -200, 40, 80));

        Callout("I:0.0", target: (336, 108), label: (305, 225));
        Callout("I:0.1", target: (384, 108), label: (408, 165));
        Callout("I:0.4", target: (152, 84), label: (266, 28));
        Callout("O:0.0", target: (FeederX, 212), label: (-340, 272));
        Callout("O:0.1", target: (-340, -72), label: (-270, -262));
        Callout("O:0.2", target: (PusherX - 8, 160), label: (-100, 100));
        Callout("O:0.3", target: (210, -72), label: (290, -262));
    }

    Node Box()
    {
        var shape = new Zone(BoxWidth, BoxHeight);
        var picture = Part.FromKit("box");
        var behaviour = new caja44(
            machine,
            shape,
            new([new(PusherX + 70, Riding)]) { Pace = Pace },
            new([new(640, Riding)]) { Pace = Pace },
            new([new(PusherX, Riding - 24), new(PusherX, OnTrack), new(-760, OnTrack)]) { Pace = Pace });
        var drop = Effects.DropIn(picture, height: 100);
        return new Node { Tag = BoxDiverterZones.Caja, Children = { picture }, Behaviours = { shape, new Body(), behaviour, drop } };
    }

    /// <summary>One leaf of the sprung flap between the belts, which gives way while a box passes through.</summary>
    static Node Flap(Spawner boxes, float hinge, int side)
    {
        var leaf = new Node { Children = { new Slab(51, 8, Finish.Yellow) { X = side * 26 } } }.At(hinge, BeltTop - 5);
        // Opposite signs swing both leaves downwards: -80 for the left leaf, whose side is 1, and
        // 80 for the right.
        leaf.Attach(new Lag(() => IsPassing() ? -side * 80 : 0, share: 0.3f, angle => leaf.Rotation = angle));
        return leaf;

        bool IsPassing()
        {
            foreach (var box in boxes.Children)
            {
                // Boxes on the belts stay at Riding, 18, and so do not count. The leaves stay open
                // from just under 17 down to -92, where the box's top, at -64, is 49 below the
                // hinges.
                if (box.Y is < Riding - 1 and > Riding - 110)
                    return true;
            }
            return false;
        }
    }
}
