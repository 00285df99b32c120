/*
 * Presents the current scenario's tasks and I/O list as tabs, with a button in the tab bar that
 * loads an answer. The constructor builds the pages once; Following then calls Show when a
 * scenario is chosen, which refills them and goes back to the first task.
 */
using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The current scenario's pages: its task, a harder one for some, and its I/O listing.</summary>
sealed class Instrucciones : BotonesInstrucciones
{
    /// <summary>
    /// These are positions in the order of the AddTab calls. SecondTaskTab also indexes the bar's
    /// children, so the tabs must stay ahead of the answers row there.
    /// </summary>
    const int TaskTab = 0;
    const int SecondTaskTab = 1;
    const int IoTab = 2;

    readonly TaskPage instru = new();
    readonly TaskPage instruB = new();
    readonly IoTable io = new();
    readonly Row answers = new() { Grow = 1, Justify = Align.End };

    public Instrucciones()
    {
        Gap = 8;
        AddTab(new(("Tarea", "Task"), instru, "page-task"));
        AddTab(new(("Segunda tarea", "Second task"), instruB, "page-second-task"));
        AddTab(IoTable.TabOf(io, "page-io"));
        Bar.Add(answers);
        Attach(new Following(Show));
    }

    public static Instrucciones instance => World.Current.Get<Instrucciones>();

    /// <summary>The Spanish title of the scenario's quiz, kept for the feedback form.</summary>
    public string Title { get; set; } = "";

    public void ActualizarInstru() => Selected = TaskTab;

    public void ActualizarIO() => Selected = IoTab;

    void Show(int scenario)
    {
        var sheet = ScenarioSheet.Of(scenario);
        instru.Show(sheet?.Task);
        instruB.Show(
            sheet?.SecondTask, ("La calificación se refiere a la primera tarea.", "The grade refers to the first task."));
        io.Show(scenario);
        // A scenario without a second task, or without a sheet, hides this tab rather than
        // removing it, which keeps IoTab at 2.
        Bar.Children[SecondTaskTab].Active = sheet?.SecondTask is not null;
        // An answer button is bound to its scenario, so both are made anew. Their conditions show
        // the one for the selected task, and neither on the I/O tab.
        answers.DestroyChildren();
        answers.Children.Add([Answer(scenario, TaskTab), Answer(scenario, SecondTaskTab)]);
        ActualizarInstru();
    }

    AnswerButton Answer(int scenario, int tab)
    {
        var button = new AnswerButton(scenario, secondPage: tab == SecondTaskTab)
        {
            When = () => Selected == tab,
            OnLoaded = () => Toast.Show(("La respuesta está en el editor.", "The answer is in the editor.")),
        };
        (button.CargarBoton.Height, button.CargarBoton.Font, button.CargarBoton.Padding) = (28, Fonts.SmallStrong, (12, 0));
        return button;
    }
}
