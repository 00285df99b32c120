using Ladrune.Look;

namespace Ladrune.Plants.JugBlower;

/// <summary>
/// A bottling hall with two blowing stations either side of the compressor: preforms slide in from a rack, a mould
/// shuts around them, a blow pin comes down, and the blown jugs drop into bins.
/// </summary>
[Scenario(Index)]
sealed class JugBlowerScene : PlantScene
{
    const int Index = 86;
    const float StationX = 330;

    /// <summary>The stations are drawn small, to leave the wall free for the callouts.</summary>
    const float Smaller = 0.6f;

    /// <summary>Where a jug hangs by the top of its neck.</summary>
    const float Neck = 96;

    const float JugWidth = 104;
    const float JugHeight = 160;
    const float MouldY = -1;
    const float MouldShut = 0;
    const float MouldOpen = 56;
    const float JawShut = 23;
    const float JawOpen = 48;
    const float RailY = 118;
    const float BinFloor = -205;
    const float PistonY = 158;
    const float ValveY = 206;

    /// <summary>Each station's side, first output, start button, sensors and pressure word.</summary>
    static readonly Wiring[] Stations = [new(-1, 0, 0, 10, 12, 14, "AO:0"), new(1, 5, 6, 11, 13, 15, "AO:1")];

    public JugBlowerScene()
    {
        Add(Backdrops.Workshop());
        var (left, leftParts) = Station(Stations[0]);
        var (right, rightParts) = Station(Stations[1]);
        Attach(new Maquina_14(left, right));
        foreach (var wiring in Stations)
        {
            var (side, blowing) = (wiring.Side, Output(wiring.First + 3));
            // From the compressor along the floor, up behind the inner post, and over to the valve.
            Vector2[] course =
                [new(side * 60, -180), new(side * 240, -180), new(side * 240, 62), new(side * 303, 62), new(side * 303, 45)];
            Add(Pipe(() => Running && blowing(), course));
        }
        Add(leftParts);
        Add(rightParts);
        Add(new Slab(300, 58, Finish.Iron, 6).At(0, 250));
        Add(new Readout(70, () => left.velocidad_presion).At(-45, 250));
        Add(new Readout(70, () => right.velocidad_presion).At(45, 250));
        Add(new Part(Index, "compressor").At(0, Backdrops.Floor));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-120, 250));
        Add(new ControlBox(new PushButton(new(6), Colors.Power)).At(120, 250));
        PlaceCallouts();
    }

    static readonly Color Air = Color.Hex(0xCFE8FA);

    static bool Salida(int k) => Output(k)();

    static Pipe Pipe(Func<bool> flowing, params Vector2[] points) => new(flowing, points) { Bore = 10, Fluid = Air };

    void PlaceCallouts()
    {
        foreach (var (side, first, start, full, down, shut, word) in Stations)
        {
            Place($"O:0.{first}", (-448, 41), (-360, 152));
            Place($"O:0.{first + 2}", (-330, 62), (-190, 104));
            Place(word, (-45, 250 - Readout.Height / 2), (-160, 200));
            Place($"I:0.{start}", (-120, 250), (-265, 250));
            Place($"O:0.{first + 3}", (-303, 39), (-125, 62));
            Place($"I:0.{down}", (-301, 21), (-125, 20));
            Place($"O:0.{first + 4}", (-344, -27), (-125, -22));
            Place($"I:0.{full}", (-221, -63), (-105, -64));
            Place($"I:0.{shut}", (-439, -143), (-385, -281));
            Place($"O:0.{first + 1}", (-270, -117), (-180, -230));

            void Place(string tag, (float X, float Y) target, (float X, float Y) label) =>
                Callout(tag, (-side * target.X, target.Y), (-side * label.X, label.Y));
        }
    }

    /// <summary>One station, from the back: frame, mould, jugs, clamp, blowing piston, feeder, bin and sensors.</summary>
    static (Estacion14 Station, Node Parts) Station(Wiring wiring)
    {
        var (side, primeraSalida) = (wiring.Side, wiring.First);
        var x = side * StationX;
        var mirrored = new Vector2(side, 1);
        var parts = new Node { Scale = new(Smaller) }.At(x, Backdrops.Floor * (1 - Smaller));
        Estacion14? station = null;

        var (leftHalf, rightHalf) = (MouldHalf(-1), MouldHalf(1));
        var door = parts.Attach(new Animator("puerta_abrir")
        {
            ["puerta_cerrar"] = new Pose(0.6f).X(leftHalf, -MouldShut).X(rightHalf, MouldShut)
                .OnArrival(() => station!.cerro_puerta = true),
            ["puerta_abrir"] = new Pose(0.6f).OnBegin(() => station!.cerro_puerta = false)
                .X(leftHalf, -MouldOpen).X(rightHalf, MouldOpen),
        });
        var (leftJaw, rightJaw) = (Jaw(-1), Jaw(1));
        var clamp = parts.Attach(new Animator("sujeta")
        {
            ["sujeta"] = new Pose(0.15f).X(leftJaw, -JawShut).X(rightJaw, JawShut),
            ["suelta"] = new Pose(0.15f).X(leftJaw, -JawOpen).X(rightJaw, JawOpen),
        });
        var cylinder = new Cylinder(stroke: 36, bore: 40).At(0, PistonY);
        cylinder.Head.Add(new Part(Index, "nozzle"));
        var piston = cylinder.Animate("piston_baja", "piston_sube", 0.3f);
        var jugs = new Spawner(new(0, Neck), () => Jug(station!, outer: side));
        station = new Estacion14(primeraSalida, wiring.Start, wiring.Word, door, piston, jugs);
        parts.Attach(new Hooks { EveryFrame = () => clamp.Play(Salida(primeraSalida + 4) ? "suelta" : "sujeta") });

        parts.Add(new Part(Index, "frame") { Scale = mirrored });
        parts.Children.Add([leftHalf, rightHalf, jugs]);
        parts.Add(new Part(Index, "rail").At(0, RailY));
        parts.Children.Add([leftJaw, rightJaw]);
        var valve = new Vector2(-side * 45, ValveY);
        parts.Add(new Figure(painter =>
        {
            var nozzle = cylinder.Position + cylinder.Head.Position + new Vector2(-side * 15, -6);
            PaintHose(painter, valve - new Vector2(0, 14), nozzle);
        }));
        parts.Add(cylinder);
        parts.Add(new Part(Index, "valve") { Scale = mirrored }.At(valve.X, valve.Y));
        parts.Add(new Lamp(Lamp.Blue, 6, Output(primeraSalida + 3)).At(valve.X, valve.Y + 4));
        parts.Add(new Part(Index, "feeder") { Scale = mirrored });
        parts.Add(new Lamp(Lamp.Green, 6, Output(primeraSalida)).At(side * 196, 214));
        parts.Add(new Part(Index, "jug") { When = () => !Running }.At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "neck") { When = () => !Running }.At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "bin").At(0, Backdrops.Floor));
        parts.Add(new Node { Tag = WorkPiece.Corte, Behaviours = { new Solid(150, 20) } }.At(0, BinFloor - 10));
        var inward = new Vector2(-side, 1);
        parts.Add(new Sensor(new(wiring.Down), Output(primeraSalida + 2)) { Scale = inward }.At(-side * 48, 180));
        // Low on the outer post, by the foot of the mould, where its callout reaches it from the floor.
        parts.Add(new Sensor(new(wiring.Shut), () => station.cerro_puerta) { Scale = mirrored }.At(side * 181, -95));
        parts.Add(new Sensor(new(wiring.Full), () => station.Lleno) { Scale = inward }.At(-side * 181, 40));
        return (station, parts);
    }

    static Part MouldHalf(int side) => new Part(Index, "mould") { Scale = new(side, 1) }.At(side * MouldOpen, MouldY);

    static Part Jaw(int side) => new Part(Index, "jaw") { Scale = new(side, 1) }.At(side * JawShut, RailY);

    /// <summary>A preform slides in from the rack on the outer side, and hangs there half as wide as a jug.</summary>
    static Node Jug(Estacion14 station, int outer)
    {
        var neck = new Part(Index, "neck");
        var picture = new Node { Children = { new Part(Index, "jug"), neck } };
        var slide = new Animator("slide")
        {
            ["slide"] = new Clip(0.3f).Move(picture, (0, outer * 220, 60), (0.3f, 0, 0)),
        };
        var shape = new Solid(JugWidth, JugHeight) { Offset = new(0, -JugHeight / 2) };
        var body = new Body { Falls = true, LockX = true, LockY = true };
        return new Node
        {
            Tag = "garrafon",
            Scale = new(0.5f, 1),
            Children = { picture },
            Behaviours =
            {
                shape, body, new garrafon14(station, body, shape), slide, new Hooks { EveryFrame = KeepNeck },
            },
        };

        // The neck is moulded before blowing and keeps its width.
        void KeepNeck() => neck.Scale = new(1 / picture.Parent!.Scale.X, 1);
    }

    static void PaintHose(Painter painter, Vector2 from, Vector2 to)
    {
        painter.Line(from, to, Colors.Outline, 7);
        painter.Line(from, to, Color.Hex(0x6F7E92), 3.5f);
    }

    /// <param name="Side">-1 for the left station, 1 for the right.</param>
    /// <param name="First">Its feeder's output; the door, piston, air and clamp follow it.</param>
    readonly record struct Wiring(int Side, int First, int Start, int Full, int Down, int Shut, string Word);
}
