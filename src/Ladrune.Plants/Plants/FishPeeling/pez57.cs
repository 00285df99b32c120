using Ladrune.Plc;

namespace Ladrune.Plants.FishPeeling;

/// <summary>
/// A fish: it drops into the holder, is pushed to the right limit, loses its head to the raised saw, and falls onto the
/// belt when the holder lets go.
/// </summary>
sealed class pez57(Maquina_57 crear_objeto, Body cuerpo, Pictures dibujos, Animator? soltar, Node objetoBanda) : WorkPiece
{
    static readonly InputNumber Esperando = new(4);
    static readonly InputNumber EnSoporte = new(6);
    static readonly InputNumber Cortado = new(7);
    static readonly InputNumber EnBanda = new(8);

    /// <summary>How the head leaves the fish: a little up and to the right, then down into the bin.</summary>
    static readonly Vector2 Salto = new(140, 60);

    float speed2 = 30;
    bool colisiono_banda;
    bool esperando;

    public bool mueve_cuerpo { get; private set; }

    public bool activo_sierra { get; private set; }

    /// <summary>The holder has let go of this fish.</summary>
    public bool animatorDestruido { get; private set; }

    public bool Cortada { get; private set; }

    /// <summary>The switch at the holder's start is pressed as a fish is hung, and only the right limit frees it.</summary>
    protected override void Start()
    {
        cuerpo.LockY = false;
        esperando = true;
        SendSignal(Esperando, true);
    }

    public void Activar_Piston() => mueve_cuerpo = Salida(3);

    public void Activar_Sierra() => activo_sierra = Salida(1);

    protected override void Update()
    {
        Activar_Piston();
        if (Salida(4) && !animatorDestruido)
        {
            soltar?.Play("pez_atras");
            animatorDestruido = true;
        }
        else if (!animatorDestruido)
            soltar?.Play("pez_frente");
        Activar_Sierra();
        if (crear_objeto.enciende_banda_pez && colisiono_banda)
            Node.Translate(-Vector2.UnitX * Analog("AO:0") * Delta);
        if (crear_objeto.suelta_pez && !colisiono_banda)
            cuerpo.LockY = false;
        if (mueve_cuerpo)
            Node.Translate(Vector2.UnitX * speed2 * Delta);
        if (animatorDestruido && Node.Parent != objetoBanda)
            Node.Reparent(objetoBanda);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case FishPeelingZones.Teeth when activo_sierra:
                Cortar();
                SendSignal(Cortado, true);
                crear_objeto.Fase(2, true);
                break;
            case FishPeelingZones.LimInf:
                crear_objeto.Fase(1, true);
                SendSignal(EnSoporte, true);
                cuerpo.LockY = true;
                break;
            case FishPeelingZones.LimDer:
                esperando = false;
                SendSignal(Esperando, false);
                (mueve_cuerpo, speed2) = (false, 0);
                break;
            case WorkPieceZones.Corte:
                crear_objeto.Fase(3, false);
                SendSignal(EnBanda, false);
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case FishPeelingZones.Teeth:
                SendSignal(Cortado, false);
                crear_objeto.Fase(2, false);
                break;
            case FishPeelingZones.LimInf:
                crear_objeto.Fase(1, false);
                SendSignal(EnSoporte, false);
                cuerpo.LockY = false;
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag != BeltZones.Surface)
            return;
        crear_objeto.Fase(1, false);
        SendSignal(EnSoporte, false);
        crear_objeto.Fase(3, true);
        SendSignal(EnBanda, true);
        // A fish let go before it reached the limit is no longer waiting either, or nothing would ask for the next.
        if (esperando)
        {
            esperando = false;
            SendSignal(Esperando, false);
        }
        colisiono_banda = true;
        // It has landed, and lies on the belt from here on without settling on it again step after step.
        cuerpo.LockY = true;
    }

    /// <summary>The whole body gives way to the cut one, and the head drops off into the bin beside the saw.</summary>
    void Cortar()
    {
        if (Cortada)
            return;
        Cortada = true;
        dibujos.cuerpo_completo.Active = false;
        dibujos.cuerpo_cortado.Active = true;
        var cabeza = dibujos.cabeza;
        cabeza.Active = true;
        cabeza.Reparent(Node.Parent!);
        cabeza.Behaviours.Add([new Zone(30, 30), new Body { Falls = true, GravityScale = 0.6f, Velocity = Salto }]);
        cabeza.Destroy(afterSeconds: 0.95);
    }
}

/// <summary>The pictures of a fish: whole, and once cut, the body and the head apart.</summary>
sealed record Pictures(Node cuerpo_completo, Node cuerpo_cortado, Node cabeza);
