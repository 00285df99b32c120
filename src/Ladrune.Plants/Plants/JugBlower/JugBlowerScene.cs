using Ladrune.Look;

namespace Ladrune.Plants.JugBlower;

/// <summary>
/// A bottling hall with two blowing stations side by side, their racks in the middle and the compressor in front between
/// them: preforms slide in from a rack, a mould shuts around them, a blow pin comes down, and the blown jugs drop into bins.
/// </summary>
[Scenario(Index)]
sealed class JugBlowerScene : PlantScene
{
    const int Index = 86;
    const float StationX = 184;

    /// <summary>The stations' size: each fills most of its half, its rack next to the other's in the middle.</summary>
    const float Size = 0.75f;

    /// <summary>Where the stations' feet stand, forward on the floor, to leave room above them for the callouts.</summary>
    const float Base = -260;

    const float PanelY = 268;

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

    /// <summary>The top of the frame's upper bar.</summary>
    const float TopBar = 266;

    const float BinFloor = -205;
    const float PistonY = 158;

    /// <summary>The air valve stands on a riser over the outer post, where the supply comes up behind it.</summary>
    static readonly Vector2 AirValve = new(150, 330);

    /// <summary>The clamp's own valve, beside the blow cylinder over the outer jaw.</summary>
    static readonly Vector2 ClampValve = new(40, 150);

    /// <summary>The blow pin's sensor sits on the cylinder's face, by its lower end.</summary>
    static readonly Vector2 DownSensor = new(0, 188);

    /// <summary>The mould's and the jug's sensors sit low on the outer and the inner post, by the foot of the mould.</summary>
    const float PostSensorX = 174;

