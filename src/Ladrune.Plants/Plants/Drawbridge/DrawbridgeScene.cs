/*
 * Builds the drawbridge picture and ties it to the controller's inputs and outputs. Outputs 0 and
 * 1 drive the leaves, which report every frame through izquierda and derecha whether they are
 * fully open; AvanzaBarco times those reports and gives the boat way. Its spawner takes boats from
 * Boat, whose Sensores_Barco writes espera and cruce back into the traffic object, where the
 * sensors on inputs 0 and 1 read them.
 */
namespace Ladrune.Plants.Drawbridge;

/// <summary>A bridge of two leaves between stone towers, seen from downstream, with boats coming towards the viewer.</summary>
[Scenario(Index)]
sealed class DrawbridgeScene : PlantScene
{
    public const int Index = 10;
    public const float Deck = -50;

    const float TowerX = 196;
    const float Horizon = 88;
    const float Waiting = -4;
    const float WaitingSize = 0.62f;

    readonly AvanzaBarco traffic;
    readonly Node downstream = new();
    readonly BoomBarrier[] barriers = [Barrier(side: -1), Barrier(side: 1)];

    public DrawbridgeScene()
    {
        var (izquierda, derecha) = (new Izquierda(), new Derecha());
        var left = new Leaf(Output(0), open => izquierda.Izquierda_Lista = open).At(-Leaf.Length, Deck);
        // Mirrored, because a leaf reaches to the right of its hinge: from hinges at -150 and 150,
        // two leaves 150 long meet at 0.
        var right = new Leaf(Output(1), open => derecha.Derecha_Lista = open) { Scale = new(-1, 1) }.At(Leaf.Length, Deck);
        // Boat uses the traffic field, which is set only after this, so the spawner must not make
        // a boat before then.
        var boats = new Spawner(new(0, Horizon), Boat);
        traffic = Attach(new AvanzaBarco(boats, izquierda, derecha));
        var (barriersDown, red) = (Output(2), Output(3));

        Add(new Part(Index, "river"));
        Add(new Part(Index, "buoy") { Scale = new(0.7f) }.At(66, 52));
        Add(new Sensor(input: new(0), () => traffic.espera) { Rotation = -90, Scale = new(0.8f) }.At(66, 96));
        // Shown only while stopped, at the place and size where "llegar" leaves a boat.
        Add(new Part(Index, "boat") { Scale = new(WaitingSize) }.At(0, Waiting)).When = () => !Running;
        Add(boats);
        Add(new Part(Index, "tower").At(-TowerX, Deck));
        Add(new Part(Index, "tower") { Scale = new(-1, 1) }.At(TowerX, Deck));
        Add(new Motor(Output(0)).At(-TowerX, 92));
        Add(new Motor(Output(1)) { Scale = new(-1, 1) }.At(TowerX, 92));
        Add(new ControlBox(new Selector(new(3))).At(TowerX, 28));
        AddRoadSignal(-388);
        AddRoadSignal(388);
        foreach (var barrier in barriers)
        {
            var boom = Add(barrier).Animate("sube", "baja", startsUp: true);
            barrier.Attach(new Hooks { EveryFrame = () => boom.Play(barriersDown() ? "baja" : "sube") });
        }
        // Only the left barrier is asked, since the car waits at -420, short of that barrier at
        // -338, and both booms follow output 2.
        Add(new Car { Scale = new(0.52f) }.At(RoadTraffic.StopLine, Deck))
            .Attach(new RoadTraffic(() => barriers[0].IsUp && !red(), IsDown));
        Add(left);
        Add(right);
        Add(new Sensor(input: new(2), IsDown) { Rotation = 90 }.At(-172, -98));
        Add(new Sensor(input: new(1), () => traffic.cruce) { Rotation = -90 }.At(172, -140));
        Add(downstream);

        Callout("I:0.0", target: (66, 112), label: (0, 215));
        Callout("I:0.1", target: (176, -156), label: (130, -262));
        Callout("I:0.2", target: (-176, -114), label: (-130, -262));
        Callout("I:0.3", target: (TowerX + 24, 8), label: (355, -205));
        Callout("O:0.0", target: (-TowerX - 20, 98), label: (-330, 268));
        Callout("O:0.1", target: (TowerX + 20, 98), label: (290, 268));
        Callout("O:0.2", target: (-338, -30), label: (-360, -205));
        Callout("O:0.3", target: (-388, 104), label: (-385, 170));
        Callout("O:0.4", target: (402, 54), label: (375, 170));

        // False as soon as either leaf leaves 0 degrees, which turns off input 2 and drops a car
        // that is within 150 of the centre.
        bool IsDown() => left.IsDown && right.IsDown;
    }

    static BoomBarrier Barrier(int side) => new BoomBarrier(reach: 124) { Scale = new(-side * 0.7f, 0.7f) }.At(side * 338, Deck);

    void AddRoadSignal(float x)
    {
        Add(new Post(x, Deck, 40, width: 8));
        Add(new Slab(36, 68, Finish.Iron, 8).At(x, 70));
        Add(new Lamp(Lamp.Red, 12, Output(3)).At(x, 86));
        Add(new Lamp(Lamp.Green, 12, Output(4)).At(x, 55));
    }

    Node Boat()
    {
        var boat = new Part(Index, "boat") { Tag = DrawbridgeZones.Barco, Opacity = 0 };
        var motion = boat.Attach(new Animator("llegar"));
        // Sensores_Barco.Pass plays "andar", turns the crossing sensor off after 5 seconds and
        // destroys the boat 3 seconds later. That sum matches the clip's 8 seconds, so change them
        // together.
        var sensors = boat.Attach(new Sensores_Barco(traffic, motion));
        motion["llegar"] = new Clip(2, ease: Ease.Smooth)
            .Y(boat, (0, Horizon), (2, Waiting))
            .Scale(boat, (0, 0.15f), (2, WaitingSize))
            .Fade(boat, (0, 0), (0.5f, 1))
            .At(1.8f, () => sensors.conectar_sensor1 = true);

        // The sensors overlap, so that one of them sees the boat until it is clear of the bridge.
        motion["andar"] = new Clip(8)
            .Y(boat, (0, Waiting), (1, -40), (3.5f, -190), (5, -320), (8, -700))
            .Scale(boat, (0, WaitingSize), (1, 0.8f), (3.5f, 1.15f), (8, 1.7f))
            .At(0.8f, () => sensors.conectar_sensor2 = true)
            .At(1.4f, () => sensors.conectar_sensor1 = false)
            .At(3.5f, () => boat.Reparent(downstream));
        return boat;
    }
}
