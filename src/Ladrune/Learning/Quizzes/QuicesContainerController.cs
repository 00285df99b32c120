using Ladrune.Exercises;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Quizzes;

/// <summary>Keeps the theory-exam button bound to the quiz of the scenario that the pager shows.</summary>
sealed class QuicesContainerController(InstruccionesPasar instructions) : Behaviour
{
    protected override void OnEnable() => Listen(PlantillasManager.instance.OnPlantillaChanged, (quiz, _) => OnPlantillaChanged(quiz));

    void OnPlantillaChanged(QuizController quiz)
    {
        instructions.AddNewButtonTeoricoEvent(quiz.StartQuiz);
        instructions.Pages.Title = quiz.QuizTitleEsp;
        instructions.Pages.ActualizarInstru();
        instructions.AddNewButtonPracticoEvent(false);
    }
}
