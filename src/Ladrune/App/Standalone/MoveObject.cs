namespace Ladrune.App.Standalone;

/// <summary>Puts an object back at a position each time it is enabled.</summary>
sealed class MoveObject(Node objectToMove, Vector2 newPosition) : Behaviour
{
    protected override void OnEnable() => objectToMove.Position = newPosition;
}
