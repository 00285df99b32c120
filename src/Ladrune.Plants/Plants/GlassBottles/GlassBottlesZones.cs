namespace Ladrune.Plants.GlassBottles;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class GlassBottlesZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador7 = "Activador7";
    public const string Activador8 = "Activador8";
    public const string Botella = "botella";
    public const string Cubeta = "cubeta";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    /// <summary>The tag of a gob, which the ladle makes as it pours.</summary>
    [Unmet]
    public const string Gota = "Trigger";
}
