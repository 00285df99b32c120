using Ladrune.Feedback;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Exercises;

/// <summary>
/// The instruction panel: the scenario, its pages, its reward and its two exams. It lies over the plant, so that the task
/// can be read beside the ladder.
/// </summary>
sealed class InstruccionesPasar : Card
{
    readonly ExamButton examenTeoricoBtn;
    readonly ExamButton examenPracticoBtn;

    /// <param name="grade">What the practice exam does.</param>
    public InstruccionesPasar(Action grade)
    {
        var pager = PlantillasManager.instance;
        (Name, Padding, Gap) = ("instruction-panel", 12, 8);
        examenTeoricoBtn = new(("Examen teórico", "Theory exam"), () => pager.EstrellasT) { Name = "theory-exam-card" };
        examenPracticoBtn = new(("Examen práctico", "Practice exam"), () => pager.Estrellas) { Name = "practice-exam" };
        examenPracticoBtn.OnClick = grade;
        Children.Add(
        [
            new TiendaEscenarios(Quitar),
            Quiet(OneTimeHint.Workshop()),
            Pages,
            Reward,
            Quiet(AppReview.Instance.NewPanel()),
            new Grid(2) { Gap = 8, Children = { examenTeoricoBtn, examenPracticoBtn } },
        ]);
        AddNewButtonTeoricoEvent(null);
    }

    public Instrucciones Pages { get; } = new() { Grow = 1 };

    /// <summary>A hint or prompt that waits while the mascot is speaking, so that a newcomer hears one voice at a time.</summary>
    static Widget Quiet(Widget widget) => new Stack { When = () => widget.Active && !DialogueTutorial.OnShow, Children = { widget } };

    public EscenariosUsados Reward { get; } = new();

    /// <summary>The theory exam is bound, and can be taken.</summary>
    public bool HasTheoryExam => examenTeoricoBtn.Enabled;

    /// <summary>Opens the panel on the task.</summary>
    public void Mostrar()
    {
        Active = true;
        Pages.ActualizarInstru();
    }

    /// <summary>Shows the page whose tab has the name; with no such tab it hides them all.</summary>
    public void Pasar(string name) => Pages.ActivarInstruccion(Pages.Bar.Children.ToList().FindIndex(tab => tab.Name == name));

    public void Quitar() => Active = false;

    /// <summary>Does what a click on the theory exam does.</summary>
    public void OpenTheoryExam() => examenTeoricoBtn.Click();

    /// <summary>Makes the theory exam close the panel and run the action, and nothing else; without one it is locked.</summary>
    public void AddNewButtonTeoricoEvent(Action? action) =>
        (examenTeoricoBtn.Enabled, examenTeoricoBtn.OnClick) = (action is not null, Quitar + action);

    public void AddNewButtonPracticoEvent(bool activateBlockBtn) => examenPracticoBtn.Enabled = !activateBlockBtn;

    sealed class ExamButton : Button
    {
        public ExamButton(Text title, Func<int> stars) : base(ButtonStyles.Outlined)
        {
            (Height, Padding) = (32, (12, 0));
            Add(new Row
            {
                Children =
                {
                    new Label(title) { Font = Fonts.Strong, Grow = 1 },
                    new Stars(stars, 12) { When = () => Enabled },
                    new Glyph(Icons.Lock, 16) { When = () => !Enabled },
                },
            });
        }
    }
}
