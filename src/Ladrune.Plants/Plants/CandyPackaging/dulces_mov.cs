using Ladrune.Plc;

namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// A wrapped candy: it rides the candy belt to the stop at its end, goes up with the arm while the arm's gripper holds
/// it, and falls when the gripper opens. One that falls on the floor is swept away.
/// </summary>
/// <param name="objetoPadre">The arm's gripper, which carries it.</param>
/// <param name="objetoBanda">Where it lies when nothing holds it.</param>
sealed class dulces_mov(dulces72 crear_objeto, Body cuerpo, Node objetoPadre, Node objetoBanda) : WorkPiece
{
    public static readonly InputNumber AtEndInput = new(18);

    bool colisiono_banda;
    bool llego_final;
    bool toma_dulce;

    protected override void Start() => (cuerpo.LockX, cuerpo.LockRotation) = (true, true);

    protected override void Update()
    {
        Agarrar();
        if (crear_objeto.enciende_banda_dulce && colisiono_banda && !llego_final)
            Node.X += Analog("AO:1") * dulces72.Pace * Delta;
    }

    /// <summary>Held while the gripper closes on it in its zone; the first open frame lets it go.</summary>
    void Agarrar()
    {
        var held = toma_dulce && Salida(11);
        cuerpo.LockY = held;
        var parent = held ? objetoPadre : objetoBanda;
        if (Node.Parent != parent && !Node.IsDestroyed)
            Node.Reparent(parent);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case CandyPackagingZones.Fase6:
                SendSignal(AtEndInput, true);
                break;
            case CandyPackagingZones.CandyGrip:
                toma_dulce = true;
                break;
            case CandyPackagingZones.Activador8:
                llego_final = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case CandyPackagingZones.Fase6:
                SendSignal(AtEndInput, false);
                break;
            case CandyPackagingZones.CandyGrip:
                toma_dulce = false;
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case CandyPackagingZones.Activador8:
                llego_final = true;
                break;
            case CandyPackagingZones.Activador1:
                colisiono_banda = true;
                break;
            case CandyPackagingZones.ObjetoHijo:
                Node.Destroy();
                break;
        }
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == CandyPackagingZones.Activador8)
            llego_final = false;
        else if (other.Tag == CandyPackagingZones.Activador1)
            colisiono_banda = false;
    }
}
