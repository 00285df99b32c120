using Ladrune.Look;

namespace Ladrune.Plants.BottleChecker;

/// <summary>A bottle feeder over belt 1, a filling gantry, and an inspection camera beside a pusher that drops bad bottles into a bin.</summary>
[Scenario(Index)]
sealed class BottleCheckerScene : PlantScene
{
    public const int Index = 46;

    const float Pace = 2.5f;
    const float BeltTop = -40;
    const float FeederX = -380;
    const float FillerX = -170;
    const float NozzleTip = 78;
    const float PusherX = 90;
    const float BottleWidth = 36;
    const float BottleHeight = 92;
    const float BinFloor = -212;

    readonly Maquina_43 machine;
    readonly Verificar_botella43 camera = new();

    public BottleCheckerScene()
    {
        var pusher = new Cylinder(stroke: 60, bore: 40).At(PusherX, 110);
        pusher.Head.Add(new Slab(44, 16, Finish.Hazard) { Tag = BottleCheckerZones.Pusher, Y = -6, Behaviours = { new Zone(30, 16) } });
        var good = new Spawner(new(FeederX, BeltTop), () => Bottle(BottleCheckerZones.Buena, "bottle-good")) { Capacity = 12 };
        var bad = new Spawner(new(FeederX, BeltTop), () => Bottle(BottleCheckerZones.Mala, "bottle-bad")) { Capacity = 12 };
        machine = Attach(new Maquina_43(pusher.Animate("empuja", "regresa"), good, bad));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-330, 192));
        Add(Backdrops.Window(300, 192));
        Add(new Part(Index, "frame"));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(FillerX - 28, 232));
        Add(new SensorBody(Input(botellas_43_v2.SensorInput)) { Rotation = -90 }.At(FillerX + 58, 10));
        Add(new Figure(PaintBeam));
        Add(new Figure(PaintPour)).When = () => machine.maquina;
        Add(good);
        Add(bad);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 52, 185));
        Add(pusher);
        Add(new Part(Index, "bin").At(PusherX, -216));
        Add(Flap(good, bad, hinge: PusherX - 48, side: 1));
        Add(Flap(good, bad, hinge: PusherX + 48, side: -1));
        Add(new Belt(-450, PusherX - 50, BeltTop, () => machine.enciende_banda_1 ? botellas_43_v2.speed1 * Pace : 0));
        Add(new Belt(PusherX + 50, 450, BeltTop, () => machine.enciende_banda_2 ? botellas_43_v2.speed2 * Pace : 0));
        Add(Camera().At(186, 72));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(380, 120));

        // A bottle is handed over to belt 2 while its middle crosses the start of that belt.
        AddZone(BottleCheckerZones.Fase1, Rect.Between(new(-470, BeltTop), new(PusherX + 30, BeltTop + 20)));
        AddZone(BottleCheckerZones.Fase2, Rect.Between(new(PusherX + 46, BeltTop), new(700, BeltTop + 20)));
        // Each stops with its middle under the nozzle or under the pusher, if the program stops belt 1 at once.
        AddZone(BottleCheckerZones.Fase3, Rect.Between(new(FillerX + BottleWidth / 2, BeltTop + 10), new(FillerX + 40, BeltTop + 40)));
        Add(new Node { Behaviours = { new Zone(8, 60), camera } }.At(PusherX + BottleWidth / 2 + 4, BeltTop + 40));
        AddZone(WorkPieceZones.Corte, new(500, BeltTop, 40, 60));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(PusherX - 20, BinFloor - 4), new(PusherX + 20, BinFloor + 4)));

        Callout("I:0.0", target: (356, 120), label: (255, 160));
        Callout("I:0.1", target: (404, 120), label: (420, 200));
        Callout("I:0.4", target: (196, 74), label: (260, 20));
        Callout("I:0.5", target: (FillerX + 58, 0), label: (-135, -262));
        Callout("O:0.0", target: (-350, -100), label: (-395, -262));
        Callout("O:0.1", target: (FillerX - 28, 232), label: (-20, 278));
        Callout("O:0.2", target: (PusherX, 190), label: (250, 280));
        Callout("O:0.3", target: (238, -100), label: (330, -262));
    }

    Node Bottle(string tag, string art)
    {
        var shape = new Zone(BottleWidth, BottleHeight - 4) { Offset = new(0, BottleHeight / 2) };
        var picture = new Part(Index, art);
        var behaviour = new botellas_43_v2(
            machine,
            new([new(-300, BeltTop), new(FillerX, BeltTop), new(PusherX, BeltTop), new(PusherX + 60, BeltTop)])
            {
                Pace = Pace,
                StaysOn = 3,
            },
            new([new(560, BeltTop)]) { Pace = Pace },
            new([new(PusherX, BeltTop - 30), new(PusherX, BinFloor)]) { Pace = Pace });
        return new Node
        {
            Tag = tag,
            Children = { picture },
            Behaviours = { shape, new Body(), behaviour, Effects.DropIn(picture, height: 60) },
        };
    }

    /// <summary>The camera looks down at the pusher's place; its green lamp shows a good bottle, its red one a bad one.</summary>
    Node Camera() => new Node
    {
        Rotation = 35,
        Children =
        {
            new Part(Index, "camera"),
            new Lamp(Lamp.Green, 6, () => camera.bien).At(14, 13),
            new Lamp(Lamp.Red, 6, () => camera.mal).At(14, -13),
        },
    };

    /// <summary>One leaf of the sprung flap between the belts, which gives way while a bottle drops through.</summary>
    static Node Flap(Spawner good, Spawner bad, float hinge, int side)
    {
        var leaf = new Node { Children = { new Slab(47, 8, Finish.Yellow) { X = side * 24 }, new Figure(PaintHinge) } }.At(hinge, BeltTop - 5);
        leaf.Attach(new Lag(() => IsPassing(good) || IsPassing(bad) ? -side * 80 : 0, share: 0.3f, angle => leaf.Rotation = angle));
        return leaf;

        static bool IsPassing(Spawner bottles)
        {
            foreach (var bottle in bottles.Children)
            {
                if (bottle.Y is < BeltTop - 1 and > BeltTop - 140)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The pin each leaf turns on, held by the rail between the portal's posts.</summary>
    internal static void PaintHinge(Painter painter)
    {
        painter.Circle(default, 5, Color.Hex(0xC9D3DE));
        painter.Circle(default, 5, Colors.Outline, 2);
    }

    /// <summary>The sensor's light across the filling place.</summary>
    static void PaintBeam(Painter painter)
    {
        var on = Input(botellas_43_v2.SensorInput)();
        for (var x = FillerX + 40; x > FillerX - 20; x -= 11)
            painter.Line(new(x, 10), new(x - 5, 10), Lamp.Red.Fade(on ? 1 : 0.55f), 2.5f);
    }

    /// <summary>Water from the nozzle into the bottle's mouth.</summary>
    static void PaintPour(Painter painter)
    {
        painter.Fill(Rect.Between(new(FillerX - 3, BeltTop + BottleHeight - 10), new(FillerX + 3, NozzleTip)), Tank.Water.Fade(0.9f), 2);
        painter.Fill(Rect.Between(new(FillerX - 1, BeltTop + BottleHeight - 10), new(FillerX, NozzleTip)), Color.White.Fade(0.6f));
    }
}
