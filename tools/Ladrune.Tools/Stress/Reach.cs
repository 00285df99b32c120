using Ladrune.App.Accounts;
using Ladrune.Ladder;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Stress;

/// <summary>How much of the application a monkey has seen. A clean run means nothing for the rest.</summary>
sealed class Reach
{
    static readonly Type[] Widgets =
        [.. new[] { typeof(Application), typeof(Plants.PlantScene), typeof(Controller), typeof(Look.Colors) }.SelectMany(type => type.Assembly.GetTypes()).Where(IsWidget)];

    /// <summary>Every version of every scenario's plant, each under its tab; a plant without tabs has only version 0.</summary>
    static readonly (int Scenario, int Version)[] Tabs =
    [
        .. from scenario in Enumerable.Range(0, ScenarioNames.Count)
           from version in Enumerable.Range(0, Math.Max(1, PlantCatalog.VersionsOf(scenario)))
           select (scenario, version),
    ];

    /// <summary>The versions whose tab offers the plant as a challenge, as its title says.</summary>
    static readonly HashSet<(int Scenario, int Version)> Challenges = [.. Tabs.Where(IsChallenge)];

    readonly HashSet<Type> seen = [];
    readonly HashSet<(int Scenario, int Version)> plantsRun = [];
    readonly HashSet<CasillaElemento> elementsRun = [];
    readonly HashSet<string> accounts = [];

    /// <summary>How many actions have ended with each version of a plant in view.</summary>
    readonly Dictionary<(int Scenario, int Version), int> shown = [];

    public int PlantsRun => plantsRun.Count;

    public int ScenariosShown => shown.Keys.Select(tab => tab.Scenario).Distinct().Count();

    public int TabsShown => shown.Count;

    public int ChallengesShown => shown.Keys.Count(Challenges.Contains);

    public static int AllTabs => Tabs.Length;

    public static int AllChallenges => Challenges.Count;

    public bool Saw<T>() where T : Widget => seen.Contains(typeof(T));

    /// <summary>One of the plants' versions that have been in view the least.</summary>
    public (int Scenario, int Version) LeastShown(Random random)
    {
        var least = Tabs.Min(tab => shown.GetValueOrDefault(tab));
        var candidates = Tabs.Where(tab => shown.GetValueOrDefault(tab) == least).ToList();
        return candidates[random.Next(candidates.Count)];
    }

    public void Note(World world)
    {
        foreach (var widget in world.Ui.Screen.Subtree().OfType<Widget>().Where(widget => widget.IsShown))
        {
            var type = widget.GetType();
            while (type is not null && seen.Add(type))
                type = type.BaseType;
            // Behind the instructions the plant goes on, undrawn.
            if (widget is not PlantCard card || card.Closest<PlantSide>() is { Instructions.Active: true })
                continue;
            var tab = (Scenario: PlantillasManager.instance.NOPlantillas, card.Version);
            shown[tab] = shown.GetValueOrDefault(tab) + 1;
            if (Run.Instance.Rn)
                NoteRun(tab.Scenario, tab.Version);
        }
        if (DBController.instance.HasUser)
            accounts.Add(DBController.instance.AccountKey);
    }

    public override string ToString()
    {
        var unseen = Widgets.Except(seen).Select(type => type.Name).Order().ToList();
        return $"""
            Saw {Widgets.Length - unseen.Count} of {Widgets.Length} kinds of screen and widget, as {accounts.Count} users.
            Showed {ScenariosShown} of {ScenarioNames.Count} scenarios, and {TabsShown} of the {AllTabs} versions of their plants under their tabs, {ChallengesShown} of {AllChallenges} challenges among them.
            Ran {PlantsRun} of {PlantCatalog.Built.Sum(PlantCatalog.VersionsOf)} plants, and {elementsRun.Count} kinds of cell.
            Never seen: {string.Join(", ", unseen)}
            """;
    }

    static bool IsWidget(Type type) => type.IsSubclassOf(typeof(Widget)) && !type.IsAbstract && !type.IsGenericType;

    static bool IsChallenge((int Scenario, int Version) tab) =>
        tab.Version > 0 && ScenarioSheet.Of(tab.Scenario)?.Versions[tab.Version - 1].Title.En == "Challenge";

    void NoteRun(int scenario, int version)
    {
        if (PlantCatalog.IsBuilt(scenario))
            plantsRun.Add((scenario, version));
        worldoutlet.world.ForEachCell(cell => elementsRun.Add(cell.elemento));
    }
}
