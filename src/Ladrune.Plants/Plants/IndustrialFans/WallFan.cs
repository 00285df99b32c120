namespace Ladrune.Plants.IndustrialFans;

/// <summary>An extractor fan in a square wall plate, which runs up to its speed and coasts to rest.</summary>
sealed class WallFan : Node
{
    const int Index = IndustrialFansScene.Index;
    const int Puffs = 5;
    const string Still = "Quieto";

    /// <summary>The speed at which the blades are a full blur.</summary>
    const float Blurred = 720;

    static readonly Color Smoke = Color.Hex(0x9AA3AE);

    float speed;

    /// <summary>How far the first puff is on its way into the fan, from 0 to 1.</summary>
    float drawnIn;

    /// <param name="turning">The state in which it runs.</param>
    public WallFan(string turning, float degreesPerSecond)
    {
        var blur = new Part(Index, "swirl") { Opacity = 0 };
        Add(new Part(Index, "housing"));
        Add(new Node { Children = { new Part(Index, "blades"), blur }, Behaviours = { new Spin(() => -speed) } });
        Add(new Part(Index, "guard"));
        Motion = Attach(new Animator(Still)
        {
            [Still] = RunAt(0, seconds: 1.2f),
            [turning] = RunAt(degreesPerSecond, seconds: 0.8f),
        });
        Add(new Lamp(Lamp.Green, 12, () => Motion.State == turning).At(99, -99));
        Add(new Figure(PaintFumes));
        Attach(new Hooks { EveryFrame = () => drawnIn = (drawnIn + speed / Blurred * World.Delta) % 1 });

        Pose RunAt(float target, float seconds) =>
            new Pose(seconds).Set(() => speed, value => speed = value, target).Fade(blur, target / Blurred);
    }

    public Animator Motion { get; }

    /// <summary>Puffs that rise from the shop and shrink into the blades.</summary>
    void PaintFumes(Painter painter)
    {
        if (speed < 1)
            return;
        for (var puff = 0; puff < Puffs; puff++)
        {
            var way = (drawnIn + (float)puff / Puffs) % 1;
            var at = Vector2.Lerp(new((puff % 3 - 1) * 105, -185), new(0, -45), way);
            var radius = float.Lerp(22, 9, way);
            var smoke = Smoke.Fade(0.5f * MathF.Sin(way * MathF.PI) * Math.Min(1, speed / 200));
            painter.Circle(at, radius, smoke);
            painter.Circle(at + new Vector2(radius, -radius / 3), radius * 0.7f, smoke);
            painter.Circle(at - new Vector2(radius, radius / 3), radius * 0.6f, smoke);
        }
    }
}
