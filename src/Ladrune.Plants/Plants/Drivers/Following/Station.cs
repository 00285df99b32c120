namespace Ladrune.Plants.Drivers.Following;

/// <summary>How a machine part shows that it works.</summary>
enum Kind
{
    /// <summary>A motor whose rotor turns.</summary>
    Motor,

    /// <summary>A cylinder whose rod goes out.</summary>
    Piston,

    /// <summary>A lamp, a heater or a valve that is simply on.</summary>
    Lamp,
}

/// <summary>One part of a coil-following machine on its board, with the animator that the driver works.</summary>
sealed class Station : Node
{
    /// <summary>Where the label of its coil goes, over the top of the plate.</summary>
    public const float LabelY = 30;

    const float Stroke = 34;
    const float PartY = -20;

    readonly Drive drive = new();

    public Station(Kind kind)
    {
        Add(new Slab(230, 100, Finish.White, 8));
        var on = drive.On;
        switch (kind)
        {
            case Kind.Motor:
                Add(new Motor(on).At(-20, PartY));
                Add(Rotor().Spinning(-360, on).At(44, PartY));
                break;
            case Kind.Piston:
                var cylinder = Add(new Cylinder(Stroke, bore: 26) { Rotation = 90 }.At(16, PartY));
                drive.Follow = level => cylinder.Extension = level;
                break;
            default:
                Add(new Lamp(Lamp.Amber, 16, on).At(0, PartY));
                break;
        }
        Animator = Attach(drive.Animator);
    }

    public Animator Animator { get; }

    static Part Rotor() => new(PlantArt.Draw(new(-22, -22, 44, 44), $"""
        <circle r='19' fill='#9AA7B4' {PlantArt.Outlined}/>
        <path d='M0 -17 L0 17 M-17 0 L17 0' stroke='#3A4859' stroke-width='5' stroke-linecap='round'/>
        <circle r='5' fill='#3A4859'/>
        """));
}
