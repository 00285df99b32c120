namespace Ladrune.Plants.BottleChecker;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BottleCheckerZones
{
    public const string Pusher = "Activador1";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Buena = "ObjetoHijo";
    public const string Mala = "Suelo";
}
