namespace Ladrune.Look;

/// <summary>A red dot on a button's corner, while something waits behind it.</summary>
sealed class Badge : Widget
{
    public Badge(Func<bool>? when = null)
    {
        (When, Width, Height, Radius, Background) = (when, 12, 12, 6, Colors.Stop);
        (AlignX, AlignY, Position, IgnoresPointer) = (Align.End, Align.Start, new(3, -3), true);
    }
}
