namespace Ladrune.Scenarios;

/// <summary>
/// Keeps a view on the pager's scenario. It is told of every choice while it is shown, and of the latest one that it missed
/// when it is shown again; so a hidden view costs nothing, and one that is merely shown again keeps its state.
/// </summary>
sealed class Following(Action<int> show) : Behaviour
{
    int? followed;

    protected override void OnEnable()
    {
        var pager = PlantillasManager.instance;
        Listen(pager.OnPageShown, Show);
        if (followed != pager.NOPlantillas)
            Show(pager.NOPlantillas);
    }

    void Show(int scenario)
    {
        followed = scenario;
        show(scenario);
    }
}
