namespace Ladrune.Plants;

/// <summary>The behaviour of a thing that a plant makes or moves. It goes soon after reaching the end of the line.</summary>
/// <param name="lingers">How many seconds after.</param>
abstract class WorkPiece(float lingers = 1) : PlantPart
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            Node.Destroy(afterSeconds: lingers);
    }
}

/// <summary>The end of the line, where a <see cref="WorkPiece"/> goes.</summary>
[ZoneNames]
static class WorkPieceZones
{
    public const string Corte = "Corte";
}
