/*
 * Listens for the main scene loading, perfect grades and quiz results, and passes each on to the
 * missions, the achievements or the lives. A perfect grade or a completed quiz counts twice: as a
 * named element of an achievement and as one step of a mission type.
 */
using Ladrune.App.Opening;
using Ladrune.Exercises;
using Ladrune.Learning.Quizzes;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Energy;
using Ladrune.Progress.Missions;

namespace Ladrune.Progress.Goals;

/// <summary>Turns what the learner does into progress. It belongs to no scene, so no credit is lost with one.</summary>
sealed class Credits(DailyMissionManager missions, LogrosManager achievements) : Behaviour
{
    protected override void OnEnable()
    {
        Listen(Loading.instance.OnMainSceneLoaded, () =>
        {
            missions.RegisterProgress(DailyMissionType.Login, 1);
            VidasController.CargarVidas();
        });
        Listen(Calificador.OnPerfectGrade, scenario =>
        {
            achievements.RegistrarElementoAvanceLogro(LogrosManager.ExercisePrefix + scenario, TipoLogro.Simulacion);
            missions.RegisterProgress(DailyMissionType.SimulateExercises, 1);
        });
        Listen(QuizLibrary.Instance.OnCompleted, quiz =>
        {
            achievements.RegistrarElementoAvanceLogro(quiz.QuizTitleEsp, TipoLogro.Examen);
            missions.RegisterProgress(DailyMissionType.SolveExams, 1);
        });
        // RestarVida sets the count back to its maximum, so a wrong answer lowers nothing.
        Listen(QuizLibrary.Instance.OnWrongAnswer, _ => VidasController.RestarVida());
    }
}
