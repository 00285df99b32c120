/*
 * Describes each symbol in SVG path syntax, on a square of about 24 x 24 with y pointing down.
 * Capital commands take absolute coordinates and small ones count from the current point. Symbols
 * marked as filled are closed shapes; the others are drawn as lines, so they may stay open.
 */
namespace Ladrune.Look;

/// <summary>The symbols that several screens use. One that a single screen needs is declared there.</summary>
static class Icons
{
    /// <summary>
    /// Two half circles of radius 9 about (12, 12), from (12, 3) to (12, 21) and back, because a
    /// single SVG arc whose ends coincide draws nothing. What is appended must begin with its own
    /// M, as it does below.
    /// </summary>
    const string Ring = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18z";

    public static readonly Icon Back = new("M20 12H4M11 5l-7 7 7 7");
    public static readonly Icon Forward = new("M4 12h16M13 5l7 7-7 7");
    public static readonly Icon Previous = new("M15 4l-8 8 8 8");
    public static readonly Icon Next = new("M9 4l8 8-8 8");
    public static readonly Icon Up = new("M5 15l7-7 7 7");
    public static readonly Icon Down = new("M5 9l7 7 7-7");
    public static readonly Icon Close = new("M5 5l14 14M19 5L5 19");
    public static readonly Icon Check = new("M4 13l5 5L20 6");
    public static readonly Icon Plus = new("M12 5v14M5 12h14");
    public static readonly Icon Play = new("M6 3.5v17L20.5 12z", filled: true);
    public static readonly Icon Pause = new("M6 4h4v16H6zM14 4h4v16h-4z", filled: true);
    public static readonly Icon Stop = new("M7 4h10q3 0 3 3v10q0 3-3 3H7q-3 0-3-3V7q0-3 3-3z", filled: true);
    public static readonly Icon Expand = new("M4 10V4h6M20 14v6h-6");
    public static readonly Icon Shrink = new("M10 4v6H4M14 20v-6h6");
    public static readonly Icon Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly Icon Refresh = new("M20 12a8 8 0 1 1-2.5-5.8L20 8.5M20 3.5v5h-5");
    /// <summary>
    /// Each line is broken where its knob sits: the upper one stops at 13 and resumes at 19, just
    /// what a circle of radius 3 about x = 16 covers.
    /// </summary>
    public static readonly Icon Settings =
        new("M4 7h9M19 7h1M4 17h1M11 17h9M16 4a3 3 0 1 0 0 6a3 3 0 1 0 0-6zM8 14a3 3 0 1 0 0 6a3 3 0 1 0 0-6z");
    public static readonly Icon User = new("M12 4a4 4 0 1 0 0 8a4 4 0 1 0 0-8zM4 21c0-8 16-8 16 0");
    public static readonly Icon Lock = new("M5 11h14v10H5zM8 11V7a4 4 0 0 1 8 0v4");
    public static readonly Icon Share = new("M12 15V3M8 7l4-4 4 4M5 12v9h14v-9");
    /// <summary>
    /// The last stroke, only 0.1 long, makes the dot of the i.
    /// </summary>
    public static readonly Icon Info = new(Ring + "M12 11v6M12 7.5v.1");
    public static readonly Icon Help = new(Ring + "M9.3 9.5a2.7 2.7 0 1 1 2.7 2.7v1.5M12 17v.1");
    public static readonly Icon Clock = new(Ring + "M12 7v5l3.5 2");
    public static readonly Icon Warning = new("M12 3l10 18H2zM12 10v4.5M12 18v.1");
    public static readonly Icon Star =
        new("M12 1.5l3.3 6.9 7.5 1-5.5 5.2 1.4 7.5L12 18.5l-6.7 3.6 1.4-7.5L1.2 9.4l7.5-1z", filled: true);
}
