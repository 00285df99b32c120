namespace Ladrune.Plants.Shredder;

/// <summary>The scrap of one shredded toy, which rides the scrap belt into the bin.</summary>
sealed class mov_basura(Maquina58 crear_objeto) : WorkPiece
{
    protected override void Update()
    {
        if (crear_objeto.enciende_banda_basura)
            Node.Translate(-Vector2.UnitX * Analog("AO:1") * Delta);
    }
}
