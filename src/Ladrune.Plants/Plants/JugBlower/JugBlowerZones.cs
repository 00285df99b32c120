namespace Ladrune.Plants.JugBlower;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class JugBlowerZones
{
    public const string Garrafon = "garrafon";
}
