/*
 * Simulates filling, feeding and cutting a strip of two lollies. Activate accepts or ignores a
 * command, and Fill or Cut sets the flags that start a motion; Update then moves the liquid and
 * the strip, frame by frame, until they reach their targets. A cycle is one fill, a cut, a feed of
 * one lolly and a second cut, after which EmptyStrip resets the strip so that it can be filled
 * again. Arrivals and cuts reach the program as half-second input pulses, the tank level as AI:0.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.IceLollies;

/// <summary>The ice-lolly machine: one command fills a strip of two bags from the tank, another cuts each off.</summary>
sealed class Ejercicio36_MaquinaBolis(Animator animator) : Plant
{
    public const string animCorte = "corte";
    public const float alturaInicial = 230;
    public const float alturaCorteBolis = 95;
    public const float posLlenadoBolisCortado = -5;

    static readonly OutputNumber llenadoTag = new(0);
    static readonly OutputNumber corteTag = new(1);
    static readonly InputNumber InPlaceInput = new(1);
    static readonly InputNumber CutInput = new(2);
    const float PulseSeconds = 0.5f;
    const float Tolerance = 0.1f;
    const float consumoPorBoli = 23;
    /// <summary>
    /// Works out as 23 * 100 / 230 = 10 percent a fill, so a full tank gives ten fills.
    /// </summary>
    const float reduccionPorBoli = consumoPorBoli * 100 / 230;
    const float multTiempoReduccion = 15;
    const int cortesMaximos = 2;
    const float alturaInicialBolis = cortesMaximos * alturaCorteBolis;
    const float posInicialBolis = 280;
    /// <summary>
    /// At -5 + 95 = 90 the joint between the two lollies hangs at -5, where the last lolly's top
    /// stops after the first cut.
    /// </summary>
    const float posLlenadoBolis = posLlenadoBolisCortado + alturaCorteBolis;
    const float multTiempoLlenadoBolis = 95;
    const float multTiempoBolisCortado = 70;

    int cortesRestantes = cortesMaximos;
    bool estaLlenado;
    bool estaBajandoBolis;

    /// <summary>A lolly has come off the strip, its top at this height.</summary>
    public Signal<float> OnCut { get; } = new();

    public float porcentajeLiquido { get; private set; } = 100;

    public float LiquidHeight { get; private set; } = alturaInicial;

    /// <summary>The height at which the strip's top hangs.</summary>
    public float StripTop { get; private set; } = posInicialBolis;

    public float StripLength { get; private set; } = alturaInicialBolis;

    public bool estaReduciendo { get; private set; }

    public bool estaLlenandose { get; private set; }

    public bool IsFeeding => estaLlenandose || estaBajandoBolis;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        (porcentajeLiquido, LiquidHeight) = (100, alturaInicial);
        (estaReduciendo, estaLlenandose) = (false, false);
        Memory.ModificarMemoria("AI:0", porcentajeLiquido);
        EmptyStrip();
    }

    protected override void Update()
    {
        if (estaReduciendo)
        {
            LiquidHeight -= multTiempoReduccion * Delta;
            // The first fill drops the level from 230 to about 207. Each target comes from the
            // percentage, so a frame's overshoot does not add up.
            estaReduciendo = LiquidHeight > porcentajeLiquido * alturaInicial / 100 + Tolerance;
        }
        if (estaLlenandose && LowerStrip(posLlenadoBolis, multTiempoLlenadoBolis))
            (estaLlenandose, estaLlenado) = (false, true);
        if (estaBajandoBolis && LowerStrip(posLlenadoBolisCortado, multTiempoBolisCortado))
            estaBajandoBolis = false;
    }

    protected override void Activate(OutputNumber ns, bool on)
    {
        // A filled strip blocks refilling until both lollies are cut, and a refused command is not
        // remembered.
        if (on && ns == llenadoTag && !estaReduciendo && !estaLlenandose && !estaLlenado && porcentajeLiquido > 0)
            Fill();
        else if (on && ns == corteTag && estaLlenado)
            Cut();
    }

    void Fill()
    {
        (estaReduciendo, estaLlenandose) = (true, true);
        porcentajeLiquido = Math.Max(porcentajeLiquido - reduccionPorBoli, 0);
        Memory.ModificarMemoria("AI:0", porcentajeLiquido);
    }

    void Cut()
    {
        // Raised before the length changes: the first cut gives 90 - 190 + 95 = -5, the lower
        // lolly's top.
        OnCut.Raise(StripTop - StripLength + alturaCorteBolis);
        StripLength = alturaCorteBolis;
        ActivarYDesactivarEnSegundos(CutInput, PulseSeconds);
        estaBajandoBolis = true;
        animator.Replay(animCorte);
        // Must follow the flag set above, because EmptyStrip clears it: after the second cut
        // nothing is left to feed.
        if (--cortesRestantes <= 0)
            EmptyStrip();
    }

    /// <summary>One frame's travel. On arrival it tells the program so and returns true.</summary>
    bool LowerStrip(float to, float speed)
    {
        StripTop -= speed * Delta;
        if (StripTop > to + Tolerance)
            return false;
        ActivarYDesactivarEnSegundos(InPlaceInput, PulseSeconds);
        return true;
    }

    void EmptyStrip()
    {
        (StripTop, StripLength) = (posInicialBolis, alturaInicialBolis);
        (estaLlenado, estaBajandoBolis, cortesRestantes) = (false, false, cortesMaximos);
    }
}
