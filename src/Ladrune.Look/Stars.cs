namespace Ladrune.Look;

/// <summary>Five stars, of which so many are lit.</summary>
sealed class Stars : Widget
{
    const int Most = 5;
    const float Pitch = 1.15f;

    readonly Func<int> lit;

    public Stars(Func<int> lit, float size = 20) => (this.lit, Size) = (lit, size);

    /// <summary>The height of one star; the row is as wide as five of them with their spacing.</summary>
    public float Size
    {
        get => Height ?? 0;
        set => (Width, Height) = (value * (Pitch * (Most - 1) + 1), value);
    }

    public Color Unlit { get; set; } = Colors.Line;

    protected override void Paint(Painter painter)
    {
        var count = lit();
        for (var i = 0; i < Most; i++)
        {
            var place = Box with { X = i * Pitch * Box.Height, Width = Box.Height };
            painter.Icon(Icons.Star, place, i < count ? Colors.Star : Unlit);
        }
    }
}
