using Ladrune.Look;

namespace Ladrune.Plants.CartonCollator;

/// <summary>
/// A carton collator: three belts in a row, and over the middle one a gantry whose suction head lifts each carton onto
/// the shelf on its left or on its right; a carton that it leaves goes on along belt 3 to the dock.
/// </summary>
[Scenario(Index)]
sealed class CartonCollatorScene : PlantScene
{
    const int Index = 78;
    const float BeltTop = -90;
    const float BoxHeight = 56;
    const float Riding = BeltTop + BoxHeight / 2;
    const float FeederX = -425;

    /// <summary>The head's pad at rest, just clear of a carton under it, and how far below the pad a carton's middle lies.</summary>
    const float RestY = -20;

    static readonly Vector2 Rest = new(0, RestY);

    const float Hanging = RestY - Riding;
    const float Lifted = 140;
    const float BeamY = 220;
    const float ShelfTop = 30;
    const float SetDown = ShelfTop + BoxHeight / 2 + Hanging;
    const float ShelfX = 260;

    /// <summary>Where a delivered carton's run-out takes it from the picture: its whole width past the stage's edge.</summary>
    const float RunOutX = 560;
    const float BeamX = 52;

    /// <summary>The belts' speed displays, under each belt clear of its motor.</summary>
    static readonly float[] ReadoutX = [-330, 60, 330];

    const float ReadoutY = -172;
    const float DeskX = -210;

    readonly Maquina_53 machine;
    readonly Spawner boxes;

