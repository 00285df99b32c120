using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>A dark display with lit characters, centred on its node.</summary>
sealed class Readout(float width, Func<Text> text) : Node
{
    public const float Height = 40;

    static readonly Font Digits = new(24, Face.Bold);

    /// <summary>A number in a format such as "00" or "0.0", followed by its unit.</summary>
    public Readout(float width, Func<float> value, string format = "00", string unit = "")
        : this(width, Number(value, format, unit))
    {
    }

    public Color Color { get; set; } = Lamp.Green;

    /// <summary>A belt's speed, which is shown only up to 60 whatever its word holds.</summary>
    public static Readout BeltSpeed(Func<float> word) => new(70, () => Math.Min(word(), 60));

    protected override void Paint(Painter painter)
    {
        var box = Rect.Around(default, width, Height);
        painter.Fill(box, Colors.Bar, 6);
        painter.Stroke(box, Colors.Outline, 2.5f, 6);
        painter.Text(text().ToString(), box.Inset((6, 0)), Digits, Color);
    }

    /// <summary>Formats the value only when it changes, and never as a negative zero.</summary>
    static Func<Text> Number(Func<float> value, string format = "00", string unit = "")
    {
        var (last, shown) = (float.NaN, "");
        return () =>
        {
            if (value() is var now && !now.Equals(last))
                (last, shown) = (now, WithoutNegativeZero(now.ToString(format, CultureInfo.InvariantCulture)) + unit);
            return shown;
        };
    }

    static string WithoutNegativeZero(string number) =>
        number.AsSpan().ContainsAnyInRange('1', '9') ? number : number.TrimStart('-');
}
