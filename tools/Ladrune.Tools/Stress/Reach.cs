using Ladrune.App.Accounts;
using Ladrune.Ladder;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Stress;

/// <summary>How much of the application a monkey has seen. A clean run means nothing for the rest.</summary>
sealed class Reach
{
    static readonly Type[] Widgets =
        [.. new[] { typeof(Application), typeof(Controller), typeof(Look.Colors) }.SelectMany(type => type.Assembly.GetTypes()).Where(IsWidget)];

    readonly HashSet<Type> seen = [];
    readonly HashSet<(int Scenario, int Version)> plantsRun = [];
    readonly HashSet<CasillaElemento> elementsRun = [];
    readonly HashSet<string> accounts = [];

    public int PlantsRun => plantsRun.Count;

    public bool Saw<T>() where T : Widget => seen.Contains(typeof(T));

    public void Note(World world)
    {
        foreach (var widget in world.Ui.Screen.Subtree().OfType<Widget>().Where(widget => widget.IsShown))
        {
            var type = widget.GetType();
            while (type is not null && seen.Add(type))
                type = type.BaseType;
            if (widget is PlantCard card && Run.Instance.Rn)
                NoteRun(PlantillasManager.instance.NOPlantillas, card.Version);
        }
        if (DBController.instance.HasUser)
            accounts.Add(DBController.instance.AccountKey);
    }

    public override string ToString()
    {
        var unseen = Widgets.Except(seen).Select(type => type.Name).Order().ToList();
        return $"""
            Saw {Widgets.Length - unseen.Count} of {Widgets.Length} kinds of screen and widget, as {accounts.Count} users.
            Ran {PlantsRun} of {PlantCatalog.Built.Sum(PlantCatalog.VersionsOf)} plants, and {elementsRun.Count} kinds of cell.
            Never seen: {string.Join(", ", unseen)}
            """;
    }

    static bool IsWidget(Type type) => type.IsSubclassOf(typeof(Widget)) && !type.IsAbstract && !type.IsGenericType;

    void NoteRun(int scenario, int version)
    {
        if (PlantCatalog.IsBuilt(scenario))
            plantsRun.Add((scenario, version));
        worldoutlet.world.ForEachCell(cell => elementsRun.Add(cell.elemento));
    }
}
