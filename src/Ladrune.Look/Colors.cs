/*
 * Supplies the palette that Theme.Skin, ButtonStyles and the widgets draw from, so a value changed
 * here changes them together.
 */
namespace Ladrune.Look;

/// <summary>The one light look's colours.</summary>
static class Colors
{
    public static readonly Color Page = Color.Hex(0xEEF2F6);
    public static readonly Color Card = Color.White;
    public static readonly Color Line = Color.Hex(0xD9E0E8);
    public static readonly Color Track = Color.Hex(0xC3CDD9);
    /// <summary>
    /// The background of TopBar and of an ordinary Toast, which both set white text on it, so it
    /// has to stay dark.
    /// </summary>
    public static readonly Color Bar = Color.Hex(0x14233C);
    public static readonly Color BarControl = Color.Hex(0x24395A);
    public static readonly Color BarMuted = Color.Hex(0xA9B8D0);
    public static readonly Color Text = Color.Hex(0x1B2533);
    public static readonly Color Muted = Color.Hex(0x5B6878);
    public static readonly Color Outline = Color.Hex(0x3A4859);

    /// <summary>A wire or rail that carries no power.</summary>
    public static readonly Color Wire = Color.Hex(0x8594A8);

    public static readonly Color Action = Color.Hex(0x1F6FEB);
    public static readonly Color ActionTint = Color.Hex(0xE5EEFD);
    public static readonly Color Power = Color.Hex(0x12A150);
    public static readonly Color PowerTint = Color.Hex(0xDCF5E6);
    public static readonly Color Input = Color.Hex(0xE8A010);
    public static readonly Color InputTint = Color.Hex(0xFDF2D9);

    /// <summary>The input colour, dark enough for text.</summary>
    public static readonly Color InputInk = Color.Hex(0xB06A00);

    /// <summary>
    /// Shared by the Danger style, the Badge dot and a failed Toast.
    /// </summary>
    public static readonly Color Stop = Color.Hex(0xD93A3A);
    public static readonly Color StopTint = Color.Hex(0xFCE6E6);
    public static readonly Color Star = Color.Hex(0xF5B014);
}
