using Ladrune.Plc;

namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// A box of any of the three kinds: a running belt carries it while it lies in that belt's section, the gripper
/// carries it while it is in the gripper's zone, and let go it drops onto whatever is under it. The three sensor zones
/// report it; at the dispatch hatch it goes, and in the reject bin it goes a little later.
/// </summary>
/// <param name="objetoPadre">The gripper, which carries it while it is held.</param>
/// <param name="objetoBanda">Where it lies at all other times.</param>
/// <param name="suelo">What a box at a place comes to rest on: the height of its top, and whether it is the reject bin.</param>
sealed class cajas46(Maquina46 crear_objeto, Node objetoPadre, Node objetoBanda, Func<float, (float Top, bool Corte)> suelo)
    : WorkPiece
{
    public const float Width = 66;
    public const float Height = 56;

    public static readonly InputNumber Fase1Input = new(8);
    public static readonly InputNumber Fase2Input = new(9);
    public static readonly InputNumber Fase6Input = new(10);

    /// <summary>How long a box that fell into the reject bin stays there.</summary>
    const float EnElCorte = 3;

    const float Gravity = 1400;

    float fall;
    bool colisiono_banda1;
    bool colisiono_banda2;
    bool tomo_caja;
    bool en_el_corte;

    /// <summary>It rests on a belt or the floor, not held and not falling.</summary>
    public bool colisiono_banda { get; private set; }

    protected override void Update()
    {
        var (speed1, speed2) = (Analog("AO:0"), Analog("AO:1"));
        if (crear_objeto.enciende_banda_1 && colisiono_banda && colisiono_banda1)
            Node.X += speed1 * Maquina46.Pace * Delta;
        if (crear_objeto.enciende_banda_2 && colisiono_banda && colisiono_banda2)
            Node.X += speed2 * Maquina46.Pace * Delta;
        var parent = tomo_caja ? objetoPadre : objetoBanda;
        if (Node.Parent != parent)
            Node.Reparent(parent);
        if (tomo_caja)
        {
            (fall, colisiono_banda) = (0, false);
            return;
        }
        var (top, corte) = suelo(Node.X);
        var rest = top + Height / 2;
        fall = Node.Y > rest ? fall + Gravity * Delta : 0;
        Node.Y = Math.Max(rest, Node.Y - fall * Delta);
        colisiono_banda = Node.Y <= rest + 0.01f && !corte;
        if (corte && Node.Y <= rest + 0.01f && !en_el_corte)
        {
            en_el_corte = true;
            Node.Destroy(afterSeconds: EnElCorte);
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case ConveyorBeltZones.Fase1:
                SendSignal(Fase1Input, true);
                break;
            case ConveyorBeltZones.Fase2:
                SendSignal(Fase2Input, true);
                break;
            case ConveyorBeltZones.Fase6:
                SendSignal(Fase6Input, true);
                break;
            case ConveyorBeltZones.Grip:
                tomo_caja = true;
                break;
            case ConveyorBeltZones.Activador1:
                colisiono_banda1 = true;
                break;
            case ConveyorBeltZones.Activador2:
                colisiono_banda2 = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case ConveyorBeltZones.Fase1:
                SendSignal(Fase1Input, false);
                break;
            case ConveyorBeltZones.Fase2:
                SendSignal(Fase2Input, false);
                break;
            case ConveyorBeltZones.Fase6:
                SendSignal(Fase6Input, false);
                break;
            case ConveyorBeltZones.Grip:
                tomo_caja = false;
                break;
            case ConveyorBeltZones.Activador1:
                colisiono_banda1 = false;
                SendSignal(Fase1Input, false);
                break;
            case ConveyorBeltZones.Activador2:
                colisiono_banda2 = false;
                SendSignal(Fase2Input, false);
                break;
        }
    }
}
