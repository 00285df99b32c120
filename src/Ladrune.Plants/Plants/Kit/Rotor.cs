namespace Ladrune.Plants;

/// <summary>A rotor, 44 across, to set beside a <see cref="Motor"/> or under a carriage: it shows a shaft or a wheel at work.</summary>
static class Rotor
{
    public static Part Turning(Func<bool> running, float degreesPerSecond = -360) => Face().Spinning(degreesPerSecond, running);

    /// <summary>One whose speed and way change, such as a wheel that drives either way.</summary>
    public static Part Turning(Func<float> degreesPerSecond)
    {
        var face = Face();
        face.Attach(new Spin(degreesPerSecond));
        return face;
    }

    static Part Face() => new(PlantArt.Draw(new(-22, -22, 44, 44), $"""
        <circle r='19' fill='#9AA7B4' {PlantArt.Outlined}/>
        <path d='M0 -17 L0 17 M-17 0 L17 0' stroke='#3A4859' stroke-width='5' stroke-linecap='round'/>
        <circle r='5' fill='#3A4859'/>
        """));
}