    public CartonCollatorScene()
    {
        boxes = new Spawner(new(FeederX, Riding), Box);
        machine = Attach(new Maquina_53(boxes));

        var pad = new Zone(56, 20);
        var head = new Node { Position = Rest, Behaviours = { pad, new Body() } };

        // The rest switch is worked by a pin in the middle of the head, so that it closes only with the head at rest.
        var pin = new Zone(2, 2);
        head.Add(new Node { Behaviours = { pin, new Body() } });
        var izquierda = Marker(CartonCollatorZones.LeftMarker, Lamp.Green);
        var derecha = Marker(CartonCollatorZones.RightMarker, Lamp.Blue);
        head.Attach(new brazo_53(HeadPath(-1), HeadPath(1), izquierda, derecha));

        Add(Hall());

        Add(new Belt(-470, -155, BeltTop, () => machine.enciende_banda_1 ? machine.velocidad_banda_1 * Maquina_53.Pace : 0));
        Add(new Belt(-145, 150, BeltTop, () => machine.enciende_banda_2 ? machine.velocidad_banda_2 * Maquina_53.Pace : 0));
        Add(new Belt(160, 475, BeltTop, () => machine.enciende_banda_3 ? machine.velocidad_banda_3 * Maquina_53.Pace : 0));
        foreach (var (x, k) in new[] { (ReadoutX[0], 1), (ReadoutX[1], 2), (ReadoutX[2], 3) })
        {
            Add(new Slab(84, 52, Finish.White, 7).At(x, ReadoutY));
            Add(new Readout(70, () => Speed(k), "00").At(x, ReadoutY));
        }

        // The station's sensor looks down at the belt from a bracket.
        Add(new Slab(44, 8, Finish.Steel, 2).At(72, -4));
        Add(new Post(-90, Backdrops.Floor, -4, width: 12));
        Add(new Slab(36, 8, Finish.Steel, 2).At(-76, -4));
        var seen = Input(6);
        Add(new SensorBody(seen).At(BeamX, -10));
        Add(new Figure(painter =>
        {
            for (var y = -30f; y > BeltTop + 6; y -= 11)
                painter.Line(new(BeamX, y), new(BeamX, y - 5), Lamp.Red.Fade(seen() ? 1 : 0.55f), 2.5f);
        }));
        Add(new Sensor(new(7), () => pin.Holds(CartonCollatorZones.LimInf)) { Rotation = -90 }.At(-64, -12));
        Add(new Sensor(new(8), () => pad.Holds(CartonCollatorZones.LimIzq)) { Rotation = -90 }.At(-ShelfX - 58, SetDown));
        Add(new Sensor(new(9), () => pad.Holds(CartonCollatorZones.LimDer)) { Rotation = 90 }.At(ShelfX + 58, SetDown));

        // The cartons are drawn behind the feeder: a new one drops out of its mouth, and a delivered one rolls away behind it.
        Add(boxes);
        Add(new Slab(44, 10, Finish.Steel, 2).At(-360, 0));
        Add(new Part(PlantArt.Draw(new(-52, -120, 104, 124), $"""
            <path d='M-48-116H48L30-20H-30z' fill='url(#blue)' {PlantArt.Outlined}/>
            <rect x='-30' y='-20' width='60' height='20' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-40' y='-100' width='80' height='12' fill='url(#hazard)' stroke='#3A4859' stroke-width='2'/>
            """)).At(FeederX, Riding + BoxHeight / 2 + 10));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX, Riding + 90));

        Add(new Figure(painter => PaintCarriage(painter, head.Position)));
        Add(head);
        head.Add(new Part(PlantArt.Draw(new(-36, -52, 72, 62), $"""
            <rect x='-14' y='-48' width='28' height='40' rx='4' fill='url(#steel)' {PlantArt.Outlined}/>
            <rect x='-30' y='-8' width='60' height='14' rx='4' fill='url(#iron)' {PlantArt.Outlined}/>
            """)));
        head.Add(new DirectionLamp(Output(4)) { Rotation = 180, Scale = new(0.55f) }.At(-16, 28));
        head.Add(new DirectionLamp(Output(5)) { Scale = new(0.55f) }.At(16, 28));
        head.Add(izquierda);
        head.Add(derecha);

        AddZone(CartonCollatorZones.Fase1, Rect.Between(new(-470, BeltTop), new(-185, BeltTop + 20)));
        AddZone(CartonCollatorZones.Fase2, Rect.Between(new(-150, BeltTop), new(150, BeltTop + 20)));
        AddZone(CartonCollatorZones.Fase3, Rect.Between(new(160, BeltTop), new(475, BeltTop + 20)));
        AddZone(CartonCollatorZones.Trigger, Rect.Between(new(BeamX - 2, BeltTop + 6), new(BeamX + 2, BeltTop + 40)));
        // The rest switch closes as the head arrives at rest, and stays closed for the few units that a head on its way
        // up through rest goes before the program can stop it.
        AddZone(CartonCollatorZones.LimInf, Rect.Between(Rest - new Vector2(1, 1), Rest + new Vector2(1, 12)));
        AddZone(CartonCollatorZones.LimIzq, Rect.Around(new(-ShelfX, SetDown), 24, 24));
        AddZone(CartonCollatorZones.LimDer, Rect.Around(new(ShelfX, SetDown), 24, 24));

        // A carton goes a second after it rolls out of the picture along a shelf's run-out, or off belt 3.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(-RunOutX - 10, ShelfTop + 10), new(-RunOutX, ShelfTop + 40)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(RunOutX, ShelfTop + 10), new(RunOutX + 10, ShelfTop + 40)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(462, BeltTop + 10), new(470, BeltTop + 40)));

        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Action), new PushButton(new(2), Colors.Input)).At(DeskX, -190));

        Callout("I:0.0", target: (DeskX - 48, -190), label: (-390, -262));
        Callout("I:0.1", target: (DeskX, -190), label: (-205, -262));
        Callout("I:0.2", target: (DeskX + 48, -190), label: (-20, -262));
        Callout("AO:1", target: (ReadoutX[1], ReadoutY - 23), label: (165, -262));
        Callout("O:0.2", target: (120, -110), label: (350, -262));
        Callout("O:0.0", target: (FeederX, Riding + 90), label: (-290, 0));
        Callout("O:0.1", target: (-420, -110), label: (-290, -45));
        Callout("AO:0", target: (ReadoutX[0], ReadoutY + 23), label: (-160, -140));
        Callout("O:0.3", target: (180, -105), label: (270, 0));
        Callout("AO:2", target: (ReadoutX[2], ReadoutY + 23), label: (370, -45));
        Callout("I:0.7", target: (-64, -12), label: (-175, 62));
        Callout("I:0.6", target: (BeamX, -10), label: (175, 62));
        Callout("O:0.4", target: (-16, 8), label: (-115, 262));
        Callout("O:0.5", target: (16, 8), label: (115, 262));
        Callout("I:0.8", target: (-ShelfX - 58, SetDown), label: (-270, 185));
        Callout("I:0.9", target: (ShelfX + 58, SetDown), label: (270, 185));
    }

    float Speed(int k) => k switch { 1 => machine.velocidad_banda_1, 2 => machine.velocidad_banda_2, _ => machine.velocidad_banda_3 };

    /// <summary>Up from the station, across under the beam, and down onto one shelf: -1 is left.</summary>
    static Vector2[] HeadPath(int side) => [Rest, new(0, Lifted), new(side * ShelfX, Lifted), new(side * ShelfX, SetDown)];

    /// <summary>
    /// The carton's way under the head, and on along the shelf and its run-out out of the picture. It rises straight to the
    /// head's first corner from wherever the belt left it, so that it keeps up with the head.
    /// </summary>
    static Vector2[] BoxExit(int side) =>
        [.. HeadPath(side).Skip(1).Select(point => point - new Vector2(0, Hanging)), new(side * (RunOutX + 60), ShelfTop + BoxHeight / 2)];

    /// <summary>The suction under the pad, lit while the head works one side; a carton that it touches is diverted that way.</summary>
    static Node Marker(string tag, Color glow) => new()
    {
        Tag = tag,
        Active = false,
        Position = new(0, -10),
        Children = { new Slab(46, 6, Finish.Glass, 2), new Lamp(glow, 5, () => true).At(0, 0) },
        Behaviours = { new Zone(50, 12) { Offset = new(0, -4) } },
    };

    /// <summary>
    /// A roller shelf above a belt, at the height where the head sets cartons down. It runs out past the gantry's post and
    /// out of the picture, which is where the cartons set on it roll away.
    /// </summary>
    /// <summary>The workshop with the gantry: its posts carry the beam and the outer ends of the shelves.</summary>
    internal static Node Hall() => new()
    {
        Children =
        {
            Backdrops.Workshop(),
            Backdrops.Window(-160, 150),
            Backdrops.Window(160, 150),
            new Post(-340, Backdrops.Floor, BeamY, width: 20),
            new Post(340, Backdrops.Floor, BeamY, width: 20),
            new Post(-180, Backdrops.Floor, ShelfTop - 10),
            new Post(180, Backdrops.Floor, ShelfTop - 10),
            new Post(90, Backdrops.Floor, -4, width: 12),
            new Slab(700, 26, Finish.Iron, 4).At(0, BeamY),
            Shelf(-1),
            Shelf(1),
        },
    };

    internal static Node Shelf(int side)
    {
        const float inner = 98;
        const float outer = 250;
        var (from, to) = side < 0 ? (-outer, inner) : (-inner, outer);
        var rollers = string.Concat(Enumerable.Range(-12, 24).Select(k => 12 + 24 * k).Where(x => x > from + 8 && x < to - 8)
            .Select(x => FormattableString.Invariant($"<circle cx='{x}' cy='3' r='5'/>")));
        var shelf = new Node { Position = new(side * ShelfX, ShelfTop) };
        shelf.Add(new Part(PlantArt.Draw(new(from - 4, -4, to - from + 8, 26), $"""
            <rect x='{from}' y='6' width='{to - from}' height='14' rx='3' fill='url(#steelV)' {PlantArt.Outlined}/>
            <g fill='url(#iron)' stroke='#3A4859' stroke-width='1.5'>{rollers}</g>
            """)).At(0, -1));
        return shelf;
    }

    /// <summary>The carriage rides the beam above the head, and the head hangs from it on a telescopic mast.</summary>
    internal static void PaintCarriage(Painter painter, Vector2 head)
    {
        var top = new Vector2(head.X, BeamY - 20);
        painter.Fill(Rect.Between(new(head.X - 9, head.Y + 40), top), Color.Hex(0x96A3B4));
        painter.Stroke(Rect.Between(new(head.X - 9, head.Y + 40), top), Colors.Outline, 2.5f);
        painter.Fill(Rect.Around(new(head.X, BeamY - 6), 64, 34), Color.Hex(0xFB9B48), 5);
        painter.Stroke(Rect.Around(new(head.X, BeamY - 6), 64, 34), Colors.Outline, 2.5f, 5);
        painter.Circle(new(head.X - 20, BeamY + 12), 7, Colors.Outline);
        painter.Circle(new(head.X + 20, BeamY + 12), 7, Colors.Outline);
    }

    Node Box()
    {
        var picture = Part.FromKit("box");
        var behaviour = new Cajas_Mov_53(
            machine,
            [new(-330, Riding), new(-250, Riding), new(-190, Riding), new(-100, Riding)],
            [new(0, Riding), new(200, Riding)],
            [new(620, Riding)],
            BoxExit(-1),
            BoxExit(1));
        return new Node
        {
            Tag = CartonCollatorZones.Caja,
            Children = { picture },
            Behaviours = { new Zone(66, 56), new Body(), behaviour, Effects.DropIn(picture, height: 60) },
        };
    }
}
