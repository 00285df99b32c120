/*
 * Moves a drum with the belt and turns zone contacts into changes of picture. It reads speed and
 * belt state from the machine every frame, and switches nodes on the drum itself as well as the
 * scene's shared fase1 and fase2.
 */
namespace Ladrune.Plants.DrumFiller;

/// <summary>An open drum: it rides the belt, takes its sweets at the filler and its lid at the sealer.</summary>
sealed class tambos85(maquina_tam_85 crear_objeto, Node abierta, Node dulces, Node tapa, Node fase1, Node fase2, float pace)
    : WorkPiece
{
    float speed;

    protected override void Update()
    {
        speed = crear_objeto.velocidad_caja;
        if (crear_objeto.enciende_banda_caja)
            Node.Translate(Vector2.UnitX * speed * pace * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case DrumFillerZones.Filler:
                (abierta.Active, dulces.Active, fase1.Active) = (false, true, false);
                break;
            case DrumFillerZones.Sealer:
                (tapa.Active, fase2.Active) = (true, false);
                break;
            // Reaching the sealer's sensor shows the hopper's sweets again, ready for the next
            // drum.
            case DrumFillerZones.Fase2:
                fase1.Active = true;
                break;
            case WorkPieceZones.Corte:
                fase2.Active = true;
                break;
        }
        base.OnZoneEnter(other);
    }
}
