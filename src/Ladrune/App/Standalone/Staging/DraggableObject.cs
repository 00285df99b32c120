namespace Ladrune.App.Standalone.Staging;

/// <summary>An object on a stage that is sent to one of two places.</summary>
sealed class DraggableObject : Behaviour
{
    public Vector2 MoverP { get; init; } = new(215, 115.39f);

    public Vector2 RegresarP { get; init; } = new(555, 115.39f);

    public void MoverPLC() => Node.Position = MoverP;

    public void RegresarPLC() => Node.Position = RegresarP;
}

/// <summary>A zone that seats its one object as soon as that enters, and ignores any other.</summary>
sealed class DropZone(DraggableObject draggableObject, Vector2 desiredPosition) : Behaviour
{
    protected override void OnZoneEnter(Node other)
    {
        if (other != draggableObject.Node)
            return;
        other.WorldPosition = desiredPosition;
        draggableObject.Enabled = false;
    }
}
