using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.View;
using Ladrune.Look;
using Ladrune.Plc;
using Ladrune.Plc.Panels;

namespace Ladrune.Scenarios;

/// <summary>Where the learner works: the ladder over its palette, beside the plant over the inputs and outputs.</summary>
sealed class SimulatorScreen : Column
{
    const float PaletteHeight = 116;
    const float PanelsHeight = 306;

    public SimulatorScreen(int scenario, Action back)
    {
        SaveSystemPLC.configurationIndex = scenario;

        // These are no widgets: they run on whichever cards are hidden.
        Add(new Controller());
        Program = Add(new LadderProgram());

        var ladder = new LadderCard(Program);
        var palette = new AparicióndeHerramientas(Program.Palette);
        Widget plant = new Card();
        var panels = new IoCard();
        var editor = new Column
        {
            Gap = Theme.Gutter,
            Children = { ladder, new Stack { Height = PaletteHeight, When = () => !ladder.Raiser.Arriba, Children = { palette } } },
        };

        Add(new TopBar(back, ScenarioNames.Of(scenario))
        {
            Children =
            {
                new BarButton(("Guardar / cargar", "Save / load"), () => new SaveSystemUI().Open()) { Name = "save-load" },
                new RunButton(),
            },
        });
        Add(new Row
        {
            Grow = 1,
            Padding = Theme.Gutter,
            Gap = Theme.Gutter,
            ItemAlign = Align.Stretch,
            Children =
            {
                new Stack { Grow = 724, When = () => !PlantExpanded, Children = { editor, new OperandLayer(Program.Palette) } },
                new Column
                {
                    Grow = 520,
                    Gap = Theme.Gutter,
                    Children =
                    {
                        new Stack { Grow = 1, Children = { plant } },
                        new Stack { Height = PanelsHeight, When = () => !PlantExpanded, Children = { panels } },
                    },
                },
            },
        });
    }

    public LadderProgram Program { get; }

    /// <summary>The plant has the room of all four cards.</summary>
    public bool PlantExpanded { get; set; }
}
