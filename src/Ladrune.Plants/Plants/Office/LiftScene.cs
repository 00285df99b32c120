/*
 * Draws the lift that Panel_Elevador simulates and gives it its keypad, lamps and sensors. Keys go
 * to the panel through Press; the scene reads back its position, door, travel and floor through
 * delegates and keeps no lift state of its own. The car's height and door opening pass through
 * Lag, so the picture follows the panel's values smoothly. Inputs 0 to 9 report floors, 12 and 13
 * travel, and outputs 2 to 11 open doors.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Office;

/// <summary>The building's lift in a cut-away: ten floors, the car in its shaft, and the keypad in the lobby.</summary>
[Scenario(Index, Version = 1)]
sealed class LiftScene : PlantScene
{
    const int Index = 26;
    const float GroundFloor = -265;
    const float FloorPitch = 50;
    const float ShaftX = -130;
    const float LampX = -210;
    const float SensorX = -55;
    const float PanelX = 315;
    const float PanelY = 28;
    const float CarWidth = 100;
    const float CarHeight = 42;

    readonly Panel_Elevador lift;

    public LiftScene()
    {
        lift = Attach(new Panel_Elevador());
        var car = new Node().At(ShaftX, GroundFloor);
        // Turns floors into stage height: a Posicion of 3.5 gives -265 + 50 * 3.5 = -90.
        car.Attach(new Lag(() => GroundFloor + FloorPitch * lift.Posicion, 1, y => car.Y = y, GroundFloor));
        var (left, right) = (new Slab(CarWidth / 2, CarHeight, Finish.Steel, 2), new Slab(CarWidth / 2, CarHeight, Finish.Steel, 2));
        car.Add(new Slab(CarWidth + 8, CarHeight + 8, Finish.Iron, 4).At(0, CarHeight / 2));
        car.Add(new Figure(PaintCabin));
        // Cuts off the door leaves where they slide beyond the car. Fully open, each leaf has
        // moved 45 of its 50 width, so a strip 5 wide stays in view on either side.
        car.Add(new Mask(new(-CarWidth / 2, 0, CarWidth, CarHeight)) { Children = { left, right } });
        car.Attach(new Lag(() => lift.PuertaAbierta ? 1 : 0, 0.12f, opening =>
        {
            left.Position = new(-CarWidth / 4 - opening * CarWidth * 0.45f, CarHeight / 2);
            right.Position = new(CarWidth / 4 + opening * CarWidth * 0.45f, CarHeight / 2);
        }));

        Add(new Part(Index, "building"));
        // The cable ends at the top of the car's frame, 46 above the car's base. At floor 9 that
        // is 231, still below the upper end at 240.
        Add(new Figure(painter => painter.Line(new(ShaftX, 240), new(ShaftX, car.Y + CarHeight + 4), Colors.Outline, 3)));
        Add(car);
        // Viajando leaves 0 only after the first step of a longer move, so a one-floor move lights
        // neither lamp.
        Add(new DirectionLamp(Link(12, () => lift.Viajando > 0)) { Rotation = 90 }.At(ShaftX - 26, 268));
        Add(new DirectionLamp(Link(13, () => lift.Viajando < 0)) { Rotation = -90 }.At(ShaftX + 26, 268));
        for (var floor = 0; floor < Panel_Elevador.Floors; floor++)
        {
            // The sensor's lambda needs its own copy of the floor: a for loop has one variable for
            // all its passes, and it would read 10 in each lambda once the loop ended.
            var (level, k) = (GroundFloor + FloorPitch * floor, floor);
            Add(new Lamp(Lamp.Green, 7, Output(floor + 2)).At(LampX, level + 32));
            Add(new Caption($"{floor}") { Font = new(24, Face.Bold), Color = Colors.Text }.At(LampX, level + 12));
            // The reported floor changes on arrival. In a move from 2 to 5, floor 2 stays reported
            // for the three steps of 1.2 s.
            Add(new Sensor(new(floor), () => lift.piso_reportado == k) { Rotation = -90 }.At(SensorX, level + CarHeight / 2));
        }
        Add(new Part(Index, "lift-panel").At(PanelX, PanelY));
        Add(new Caption(("Piso", "Floor")) { Font = new(24, Face.Bold), Color = Colors.Text }.At(PanelX - 80, 180));
        Add(new Readout(70, () => lift.piso_actual, "0").At(PanelX, 180));
        Add(new Readout(60, () => lift.Letra_Sube_Baja).At(PanelX - 40, 130));
        Add(new Readout(60, () => lift.Numero, "0").At(PanelX + 40, 130));
        Add(new Caption(("A sube · B baja", "A up · B down")) { Font = new(24, Face.SemiBold), Color = Colors.Text }
            .At(PanelX, 88));
        // Press takes a key other than A, B and OK for a digit and reads its first character, so a
        // new key needs a case there.
        Add(new Keypad(lift.Press, "1 2 3 4 5", "6 7 8 9 0", "A B OK").At(PanelX, -20));
        Add(new Readout(120, () => lift.peso, "0", " kg").At(PanelX, -140));

        for (var floor = 0; floor < Panel_Elevador.Floors; floor++)
        {
            var level = GroundFloor + FloorPitch * floor;
            Callout($"O:0.{floor + 2}", target: (LampX, level + 32), label: (-360, level + 24));
            Callout($"I:0.{floor}", target: (SensorX, level + CarHeight / 2), label: (66, level + 24));
        }
        Callout("I:0.12", target: (ShaftX - 26, 268), label: (-340, 272));
        Callout("I:0.13", target: (ShaftX + 26, 268), label: (60, 272));
        Callout("B:1", target: (PanelX - 22, 180), label: (330, 272));
        Callout("F:0", target: (PanelX - 48, -140), label: (340, -272));
    }

    /// <summary>An input that the lift works, and what its lamp shows.</summary>
    Func<bool> Link(int input, Func<bool> condition)
    {
        var link = Attach(new InputLink(new(input), condition));
        // The lamp reads the link, not the condition, so it shows the input's own state.
        return () => link.IsOn;
    }

    /// <summary>The lit inside of the car, seen when its doors part.</summary>
    static void PaintCabin(Painter painter)
    {
        var inside = new Rect(-CarWidth / 2, 0, CarWidth, CarHeight);
        painter.Fill(inside, Color.Hex(0xFFF3C4));
        painter.Fill(new(-CarWidth / 2, 0, CarWidth, 4), Color.Hex(0x96A3B4));
    }
}
