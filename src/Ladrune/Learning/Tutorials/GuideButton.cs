using Ladrune.Look;

namespace Ladrune.Learning.Tutorials;

/// <summary>
/// The simulator's call for the mascot: a quick look round its buttons, or the whole tutorial that ends with scenario 0
/// solved, whenever the learner wants them again.
/// </summary>
static class GuideButton
{
    public const string QuickLook = "Obligatorio_Simulador";

    public static IconButton Make()
    {
        var button = new IconButton("guide", Icons.Help);
        button.OnClick = () => OpenChoices(button);
        return button;
    }

    static void OpenChoices(Widget button)
    {
        var choices = new Card { Width = 340, Padding = 8, Gap = 8, Border = Colors.Track };
        var panel = new Popup(button, choices) { Background = Colors.Text.Fade(0.2f) };
        choices.Add(Choice("guide-quick", ("Vistazo rápido", "Quick look"), (
            "Quince pasos por los botones del simulador.", "Fifteen steps round the simulator's buttons."), () => Vistazo()));
        choices.Add(Choice("guide-tutorial", ("Tutorial completo", "Full tutorial"), (
            "Paso a paso hasta resolver el escenario 0.", "Step by step until scenario 0 is solved."),
            () =>
            {
                TutoManager.Cerrar();
                Activador_Tutoriales.AbrirTuto();
            }));
        panel.Open();

        Button Choice(string name, Text title, Text meaning, Action open) => new(ButtonStyles.Outlined)
        {
            Name = name,
            Padding = 12,
            OnClick = (Action)panel.Close + open,
            Children = { new Column { Children = { new Label(title) { Font = Fonts.Strong }, new Note(meaning) } } },
        };
    }

    /// <summary>Leaving the simulator puts away whichever of its tutorials is open.</summary>
    public static void CloseAll()
    {
        foreach (var tutorial in World.Current.Ui.Screen.Subtree().OfType<DialogueTutorial>().ToList())
        {
            if (tutorial.Name is QuickLook or Activador_Tutoriales.Simulator)
                tutorial.Destroy();
        }
    }

    /// <summary>The quick look, in place of any tutorial of the simulator that is open.</summary>
    public static DialogueTutorial Vistazo()
    {
        TutoManager.Cerrar();
        var tutorial = DialogueTutorial.Open(QuickLook);
        (tutorial.OnFinished, tutorial.OnSkipped) = (ImpactoBD_Tutorial.finishtutorial, ImpactoBD_Tutorial.skiptutorial);
        ImpactoBD_Tutorial.Iniciar();
        return tutorial;
    }
}
