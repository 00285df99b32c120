using Ladrune.Services;

namespace Ladrune.App.Standalone;

/// <summary>Badges that go for good on this device once their button has been pressed.</summary>
sealed class IndicatorController(IReadOnlyList<Node> indicatorObjects, string baseKey = "IndicatorPressed") : Behaviour
{
    public void HandleIndicatorPressed(int index)
    {
        World.Get<Preferences>().Set(baseKey + index, 1);
        indicatorObjects.ElementAtOrDefault(index)?.Active = false;
    }

    protected override void Start()
    {
        foreach (var (index, badge) in indicatorObjects.Index())
            badge.Active = World.Get<Preferences>().GetInt(baseKey + index) != 1;
    }
}
