namespace Ladrune.Plants.IceCreamSandwich;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class IceCreamSandwichZones
{
    public const string Activador1 = "Activador1";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Helado = "helado";
    public const string Trigger = "Trigger";
}
