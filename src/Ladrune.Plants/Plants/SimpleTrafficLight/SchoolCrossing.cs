namespace Ladrune.Plants.SimpleTrafficLight;

/// <summary>A zebra crossing outside a school, with a traffic light, its cabinet, and cars that go only on green.</summary>
sealed class SchoolCrossing : Node
{
    public const float SignalX = 96;
    public const float RedY = Pavement + 333;
    public const float AmberY = Pavement + 255;
    public const float GreenY = Pavement + 177;
    public const float CabinetX = 310;

    /// <summary>The height on the cabinet's door that is free for a control box.</summary>
    public const float ControlsY = Pavement + 102;

    const int Index = SimpleTrafficLightScene.Index;
    const float Pavement = -110;
    const float Lane = -238;
    const float StopLine = 38;

    public SchoolCrossing()
    {
        Add(new Part(Index, "avenue"));
        Add(new Part(Index, "cabinet").At(CabinetX, Pavement));
        Add(new Part(Index, "signal").At(SignalX, Pavement));
        Red = AddLitLamp(Lamp.Red, RedY);
        Amber = AddLitLamp(Lamp.Amber, AmberY);
        Green = AddLitLamp(Lamp.Green, GreenY);

        Car[] cars = [Add(new Car(Finish.Red).At(StopLine - Car.Length / 2, Lane)), Add(new Car(Finish.Blue).At(-273, Lane))];
        Attach(new Traffic(cars, StopLine, () => Green.Active && !Red.Active));
    }

    /// <summary>Show it to light the lamp, as with the other two.</summary>
    public Node Red { get; }

    public Node Amber { get; }

    public Node Green { get; }

    Lamp AddLitLamp(Color color, float y) => Add(new Lamp(color, 31, static () => true) { Active = false }.At(SignalX, y));
}