    const float PostSensorY = -60;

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
            // From the compressor along the floor, up behind the outer post, and on up the riser to the valve.
            var riser = StationX + AirValve.X * Size;
            var valveFoot = Base + (AirValve.Y - Backdrops.Floor - 18) * Size;
            Vector2[] course = [new(side * 40, -275), new(side * riser, -275), new(side * riser, valveFoot)];
            Add(Pipe(() => Running && blowing(), course));
        }
        Add(leftParts);
        Add(rightParts);
        Add(new Slab(300, 58, Finish.Iron, 6).At(0, PanelY));
        Add(new Readout(70, () => left.velocidad_presion).At(-ReadoutX, PanelY));
        Add(new Readout(70, () => right.velocidad_presion).At(ReadoutX, PanelY));
        // Small and to the front, below the callouts of the bins.
        Add(new Part(Index, "compressor") { Scale = new(0.55f) }.At(0, -296));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-ButtonX, PanelY));
        Add(new ControlBox(new PushButton(new(6), Colors.Power)).At(ButtonX, PanelY));
        PlaceCallouts();
    }

    /// <summary>Each station's pressure display stands at the panel's end, its start button beside it inward.</summary>
    const float ReadoutX = 112;

    const float ButtonX = 38;

    static readonly Color Air = Color.Hex(0xCFE8FA);

    static bool Salida(int k) => Output(k)();

    static Pipe Pipe(Func<bool> flowing, params Vector2[] points) => new(flowing, points) { Bore = 10, Fluid = Air };

    void PlaceCallouts()
    {
        foreach (var (side, first, start, full, down, shut, word) in Stations)
        {
            // Row by row from the top, as for the left station: the panel's two beside and under it, clear of the
            // expand button over the stage's top right corner; then the station's own down its outer side to the
            // mould, each leader running in to its part; the rack's and the inner post's towards the middle.
            Place(word, new(-ReadoutX - 29, PanelY), (-284, 272));
            Place($"O:0.{first + 3}", OnStage(AirValve with { X = -AirValve.X }), (-300, 230.5f));
            Place($"I:0.{start}", new(-ButtonX, PanelY - 22), (-117, 189));
            Place($"O:0.{first}", OnStage(new(196, 214)), (-132, 147.5f));
            Place($"O:0.{first + 2}", OnStage(new(0, 232)), (-356, 106));
            Place($"I:0.{down}", OnStage(DownSensor), (-358, 64.5f));
            Place($"O:0.{first + 4}", OnStage(ClampValve with { X = -ClampValve.X }), (-350, 23));
            Place($"O:0.{first + 1}", OnStage(new(-69, 62)), (-355, -18.5f));
            Place($"I:0.{shut}", OnStage(new(-PostSensorX, PostSensorY)), (-351, -175));
            Place($"I:0.{full}", OnStage(new(PostSensorX, PostSensorY)), (-110.5f, -175));

            void Place(string tag, Vector2 target, (float X, float Y) label) =>
                Callout(tag, (-side * target.X, target.Y), (-side * label.X, label.Y));
        }
    }

    /// <summary>Where a point of the left station, in its own units, stands on the stage.</summary>
    static Vector2 OnStage(Vector2 local) => new(-StationX + local.X * Size, Base + (local.Y - Backdrops.Floor) * Size);

    /// <summary>One station, from the back: frame, mould, jugs, clamp, blowing piston, feeder, bin and sensors.</summary>
    static (Estacion14 Station, Node Parts) Station(Wiring wiring)
    {
        var (side, primeraSalida) = (wiring.Side, wiring.First);
        var x = side * StationX;
        var mirrored = new Vector2(side, 1);
        var parts = new Node { Scale = new(Size) }.At(x, Base - Backdrops.Floor * Size);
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
        var jugs = new Spawner(new(0, Neck), () => Jug(station!, from: -side));
        station = new Estacion14(primeraSalida, wiring.Start, wiring.Word, door, piston, jugs);
        parts.Attach(new Hooks { EveryFrame = () => clamp.Play(Salida(primeraSalida + 4) ? "suelta" : "sujeta") });

        parts.Add(new Part(Index, "frame") { Scale = mirrored });
        parts.Children.Add([leftHalf, rightHalf, jugs]);
        parts.Add(new Part(Index, "rail").At(0, RailY));
        parts.Children.Add([leftJaw, rightJaw]);
        var valve = AirValve * mirrored;
        var clampValve = ClampValve * mirrored;
        // The air runs from the valve along the top of the frame and down into the blow cylinder's head.
        Vector2[] hose = [valve - new Vector2(0, 14), new(valve.X, TopBar), new(side * 8, TopBar), new(side * 8, 244)];
        parts.Add(new Figure(painter =>
        {
            foreach (var (from, to) in hose.Zip(hose.Skip(1)))
                PaintHose(painter, from, to);
            PaintHose(painter, clampValve - new Vector2(0, 8), new(clampValve.X, RailY));
        }));
        parts.Add(cylinder);
        parts.Add(new Part(Index, "valve") { Scale = mirrored }.At(valve.X, valve.Y));
        parts.Add(new Lamp(Lamp.Blue, 6, Output(primeraSalida + 3)).At(valve.X, valve.Y + 4));
        parts.Add(new Part(Index, "valve") { Scale = mirrored * 0.8f }.At(clampValve.X, clampValve.Y));
        parts.Add(new Lamp(Lamp.Blue, 4, Output(primeraSalida + 4)).At(clampValve.X, clampValve.Y + 2.5f));
        var inward = new Vector2(-side, 1);
        parts.Add(new Part(Index, "feeder") { Scale = inward });
        parts.Add(new Lamp(Lamp.Green, 6, Output(primeraSalida)).At(-side * 196, 214));
        parts.Add(new Part(Index, "jug") { When = () => !Running }.At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "neck") { When = () => !Running }.At(0, BinFloor + JugHeight));
        parts.Add(new Part(Index, "bin").At(0, Backdrops.Floor));
        parts.Add(new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(150, 20) } }.At(0, BinFloor - 10));
        parts.Add(new Sensor(new(wiring.Down), Output(primeraSalida + 2)) { Scale = inward }.At(DownSensor.X, DownSensor.Y));
        // Their callouts reach them from over the bin.
        parts.Add(new Sensor(new(wiring.Shut), () => station.cerro_puerta) { Scale = mirrored }
            .At(side * PostSensorX, PostSensorY));
        parts.Add(new Sensor(new(wiring.Full), () => station.Lleno) { Scale = inward }.At(-side * PostSensorX, PostSensorY));
        return (station, parts);
    }

    static Part MouldHalf(int side) => new Part(Index, "mould") { Scale = new(side, 1) }.At(side * MouldOpen, MouldY);

    static Part Jaw(int side) => new Part(Index, "jaw") { Scale = new(side, 1) }.At(side * JawShut, RailY);

    /// <summary>A preform slides in from the rack on the inner side, and hangs there half as wide as a jug.</summary>
    static Node Jug(Estacion14 station, int from)
    {
        var neck = new Part(Index, "neck");
        var picture = new Node { Children = { new Part(Index, "jug"), neck } };
        var slide = new Animator("slide")
        {
            ["slide"] = new Clip(0.3f).Move(picture, (0, from * 220, 60), (0.3f, 0, 0)),
        };
        var shape = new Solid(JugWidth, JugHeight) { Offset = new(0, -JugHeight / 2) };
        var body = new Body { Falls = true, LockX = true, LockY = true };
        return new Node
        {
            Tag = JugBlowerZones.Garrafon,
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
