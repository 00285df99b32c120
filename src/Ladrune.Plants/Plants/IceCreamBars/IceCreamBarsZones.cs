/*
 * Supplies the tags by which Maquina_62, helado62 and palo62 tell what they have met; a zone must
 * carry the same constant its handler compares with.
 */
namespace Ladrune.Plants.IceCreamBars;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class IceCreamBarsZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Wrap = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Helado = "helado";
    public const string LimDer = "lim_der";
    public const string Mouth = "ObjetoHijo";
}
