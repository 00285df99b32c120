/*
 * Builds the two flights, hands both to Escaleras_sensores, which runs them from outputs 0 and 1,
 * and sets the motors, lamps, sensors and labels around them. The entry sensors do not look at
 * positions: each reports its escalator's SeesPassenger, which the plant's timetable raises and
 * lowers.
 */
namespace Ladrune.Plants.Escalators;

/// <summary>A shopping centre's two escalators, which meet at the door of a shop on the upper floor.</summary>
[Scenario(Index)]
sealed class EscalatorsScene : PlantScene
{
    public const int Index = 20;

    public EscalatorsScene()
    {
        // The state names must match those that Escaleras_sensores plays, "base 1" for this flight
        // and "base" for the other.
        var up = new Escalator(direction: 1, moving: "subir", still: "base 1");
        // Mirrored, its foot at -400 stands at 400 in the scene, and passengers who move towards
        // lower x walk to the right.
        var down = new Escalator(direction: -1, moving: "bajar", still: "base") { Scale = new(-1, 1) };
        Attach(new Escaleras_sensores(up, down));

        Add(new Part(Index, "mall"));
        Add(new Caption(("CENTRO COMERCIAL", "SHOPPING CENTRE")) { Font = new(24, Face.Bold), Color = Color.White }.At(0, 222));
        Add(up);
        Add(down);
        Add(new Part(Index, "landing"));
        Add(new Motor(Output(0)).At(-112, -76));
        Add(new Motor(Output(1)) { Scale = new(-1, 1) }.At(112, -76));
        Add(new DirectionLamp(Output(0)) { Rotation = 38 }.At(-235, -134));
        Add(new DirectionLamp(Output(1)) { Rotation = -38 }.At(235, -134));
        // Both sensors stand near where a passenger is after one second of walking: -475 + 44 =
        // -431 here, and 59 in the scene for the mirrored flight.
        AddEntrySensor(Escaleras_sensores.LeftInput, up, x: -440, Escalator.Lower);
        AddEntrySensor(Escaleras_sensores.RightInput, down, x: 50, Escalator.Upper);
        Add(new ControlBox(new Selector(new(0))).At(0, -130));

        Callout("I:0.0", target: (0, -152), label: (0, -262));
        Callout("I:0.2", target: (-440, -138), label: (-370, -18));
        Callout("I:0.3", target: (64, 44), label: (290, 30));
        Callout("O:0.0", target: (-125, -84), label: (-270, -262));
        Callout("O:0.1", target: (125, -84), label: (270, -262));
    }

    void AddEntrySensor(int input, Escalator escalator, float x, float floor)
    {
        Add(new Post(x, floor, floor + 34, width: 10));
        Add(new Sensor(new(input), () => escalator.SeesPassenger).At(x, floor + 44));
    }
}
