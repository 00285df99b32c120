using Ladrune.Look;

namespace Ladrune.Plants.TwinLifts;

/// <summary>
/// Two glazed passenger lifts side by side between a lobby and an upper hall: each car with its landing doors, floor
/// switches, hall displays and arrows, and up in the machine room its hoist, load display and overweight lamp.
/// </summary>
[Scenario(Index)]
sealed class TwinLiftsScene : PlantScene
{
    const int Index = 90;
    const float LeftX = -200;
    const float RightX = 100;
    const float Lower = -215;
    const float Upper = -10;
    const float Room = 262;
    const float Display = 164;
    const float Leaf = 62;

    public TwinLiftsScene()
    {
        var main = Attach(new Maquina_40());
        Add(new Part(Index, "building"));

        var (left, leftCar, leftPeople) = Car(LeftX, -1, car => new Elevador_Izquierda_40(car));
        var (right, rightCar, rightPeople) = Car(RightX, 1, car => new Elevador_Derecha40(car));
        Attach(new PersonasIzquierda_40(main, leftCar, leftPeople));
        Attach(new PersonasDerecha_40(main, rightCar, rightPeople));

        Landings(LeftX, lowerDoor: 0, upperDoor: 1, up: 3, down: 4, () => main.piso_izquierdo);
        Landings(RightX, lowerDoor: 5, upperDoor: 6, up: 8, down: 9, () => main.piso_derecho);
        MachineRoom(LeftX, -1, leftCar, () => main.peso_izquierdo, overweight: 2);
        MachineRoom(RightX, 1, rightCar, () => main.peso_derecho, overweight: 7);

        Callout("AI:0", target: (-430, Room - 18), label: (-385, 205));
        Callout("O:0.2", target: (-300, Room - 12), label: (-150, 205));
        Callout("O:0.1", target: (LeftX + 30, Upper + 100), label: (-395, 118));
        Callout("I:0.11", target: (LeftX - 95, Upper + 30), label: (-395, 52));
        Callout("O:0.3", target: (LeftX + 50, Lower + Display - 14), label: (-50, 2));
        Callout("O:0.4", target: (LeftX - 50, Lower + Display - 14), label: (-395, -20));
        Callout("B:0", target: (LeftX, Lower + Display - 20), label: (-395, -80));
        Callout("O:0.0", target: (LeftX + 30, Lower + 70), label: (-395, -150));
        Callout("I:0.10", target: (LeftX - 95, Lower + 8), label: (-395, -250));

        Callout("O:0.7", target: (270, Room - 12), label: (140, 205));
        Callout("AI:1", target: (420, Room - 18), label: (400, 205));
        Callout("O:0.6", target: (RightX + 30, Upper + 100), label: (330, 118));
        Callout("I:0.13", target: (RightX + 95, Upper + 30), label: (330, 52));
        Callout("O:0.8", target: (RightX + 50, Lower + Display - 14), label: (330, -20));
        Callout("B:1", target: (RightX, Lower + Display - 20), label: (330, -80));
        Callout("O:0.9", target: (RightX - 50, Lower + Display - 14), label: (-50, -120));
        Callout("O:0.5", target: (RightX + 30, Lower + 70), label: (330, -150));
        Callout("I:0.12", target: (RightX + 95, Lower + 8), label: (330, -250));
    }

    /// <summary>A car in its shaft, with its cable, its floor zones and its switches on the outer guide.</summary>
    (Node Cabin, Elevador40 Car, Node[] People) Car(float x, int side, Func<Axis, Elevador40> make)
    {
        var cabin = new Node { X = x, Y = Lower };
        var car = cabin.Attach(make(new Axis(cabin, new(x, Lower), new(x, Upper))));
        cabin.Attach(new Zone(20, 2));
        cabin.Attach(new Body());
        AddZone(TwinLiftsZones.LowerZone, Rect.Around(new(x, Lower), 40, 4));
        AddZone(TwinLiftsZones.UpperZone, Rect.Around(new(x, Upper), 40, 4));
        Add(new Figure(painter => painter.Line(new(x, Room), new(x, cabin.Y + 138), Colors.Outline, 3)));

        Add(cabin);
        cabin.Add(new Part(Index, "cabin"));
        var people = Passenger.All().Select(person => cabin.Add(person)).ToArray();
        var lowerInput = side < 0 ? 10 : 12;
        Add(new SensorBody(Input(lowerInput)) { Rotation = -90 * side }.At(x + 95 * side, Lower + 20));
        Add(new SensorBody(Input(lowerInput + 1)) { Rotation = -90 * side }.At(x + 95 * side, Upper + 20));
        return (cabin, car, people);
    }

    /// <summary>The two landing doors of a car, and over each a floor display between its travel arrows.</summary>
    void Landings(float x, int lowerDoor, int upperDoor, int up, int down, Func<int> floor)
    {
        foreach (var (level, door) in new[] { (Lower, lowerDoor), (Upper, upperDoor) })
        {
            Add(new Part(Index, "frame").At(x, level));
            AddLeaf(x - Leaf, level, -1, Output(door));
            AddLeaf(x + Leaf, level, 1, Output(door));
            Add(new Readout(56, () => floor(), "00").At(x, level + Display));
            Add(new DirectionLamp(Output(up)) { Rotation = 90 }.At(x + 50, level + Display));
            Add(new DirectionLamp(Output(down)) { Rotation = -90 }.At(x - 50, level + Display));
        }
    }

    /// <summary>A door leaf, hinged on its outer edge, that slides narrow while its output is on.</summary>
    void AddLeaf(float x, float y, int edge, Func<bool> open)
    {
        var leaf = Add(new Part(PlantArt.Draw(new(edge < 0 ? 0 : -Leaf, -130, Leaf, 130), $"""
            <rect x='{(edge < 0 ? 0 : -Leaf)}' y='-130' width='{Leaf}' height='130' fill='{PlantArt.Paint(Finish.Steel)}' {PlantArt.Outlined}/>
            <path d='M{(edge < 0 ? Leaf - 8 : -Leaf + 8)}-105v80' stroke='#96A3B4' stroke-width='3'/>
            """)).At(x, y));
        leaf.Attach(new Lag(() => open() ? 0.1f : 1, 0.08f, width => leaf.Scale = new(width, 1), start: 1));
    }

    /// <summary>Over a shaft: its hoist, and on the machine room's wall the car's load display and overweight lamp.</summary>
    void MachineRoom(float x, int side, Elevador40 car, Func<float> load, int overweight)
    {
        Add(new Part(Index, "hoist").At(x, Room)).Spinning(Elevador40.Speed * 2.6f, () => car.IsMoving);
        Add(new Readout(112, load, "00", " kg").At(side < 0 ? -400 : 390, Room));
        Add(new Slab(36, 36, Finish.Iron, 8).At(side < 0 ? -300 : 270, Room));
        Add(new Lamp(Lamp.Red, 12, Output(overweight)).At(side < 0 ? -300 : 270, Room));
    }
}
