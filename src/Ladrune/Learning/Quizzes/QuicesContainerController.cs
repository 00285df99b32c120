using Ladrune.Exercises;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Quizzes;

/// <summary>Keeps the theory-exam button bound to the quiz of the scenario that the pager shows.</summary>
sealed class QuicesContainerController(InstruccionesPasar instructions) : Behaviour
{
    protected override void OnEnable()
    {
        var pager = PlantillasManager.instance;
        Unbind();
        Listen(pager.OnPageShown, _ => Unbind());
        Listen(pager.OnPlantillaChanged, (quiz, _) => OnPlantillaChanged(quiz));
    }

    /// <summary>Until a quiz claims it, the button must not open the previous scenario's.</summary>
    void Unbind()
    {
        instructions.AddNewButtonTeoricoEvent(null);
        instructions.Pages.Title = "";
    }

    void OnPlantillaChanged(QuizController quiz)
    {
        instructions.AddNewButtonTeoricoEvent(quiz.StartQuiz);
        instructions.Pages.Title = quiz.QuizTitleEsp;
        instructions.Pages.ActualizarInstru();
        instructions.AddNewButtonPracticoEvent(false);
    }
}
