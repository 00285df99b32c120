/*
 * Builds the work screen and connects its parts. One LadderProgram is shared by the ladder card,
 * the palette and the operand layer, while Side holds the plant and the instructions that the top
 * bar's buttons open. Most of the wiring is in the constructor, where order matters: the program
 * comes before the cards that take it, and Side before the bar that reads it. Showing the screen
 * loads the current scenario a step later, and hiding it closes guides and tutorials that are
 * still open.
 */
using Ladrune.Exercises;
using Ladrune.Exercises.Results;
using Ladrune.Feedback;
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.View;
using Ladrune.Learning.Quizzes;
using Ladrune.Learning.Tutorials;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>Where the learner works: the ladder over its palette, beside the plant over the inputs and outputs.</summary>
sealed class SimulatorScreen : Column
{
    const float PaletteHeight = 116;

    public SimulatorScreen(Action back)
    {
        World.Current.Provide(new ManuAuto());

        // These are no widgets: they run on whichever cards are hidden.
        Add(new Controller());
        // Added to the screen itself rather than to the workspace, whose When condition can hide
        // it while the program has to go on running.
        Program = Add(new LadderProgram());

        var ladder = new LadderCard(Program);
        var palette = new AparicióndeHerramientas(Program.Palette, SelectorTutorial.Boton);
        var editor = new Column
        {
            Gap = Theme.Gutter,
            Children =
            {
                ladder,
                new Stack
                {
                    MinHeight = PaletteHeight,
                    When = () => !ladder.Raiser.Arriba,
                    Children = { palette },
                },
            },
        };
        // Has to be set before Bar is called: Bar takes method references from Side and
        // Side.Instructions at once, not when a button is pressed.
        Side = new(CalificacionUI.MostrarCalificaciones);
        var workspace = new Stack
        {
            Grow = 724,
            When = () => !DesactivarLineas.Instance.linea_expandida,
            Children = { editor, new OperandLayer(Program.Palette, ladder) },
        };

        Add(Bar(back));
        Add(new Row
        {
            Grow = 1,
            Padding = Theme.Gutter,
            Gap = Theme.Gutter,
            ItemAlign = Align.Stretch,
            Children = { workspace, Side },
        });
        Attach(new QuicesContainerController(Side.Instructions));

        // A step later, when everything on the screen listens; the first time on this device, the mascot explains it.
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.After(0, () =>
                {
                    PlantillasManager.instance.Update_Plantilla();
                    Activador_Tutoriales.Leer_Tutorial_Simulador();
                });
                AppReview.Instance.Comprobar();
            },
            Hidden = () =>
            {
                // These are closed by hand when the screen is hidden; the tutorial call does
                // nothing if none is open.
                GuideButton.CloseAll();
                InstructionTutorials.Instance.Open?.Cerrar();
            },
        });
    }

    public LadderProgram Program { get; }

    public PlantSide Side { get; }

    /// <summary>
    /// The cast turns the first method into a delegate, so that + chains the three. They run from
    /// left to right: the run is stopped, SaveSystemPLC leaves, and only then does back change the
    /// screen. An exception in one keeps the later ones from running.
    /// </summary>
    TopBar Bar(Action back) => new((Action)Run.Instance.StopIfRunning + SaveSystemPLC.Instance.Leave + back)
    {
        Children =
        {
            new PagerBar { Grow = 1 },
            new Stars(() => PlantillasManager.instance.Estrellas)
            {
                Unlit = Colors.BarControl.Mix(Colors.BarMuted, 0.2f),
                Margin = (8, 0),

                // A narrower window keeps its room for the scenario's name; the grade shows the stars too.
                When = () => World.Current.Ui.Size.X >= Ui.DesignSize.X,
            },
            new BarButton(("Instrucciones", "Instructions"), Side.ToggleInstructions)
            {
                Name = "instructions",
                SelectedStyle = ButtonStyles.Primary,
                SelectedWhen = () => Side.Instructions.Active,
            },
            new BarButton(("Guardar / cargar", "Save / load"), () => new SaveSystemUI().Open()) { Name = "save-load" },
            new BarButton(("Examen teórico", "Theory exam"), Side.Instructions.OpenTheoryExam)
            {
                Name = "theory-exam",
                EnabledWhen = () => Side.Instructions.HasTheoryExam,
            },
            new BarButton(("Calificar", "Grade"), CalificacionUI.MostrarCalificaciones) { Name = "grade" },
            new RunButton { Margin = new(Left: 16) },
        },
    };
}
