using System.Globalization;
using SkiaSharp;

namespace Ladrune.Engine;

/// <summary>An unchanging vector path, written as SVG path data. Keep one rather than making it anew each frame.</summary>
public sealed class Outline
{
    public Outline(string pathData)
    {
        Path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not SVG path data: {pathData}");
        var bounds = Path.Bounds;
        Bounds = new(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }

    /// <summary>Straight lines through the points, back to the first if closed.</summary>
    public static Outline Through(IEnumerable<Vector2> points, bool closed = false) => new(
        "M" + string.Join('L', points.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.###} {p.Y:0.###}")))
        + (closed ? "Z" : ""));
}

/// <summary>A one-colour symbol on a grid of 24 x 24, drawn with a round pen unless it is filled.</summary>
public sealed class Icon(string pathData, bool filled = false)
{
    public const float Grid = 24;

    public Outline Outline { get; } = new(pathData);

    public bool Filled => filled;
}
