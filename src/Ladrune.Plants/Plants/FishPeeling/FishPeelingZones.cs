namespace Ladrune.Plants.FishPeeling;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class FishPeelingZones
{
    public const string Teeth = "Activador1";
    public const string LimDer = "lim_der";
    public const string LimInf = "lim_inf";
    public const string Pez = "pez";
}
