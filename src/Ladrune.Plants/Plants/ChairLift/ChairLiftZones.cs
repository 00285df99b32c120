namespace Ladrune.Plants.ChairLift;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ChairLiftZones
{
    public const string Line = "Activador1";
    public const string Seat = "Activador2";
    public const string Silla = "silla";
}
