using Ladrune.Learning.Quizzes;

namespace Ladrune.Learning.Scroll;

/// <summary>Tells a scroll that its exam step was done, at every completed attempt at the quiz.</summary>
sealed class MarcadorQuizAprendizaje(ScrollAprendizaje scrollAprendizaje, int id, QuizController quizController) : Behaviour
{
    public void RegistrarIDQuizCompletado() => scrollAprendizaje.RegistrarActualCompletado(id);

    protected override void OnEnable() => Listen(quizController.OnQuizCompleted, RegistrarIDQuizCompletado);
}
