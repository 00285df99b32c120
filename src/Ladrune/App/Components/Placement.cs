namespace Ladrune.App.Components;

/// <summary>Makes a picture on a canvas, at the place in the window where its own widget is.</summary>
sealed class CreadorFX(Widget canvas, Func<Widget> template) : Behaviour
{
    public void InstanciarImagen()
    {
        var copy = template();
        (copy.AlignX, copy.AlignY) = (Align.Center, Align.Center);
        copy.Position = canvas.ToLocal(((Widget)Node).ScreenBounds.Center) - canvas.Box.Center;
        canvas.Add(copy);
    }
}

/// <summary>Puts an object back at a position each time it is enabled.</summary>
sealed class MoveObject(Node objectToMove, Vector2 newPosition) : Behaviour
{
    protected override void OnEnable() => objectToMove.Position = newPosition;
}

/// <summary>Gives its widget another's position, size and alignment each time it is enabled.</summary>
sealed class RectTransformAssigner(Widget target) : Behaviour
{
    protected override void OnEnable()
    {
        var own = (Widget)Node;
        (own.Position, own.Width, own.Height) = (target.Position, target.Width, target.Height);
        (own.AlignX, own.AlignY, own.Margin) = (target.AlignX, target.AlignY, target.Margin);
    }
}

/// <summary>Holds its children, a little enlarged, in one fixed region towards its top left.</summary>
sealed class AjusteConjuntos : Widget
{
    static readonly Rect Anchors = Rect.Between(new(0.08668518f, 0), new(0.6537777f, 1 - 0.3351482f));
    static readonly Vector2 Shift = new(47.25f, 4.75f);
    static readonly Vector2 Shrink = new(85, 98);
    static readonly Vector2 Zoom = new(1.1623f, 1.1612f);

    protected override void Arrange(Rect inside)
    {
        var size = Vector2.Max(Vector2.Zero, Anchors.Size * inside.Size - Shrink);
        foreach (var child in Items)
        {
            child.Scale = Zoom;
            child.Place(Rect.Around(inside.Origin + Anchors.Center * inside.Size + Shift, size.X, size.Y));
        }
    }
}
