namespace Ladrune.Progress.Standalone;

/// <summary>Each time it is enabled, leaves only the first of some figures shown.</summary>
sealed class DetectarPreferenciasCientifico(IReadOnlyList<Node> personajes) : Behaviour
{
    public void Recharge()
    {
        foreach (var (index, figure) in personajes.Index())
            figure.Active = index == 0;
    }

    protected override void OnEnable() => Recharge();
}
