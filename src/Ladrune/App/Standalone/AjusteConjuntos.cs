/*
 * Gives all its items the same rectangle, a fraction of the available area adjusted by fixed
 * amounts, so several children overlap.
 */
namespace Ladrune.App.Standalone;

/// <summary>Holds its children, a little enlarged, in one fixed region towards its top left.</summary>
sealed class AjusteConjuntos : Widget
{
    static readonly Rect Anchors = Rect.Between(new(0.08668518f, 0), new(0.6537777f, 1 - 0.3351482f));
    static readonly Vector2 Shift = new(47.25f, 4.75f);
    static readonly Vector2 Shrink = new(85, 98);
    static readonly Vector2 Zoom = new(1.1623f, 1.1612f);

    protected override void Arrange(Rect inside)
    {
        // A width of 1000 gives 0.5671 * 1000 - 85, about 482, before the zoom; below about 150
        // the result would be negative and becomes 0.
        var size = Vector2.Max(Vector2.Zero, Anchors.Size * inside.Size - Shrink);
        foreach (var child in Items)
        {
            child.Scale = Zoom;
            child.Place(Rect.Around(inside.Origin + Anchors.Center * inside.Size + Shift, size.X, size.Y));
        }
    }
}
