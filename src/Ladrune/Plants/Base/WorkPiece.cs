namespace Ladrune.Plants;

/// <summary>The behaviour of a thing that a plant makes or moves. It goes soon after reaching the end of the line.</summary>
/// <param name="lingers">How many seconds after.</param>
abstract class WorkPiece(float lingers = 1) : PlantPart
{
    /// <summary>The tag of the zone at the end of the line.</summary>
    public const string Corte = "Corte";

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == Corte)
            Node.Destroy(afterSeconds: lingers);
    }
}
