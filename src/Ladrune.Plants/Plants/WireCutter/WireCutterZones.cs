namespace Ladrune.Plants.WireCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class WireCutterZones
{
    public const string Punta = "Activador2";
    public const string Compuerta = "Compuerta";
    public const string Fase2 = "Fase2";
    public const string LimDer = "lim_der";
    public const string LimIzq = "lim_izq";
    /// <summary>The tag of the wire that stands out of the machine.</summary>
    public const string Alambre = "ObjetoHijo";
    public const string Tope = "tope";
    public const string Tubo = "tubo";
    public const string TuboColocado = "tuboColocado";
}
