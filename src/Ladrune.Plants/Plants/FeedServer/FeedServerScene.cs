/*
 * Draws the feeder around Maquina_50, which owns the state: how far the head is down, what is left
 * in both stores and whether the plate is in place. The cylinder, hoses, tanks, readouts and
 * falling pieces follow that state through delegates. The sensores50 part turns the two ends of
 * the travel into inputs 1 and 2, and each piece that a spawner makes carries a Morsel, which
 * drops it from the head to Landing.
 */
using Ladrune.Look;

namespace Ladrune.Plants.FeedServer;

/// <summary>
/// A hen house: a corn hopper and a water tank on their stands, feeding the head of a gantry that comes down over the
/// hens' plate, and the hens' run where the plate is taken.
/// </summary>
[Scenario(Index)]
sealed class FeedServerScene : PlantScene
{
    const int Index = 77;
    /// <summary>
    /// FeederTab has its own copies of StoreX, GateY, HeadUp and Travel but draws its hoses with
    /// Hose below, so a change to any of these must be made there too.
    /// </summary>
    const float StoreX = 330;
    const float StoreFloor = 56;
    const float GateY = 24;
    const float HeadUp = 110;
    /// <summary>
    /// The head goes from 110 down to 110 - 90 = 20 as Bajada goes from 0 to 1.
    /// </summary>
    const float Travel = 90;
    const float PlateY = -44;
    const float TableY = -50;
    const float SensorX = 112;

    static readonly Color Corn = Color.Hex(0xF5C431);

    readonly Maquina_50 server;
    readonly Cylinder cylinder = new(Travel, 40);

