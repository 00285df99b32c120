using Ladrune.Plc;

namespace Ladrune.Plants.TravelingCrane;

/// <summary>
/// The carriage that runs along the crane's bridge. It stops at a limit switch at each end, and cannot go right while
/// the hook hangs low over the belt. A stop puts it back where it stood at start-up or when the last run began.
/// </summary>
sealed class Izquierda_Derecha(Axis puente) : Plant
{
    public static readonly InputNumber LimIzq = new(7);
    public static readonly InputNumber LimDer = new(8);

    /// <summary>Stage units a second.</summary>
    public const float Speed = 30 * 4;

    /// <summary>Cleared while the hook is in the zone that keeps the carriage from going right.</summary>
    public bool canRight { get; set; } = true;

    /// <summary>How far from each end the carriage still presses that end's switch.</summary>
    const float Alcance = 6;

    public bool EnLimIzq => puente.Travel < Alcance;

    public bool EnLimDer => puente.Travel > puente.Length - Alcance;

    protected override void Comenzar()
    {
        if (!Expanded)
            puente.MarkHome();
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
            puente.Reset();
    }

    protected override void Update() =>
        puente.Drive(towardsStart: Salida(1), towardsEnd: Salida(2) && canRight, Speed);
}
