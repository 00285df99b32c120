using Ladrune.Plc;

namespace Ladrune.Plants.BoxLifter;

/// <summary>
/// A box: it rides belt 1 onto the platform and settles on its deck, goes up with it, and once it reaches the exit it rides belt 3 at a fixed
/// height, never to be carried by the platform again.
/// </summary>
sealed class caja86(Maquina_86 crear_objeto, Node objetoPadre, Node objetoBanda, float alturaSalida, float sobreCubierta)
    : WorkPiece
{
    /// <summary>How fast a box settles onto the deck, which waits a little below belt 1.</summary>
    const float Caida = 240;

    static readonly InputNumber Fase1 = new(4);
    static readonly InputNumber Fase2 = new(5);

    bool colisiono_banda_1;
    bool colisiono_banda_2;
    bool plataforma;
    bool piso;

    protected override void Update()
    {
        var (speed1, speed2) = (Analog("AO:0"), Analog("AO:2"));
        if (crear_objeto.enciende_banda_1 && colisiono_banda_1)
            Node.X += speed1 * Maquina_86.Pace * Delta;
        if (crear_objeto.enciende_banda_3 && colisiono_banda_2)
            Node.X += speed2 * Maquina_86.Pace * Delta;
        var parent = plataforma && !piso ? objetoPadre : objetoBanda;
        if (Node.Parent != parent)
            Node.Reparent(parent);
        if (parent == objetoPadre && !colisiono_banda_1 && Node.Y > sobreCubierta)
            Node.Y = Math.Max(sobreCubierta, Node.Y - Caida * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        switch (other.Tag)
        {
            case BoxLifterZones.Fase1:
                SendSignal(Fase1, true);
                break;
            case BoxLifterZones.Fase2:
                SendSignal(Fase2, true);
                break;
            case BoxLifterZones.Activador3:
                (piso, colisiono_banda_2) = (true, true);
                if (Node.Parent != objetoBanda)
                    Node.Reparent(objetoBanda);
                Node.Y = alturaSalida;
                break;
            case BoxLifterZones.Activador1:
                colisiono_banda_1 = true;
                break;
            case BoxLifterZones.Platform:
                plataforma = true;
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case BoxLifterZones.Fase1:
                SendSignal(Fase1, false);
                break;
            case BoxLifterZones.Fase2:
                SendSignal(Fase2, false);
                break;
            case BoxLifterZones.Activador3:
                colisiono_banda_2 = false;
                break;
            case BoxLifterZones.Activador1:
                colisiono_banda_1 = false;
                break;
            case BoxLifterZones.Platform:
                plataforma = false;
                break;
        }
    }
}
