namespace Ladrune.Plants.WireCutter;

/// <summary>A piece cut off the wire: it lies on the gate until the gate opens, then falls into the crate.</summary>
sealed class tuboCorte : WorkPiece
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WireCutterZones.Fase2)
            SendSignal(new(5), true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == WireCutterZones.Fase2)
            SendSignal(new(5), false);
    }
}
