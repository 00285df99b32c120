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

    /// <summary>The share of the screen's width beside the ladder's, which is 724.</summary>
    const float Share = FullWidth / (FullWidth + 724);

    /// <summary>
    /// The least stage, at half its own size, where callouts of 24 stage units still come out at 12 pixels; with the
    /// card's border. A smaller window narrows the ladder and shortens the I/O card rather than the stage.
    /// </summary>
    static readonly Vector2 LeastStage = new Vector2(PlantScene.Width, PlantScene.Height) / 2 + new Vector2(2);

    /// <summary>What the screen's bar and gutters take from the window's height.</summary>
    const float AboveAndBelow = 56 + 2 * Theme.Gutter;

    /// <summary>What the I/O card gives up to a plant's version tabs, so that the stage and its labels keep their size.</summary>
    const float VersionTabsHeight = 36;

    const int SwitchesTab = 0;
    const int MemoryTab = 2;
    const int ListTab = 3;

    readonly DesactivarLineas view = DesactivarLineas.Instance;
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
        var window = World.Current.Ui.SceneSize;
        var tabs = Plant.VersionTabs is null || view.linea_expandida ? 0 : VersionTabsHeight;
        var room = window.Y - AboveAndBelow - Theme.Gutter - tabs - LeastStage.Y;
        panels.Height = Math.Min(PanelsHeight - tabs, room);
        var narrow = (window.X - 3 * Theme.Gutter) * Share < LeastStage.X;
        Grow = view.linea_expandida || narrow ? 0 : FullWidth;
        Width = !view.linea_expandida ? narrow ? LeastStage.X : null
            : Instructions.Active || view.Desplegar_Memoria ? Math.Min(FullWidth, window.X - 3 * Theme.Gutter - LeastStage.X)
            : StripWidth;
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
