using Ladrune.Plc;

namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// An open box: it rides the box belt until the belt's end, goes with the gantry while the gripper holds it, and eats
/// each candy that falls into it, showing a few and from the third on many. The sealer closes it for good; a sealed box
/// that nothing holds rises up the outfeed and goes.
/// </summary>
/// <param name="objetoPadre">The gantry's gripper, which carries it.</param>
/// <param name="objetoBanda">Where it lies when nothing holds it.</param>
/// <param name="abierta">The open look.</param>
/// <param name="cerrada">The sealed look.</param>
/// <param name="dulces">A few candies in it.</param>
/// <param name="dulces_varios">Many candies in it.</param>
sealed class caja_mov(dulces72 crear_objeto, Body cuerpo, Node objetoPadre, Node objetoBanda, Node abierta, Node cerrada, Node dulces, Node dulces_varios)
    : WorkPiece
{
    public static readonly InputNumber AtFillingInput = new(17);
    public static readonly InputNumber AtSealerInput = new(21);

    /// <summary>Stage units a second at which a sealed box rises.</summary>
    const float vel_subida = 60;

    bool colisiono_banda;
    bool llego_final;
    bool toma_caja;

    public int cantidad { get; private set; }

    public bool colisiono_sellador { get; private set; }

    protected override void Start() => (cuerpo.LockX, cuerpo.LockRotation) = (true, true);

    protected override void Update()
    {
        var activa_agarre = Salida(6);
        var speed = Analog("AO:0");
        if (crear_objeto.enciende_banda_caja && colisiono_banda && !llego_final)
            Node.X += speed * dulces72.Pace * Delta;
        if (toma_caja && activa_agarre && !colisiono_sellador)
        {
            (cuerpo.GravityScale, cuerpo.LockY) = (0, true);
            Carry(objetoPadre);
        }
        else if (!toma_caja && !activa_agarre && colisiono_sellador)
        {
            Node.Y += vel_subida * Delta;
            cuerpo.LockY = true;
        }
        else
        {
            (cuerpo.GravityScale, cuerpo.LockY) = (1, false);
            Carry(objetoBanda);
        }
        // A sealed box keeps its lid shut, whatever it held.
        if (cantidad >= 3 && !colisiono_sellador)
            (dulces.Active, dulces_varios.Active) = (false, true);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case CandyPackagingZones.Fase6:
                SendSignal(AtFillingInput, true);
                break;
            case CandyPackagingZones.Activador9:
                SendSignal(AtSealerInput, true);
                break;
            case CandyPackagingZones.Activador1:
                toma_caja = true;
                break;
            case CandyPackagingZones.Activador8:
                llego_final = true;
                break;
            case CandyPackagingZones.Fase3:
                (cuerpo.GravityScale, cuerpo.LockY) = (0, true);
                break;
            case CandyPackagingZones.Jaws:
                (abierta.Active, dulces.Active, dulces_varios.Active, cerrada.Active) = (false, false, false, true);
                colisiono_sellador = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case CandyPackagingZones.Fase6:
                SendSignal(AtFillingInput, false);
                break;
            case CandyPackagingZones.Activador9:
                SendSignal(AtSealerInput, false);
                break;
            case CandyPackagingZones.Activador1:
                toma_caja = false;
                break;
            case WorkPieceZones.Corte:
                Node.Destroy(afterSeconds: 1);
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == CandyPackagingZones.Activador2)
            colisiono_banda = true;
        else if (other.Tag == CandyPackagingZones.Candy && !colisiono_sellador)
            Llenar(other);
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == CandyPackagingZones.Activador2)
            colisiono_banda = false;
    }

    /// <summary>Only an open box takes candies; one that falls on a sealed lid stays a candy.</summary>
    void Llenar(Node candy)
    {
        candy.Destroy();
        cantidad++;
        if (!dulces_varios.Active)
            dulces.Active = true;
    }

    void Carry(Node parent)
    {
        if (Node.Parent != parent && !Node.IsDestroyed)
            Node.Reparent(parent);
    }
}
