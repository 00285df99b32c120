using Ladrune.Look;

namespace Ladrune.Ladder.View.Pieces;

/// <summary>A delete marker that can be dragged about, and returns to its place when it is released.</summary>
sealed class Delate : Draggable
{
    public Delate() => (Width, Height, Radius, Background) = (40, 40, 20, Colors.StopTint);

    public bool Tocando => IsLifted;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Icon(Icons.Trash, Box.Inset(10), Colors.Stop);
    }
}
