namespace Ladrune.Plants.CanPainting;

/// <summary>A can: it rides the belt to the left and takes each gun's coat as it enters that gun's spray.</summary>
sealed class Lata_60(Pintura_60 crear_objeto, Node[] capas, float pace) : WorkPiece
{
    const bool colisiono_banda = true;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_lata && colisiono_banda)
            Node.Translate(-Vector2.UnitX * crear_objeto.velocidad_lata * pace * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        for (var capa = 0; capa < capas.Length; capa++)
            capas[capa].Active |= other.Tag == CanPaintingZones.Activadores[capa];
        base.OnZoneEnter(other);
    }
}