    public FeedServerScene()
    {
        // Piece only stores delegates that read the server field, so the spawners can be built
        // before the machine that takes them.
        var corn = new Spawner(new(-20, HeadUp - 38), () => Piece(-20, Grain));
        var water = new Spawner(new(20, HeadUp - 38), () => Piece(20, Drop));
        server = Attach(new Maquina_50(corn, water));
        // Bajada is clamped to the range 0 to 1, so it reaches both ends exactly. Between them
        // neither sensor is on.
        var lamps = Attach(new sensores50(() => server.Bajada >= 1, () => server.Bajada <= 0));
        Attach(new InputLink(new(1), () => lamps.conectar_sensor1));
        Attach(new InputLink(new(2), () => lamps.conectar_sensor2));
        Attach(new Hooks { EveryFrame = () => cylinder.Extension = server.Bajada });

        Add(new Part(Index, "barn"));
        Add(new Part(Index, "run"));
        Add(new Part(Index, "stands"));
        Add(Hose(-1, Corn.Mix(Colors.Outline, 0.2f), () => server.Bajada));
        Add(Hose(1, Tank.Water, () => server.Bajada));
        // The divisors here and below repeat the amounts that Maquina_50 gives its stores, 319 and
        // 100, and must change with them for the level to stay a fraction.
        Add(new Tank(110, 140, () => server.cantidad_Maiz / 319) { Liquid = Corn }.At(-StoreX, StoreFloor));
        Add(new Tank(110, 140, () => server.cantidad_agua / 100).At(StoreX, StoreFloor));
        Add(new Part(Index, "corn").At(-StoreX, 126));
        Add(new Readout(96, () => server.cantidad_Maiz, "0").At(-StoreX, 232));
        Add(new Readout(96, () => server.cantidad_agua, "0").At(StoreX, 232));
        Add(Gate(-StoreX, Output(1)));
        Add(Gate(StoreX, Output(2)));
        Add(new Part(Index, "gantry"));
        Add(cylinder.At(0, HeadUp + 39));
        // The head hangs from the cylinder's moving end, so it needs no position of its own to
        // follow the travel.
        cylinder.Head.Add(new Part(Index, "head").At(0, -25));
        // The plate is drawn twice, under the head and in the hens' run, and output 3 decides
        // which one shows.
        Add(new Part(Index, "plate").At(0, PlateY)).When = () => server.plato;
        Add(new Part(Index, "plate").At(300, Backdrops.Floor + 8)).When = () => !server.plato;
        Add(corn);
        Add(water);
        // The lamps follow the end reached last, not the inputs: on the way down the upper one
        // stays red until the head touches bottom.
        Add(TravelSensor(HeadUp, () => !lamps.foco_inferior_rojo));
        Add(TravelSensor(HeadUp - Travel, () => lamps.foco_inferior_rojo));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-StoreX, -104));

        Callout("AI:0", target: (-StoreX + 36, 232), label: (-175, 262));
        Callout("AI:1", target: (StoreX - 36, 232), label: (175, 262));
        Callout("O:0.0", target: (-20, 215), label: (-165, 200));
        Callout("O:0.1", target: (-StoreX + 10, GateY - 8), label: (-195, -60));
        Callout("O:0.2", target: (StoreX - 10, GateY - 8), label: (175, -80));
        Callout("I:0.2", target: (SensorX + 10, HeadUp), label: (200, 160));
        Callout("I:0.1", target: (SensorX + 10, HeadUp - Travel), label: (200, 66));
        Callout("O:0.3", target: (-40, PlateY + 6), label: (-175, -170));
        Callout("I:0.0", target: (-StoreX, -104), label: (-330, -262));
    }

    /// <summary>
    /// Read anew each frame by a falling piece, so one in the air when the plate goes lands at -50
    /// instead of -34.
    /// </summary>
    float Landing => server.plato ? PlateY + 10 : TableY;

    Node Piece(float x, Func<Node> look)
    {
        var piece = look();
        // The outlet is 38 below the head's height, at 72 when up and -18 when down. Morsel moves
        // the piece there on its first update, because the spawner's own position is fixed at the
        // top.
        piece.Attach(new Morsel(() => new(x, HeadUp - 38 - Travel * server.Bajada), () => Landing));
        return piece;
    }

    static Node Grain() => new Figure(painter =>
    {
        painter.Circle(default, 4.5f, Colors.Outline);
        painter.Circle(default, 3, Corn);
    });

    static Node Drop() => new Figure(painter =>
    {
        painter.Circle(default, 4.5f, Colors.Outline);
        painter.Circle(default, 3, Tank.Water.Mix(Color.White, 0.2f));
    });

    static Node Gate(float x, Func<bool> open) => new Node
    {
        Children = { new Part(Index, "gate"), new Lamp(Lamp.Green, 6, open).At(0, 0) },
    }.At(x, GateY);

    /// <summary>A sensor on the gantry's post, facing the head, whose lamp is red or green.</summary>
    static Node TravelSensor(float y, Func<bool> red) => new Node
    {
        Children =
        {
            new Part(PlantArt.Load("art/kit/sensor.svg")) { Scale = new(-1, 1) },
            new Lamp(Lamp.Red, 5, red).At(-7, 2),
            new Lamp(Lamp.Green, 5, () => !red()).At(7, 2),
        },
    }.At(SensorX, y);

    /// <summary>A hose that sags from under a store to the side of the head, wherever the head is.</summary>
    internal static Figure Hose(float side, Color color, Func<float> lowered)
    {
        // Each hose keeps its last course here. NaN equals no real reading, so the first painting
        // builds the outline before it is used.
        var (at, course) = (float.NaN, default(Outline));
        return new Figure(painter =>
        {
            // The outline is rebuilt only when the head has moved; otherwise the stored one is
            // painted again.
            if (lowered() is var now && !now.Equals(at))
            {
                // Only the last two points follow the head, 10 below it, while the three nearer
                // the store stay put and make the sag.
                var head = HeadUp - Travel * now;
                (at, course) = (now, Outline.Through([new(side * StoreX, GateY - 14), new(side * StoreX, GateY - 40),
                    new(side * 200, -6), new(side * 100, head - 10), new(side * 55, head - 10)]));
            }
            painter.Path(course!, Colors.Outline, 13);
            painter.Path(course!, color, 8);
        });
    }
}
