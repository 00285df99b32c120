using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc.Panels;

namespace Ladrune.Scenarios;

/// <summary>
/// The simulator's right side: the plant over the I/O card, or the instructions in front of both. Expanded, the plant moves
/// out to the editor's place and leaves its inputs here.
/// </summary>
sealed class PlantSide : Stack
{
    const float FullWidth = 520;
    const float StripWidth = 220;
    const float PanelsHeight = 306;

    /// <summary>What the I/O card gives up to a plant's version tabs, so that the stage and its labels keep their size.</summary>
    const float VersionTabsHeight = 36;

    const int SwitchesTab = 0;
    const int MemoryTab = 2;
    const int ListTab = 3;

    readonly DesactivarLineas view = DesactivarLineas.Singleton;
    readonly Column cards = new() { Gap = Theme.Gutter };
    readonly IoTable listing = new();
    readonly IoCard panels;
    readonly OperatorStrip strip;

    /// <summary>The listing was put in front to explain a version, and gives way to the switches at the next run.</summary>
    bool explaining;

    public PlantSide(Action grade)
    {
        view.Minimizar();
        panels = new(IoTable.TabOf(listing, "tab-io-list"))
        {
            When = () => !view.linea_expandida || view.Desplegar_Memoria,
        };
        panels.Tabs.Bar.Children.Add([new Spacer(), new ModeButton()]);
        strip = new(() => panels.Tabs.Selected = MemoryTab) { When = () => view.linea_expandida };
        Plant = new(ToggleExpanded);
        Plant.OnChanged.Subscribe(ShowWiring);
        cards.Children.Add([Plant, strip, panels]);
        Instructions = new(grade);
        World.Current.Provide(Instructions.Pages);
        Children.Add([cards, Instructions]);
        Attach(Instructions.Reward.Keeper);
        Attach(new Following(_ => Instructions.Mostrar()));
        Attach(new Hooks { Shown = hooks => hooks.Listen(ExerciseController.Singleton.OnExerciseRun, ClearTheView) });
    }

    public PlantCard Plant { get; }

    public InstruccionesPasar Instructions { get; }

    public void ToggleInstructions() => Instructions.Active = !Instructions.Active;

    protected override void Refresh()
    {
        // The plant goes on working behind the instructions, so it is only left undrawn.
        (cards.Opacity, cards.IgnoresPointer) = (Instructions.Active ? 0 : 1, Instructions.Active);
        panels.Height = PanelsHeight - (Plant.VersionTabs is null || view.linea_expandida ? 0 : VersionTabsHeight);
        Grow = view.linea_expandida ? 0 : FullWidth;
        Width = !view.linea_expandida ? null : Instructions.Active || view.Desplegar_Memoria ? FullWidth : StripWidth;
    }

    void ToggleExpanded()
    {
        // Moved from one shown parent to another, the plant is never disabled.
        if (view.linea_expandida)
        {
            view.Minimizar();
            cards.Insert(0, Plant);
        }
        else
        {
            view.Expandir();
            Parent!.Insert(0, Plant);
        }
    }

    void ShowWiring()
    {
        var scenario = PlantillasManager.instance.NOPlantillas;
        listing.Show(scenario, Plant.Version);
        strip.Show(scenario, Plant.Version);
        if (Plant.Version > 0)
            (panels.Tabs.Selected, explaining) = (ListTab, true);
    }

    void ClearTheView()
    {
        Instructions.Quitar();
        if (explaining && panels.Tabs.Selected == ListTab)
            panels.Tabs.Selected = SwitchesTab;
        explaining = false;
    }
}
