namespace Ladrune.Plants.SwimmingPool;

/// <summary>What can be seen of either pool.</summary>
interface IPool
{
    Cubierta cubierta { get; }

    bool estaLlenandose { get; }

    bool IsDraining { get; }

    /// <summary>In per cent; the coping is at 105.</summary>
    float Level { get; }
}
