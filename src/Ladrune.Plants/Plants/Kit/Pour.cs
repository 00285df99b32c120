namespace Ladrune.Plants;

/// <summary>A stream that falls from its node while a condition holds, and splashes where it lands.</summary>
/// <param name="landsAt">The height of the surface below, in the coordinates of the node's parent.</param>
sealed class Pour(Func<bool> pouring, Func<float> landsAt, float width = 12) : Node
{
    const float Pitch = 38;
    const float Speed = 220;

    public Color Fluid { get; init; } = Tank.Water;

    protected override void Paint(Painter painter)
    {
        if (!pouring())
            return;
        var fall = Math.Max(0, Y - landsAt());
        var fallen = (float)(World.Current.Time * Speed % Pitch);
        painter.Fill(new(-width / 2, -fall, width, fall), Fluid);
        for (var y = fallen + 14; y < fall; y += Pitch)
            painter.Fill(new(-width / 6, -y, width / 3, 14), Color.White.Fade(0.7f), 2);
        var spread = fallen / Pitch;
        for (var side = -1; side <= 1; side += 2)
        {
            painter.Circle(new(side * width * 0.6f, -fall), 6, Fluid.Mix(Color.White, 0.7f));
            painter.Circle(new(side * (width + 14 * spread), 4 + 44 * spread * (1 - spread) - fall), 3.5f, Fluid);
        }
    }
}
