using Ladrune.Plc;

namespace Ladrune.Plants.SwimmingPool;

/// <summary>A pool that hears of its outputs by their numbers, and keeps its water from one run to the next.</summary>
sealed class Ejercicio20_Piscina : Plant, IPool
{
    static readonly OutputNumber bombaTag = new(0);
    static readonly OutputNumber cubiertaTag = new(1);
    static readonly OutputNumber valvulaTag = new(2);
    const float aumentoAgua = 20;
    const float disminucionAgua = 20;

    float porcentajeLlenado;
    bool estaVaciandose;

    public Cubierta cubierta { get; } = new();

    public bool estaLlenandose { get; private set; }

    public float Level => porcentajeLlenado;

    bool IPool.IsDraining => estaVaciandose;

    /// <summary>A stop turns the outputs off without an event for each.</summary>
    protected override void Reiniciar() => (estaLlenandose, estaVaciandose, cubierta.estaSubiendo) = (false, false, false);

    protected override void Update()
    {
        var flow = (estaLlenandose ? aumentoAgua : 0) - (estaVaciandose ? disminucionAgua : 0);
        porcentajeLlenado = Math.Clamp(porcentajeLlenado + flow * Delta, 0, 100);
        Memory.ModificarMemoria("B:1", porcentajeLlenado);
        cubierta.ActualizarCubierta();
    }

    protected override void Activate(OutputNumber ns, bool on)
    {
        if (ns == bombaTag)
            estaLlenandose = on;
        else if (ns == valvulaTag)
            estaVaciandose = on;
        else if (ns == cubiertaTag)
            cubierta.estaSubiendo = on;
    }
}
