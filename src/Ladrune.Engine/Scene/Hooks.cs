namespace Ladrune.Engine;

/// <summary>A behaviour written in line, for a screen that needs a subscription or a step but no class for it.</summary>
public sealed class Hooks : Behaviour
{
    /// <summary>Each time the node is shown. It is handed this behaviour, to listen and to run routines with.</summary>
    public Action<Behaviour>? Shown { get; init; }

    public Action? EveryFrame { get; init; }

    public Action? Hidden { get; init; }

    protected override void OnEnable() => Shown?.Invoke(this);

    protected override void Update() => EveryFrame?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
