using Ladrune.App.Opening;
using Ladrune.Exercises;
using Ladrune.Learning.Quizzes;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Energy;
using Ladrune.Progress.GoalReminders;
using Ladrune.Progress.Missions;
using Ladrune.Progress.Trophies;

namespace Ladrune.Progress.Goals;

/// <summary>Turns what the learner does into progress. It belongs to no scene, so no credit is lost with one.</summary>
sealed class Credits(DailyMissionManager missions, LogrosManager achievements) : Behaviour
{
    public static void Furnish(World world)
    {
        var missions = world.Root.Attach(world.Provide(new DailyMissionManager()));
        var achievements = world.Root.Attach(world.Provide(new LogrosManager()));
        world.Root.Attach(world.Provide(new TrofeoController()));
        world.Root.Attach(new NotificacionesLogrosMisiones(missions, achievements));
        world.Root.Attach(new Credits(missions, achievements));
    }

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
        Listen(QuizLibrary.Instance.OnWrongAnswer, _ => VidasController.RestarVida());
    }
}
