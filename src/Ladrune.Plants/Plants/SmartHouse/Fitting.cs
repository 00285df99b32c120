namespace Ladrune.Plants.SmartHouse;

/// <summary>Something in the house that goes from off to on: a light, or a shutter that rolls up.</summary>
sealed class Fitting : Node
{
    const float LightSeconds = 0.2f;

    static readonly Color Dusk = Color.Hex(0x1F2F55);
    static readonly Color Warm = Color.Hex(0xFFD75E);

    readonly float seconds;
    readonly Action<float> show;
    float level;

    Fitting(float seconds, Action<float> show)
    {
        (this.seconds, this.show) = (seconds, show);
        show(0);
    }

    /// <summary>A room, in shade until the lamp that hangs from its ceiling is lit.</summary>
    public static Fitting Room(Rect room, float lampX)
    {
        var shade = new Figure(painter => painter.Fill(room, Dusk.Fade(0.36f)));
        var at = new Vector2(lampX, room.Y + room.Height - 30);
        var glow = new Mask(room)
        {
            Children =
            {
                new Figure(painter => painter.Fill(room, Warm.Fade(0.14f))),
                new Part(House.Index, "beam") { Position = at },
            },
        };
        var lamp = new Part(House.Index, "pendant") { Position = at };
        var bulb = new Part(House.Index, "bulb") { Position = at };
        return new(LightSeconds, level => (shade.Opacity, glow.Opacity, bulb.Opacity) = (1 - level, level, level))
        {
            Children = { shade, glow, lamp, bulb },
        };
    }

    /// <summary>A garden lantern, standing on its node.</summary>
    public static Fitting Lantern()
    {
        var glow = new Part(House.Index, "lantern-lit");
        return new(LightSeconds, level => glow.Opacity = level) { Children = { new Part(House.Index, "lantern"), glow } };
    }

    /// <summary>Slats that cover an opening and roll up into a box above it.</summary>
    public static Fitting Shutter(Rect opening, Finish finish, float seconds)
    {
        const float Slat = 14;
        var curtain = new Node();
        for (var y = Slat / 2; y < opening.Height + Slat; y += Slat)
            curtain.Add(new Slab(opening.Width, Slat, finish, 1).At(opening.Center.X, opening.Y + y));
        return new(seconds, level => curtain.Y = level * (opening.Height - 8))
        {
            Children =
            {
                new Mask(opening) { Children = { curtain } },
                new Slab(opening.Width + 12, 16).At(opening.Center.X, opening.Y + opening.Height + 6),
            },
        };
    }

    /// <summary>Sets it at once, for a fitting that something else moves, such as a blind worked up and down by two motors.</summary>
    public void Show(float level) => show(this.level = Math.Clamp(level, 0, 1));

    /// <summary>Gives it an animator with a state for on and one, the first, for off; each is also a trigger's name.</summary>
    public Animator Animate(string on, string off) =>
        Attach(new Animator(off) { [on] = To(1), [off] = To(0) }.OnTriggers(on, off));

    Pose To(float target) => new Pose(seconds).Set(() => level, value => show(level = value), target);
}
