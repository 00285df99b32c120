/*
 * Grades exercises and quizzes through the static Calificador against a test Device, and checks
 * the stored grades, the experience and the signals raised. The grading calls return before the
 * store has been read and written, so the tests call device.Settle before they look at results and
 * device.Finish to obtain the value of an asynchronous read. Work queued on the Worker is used to
 * put a failure or a login between the steps of a grading.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Services;
using Ladrune.Tests.App.Accounts;

namespace Ladrune.Tests.Exercises;

public sealed class GradeStoreTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Overlapping_gradings_and_awards_earn_each_improvement_once(bool guest)
    {
        using var device = new Device();
        if (guest)
            device.Db.Invitado_Login();
        else
            device.Enter("ana");
        List<(int, int)> improvements = [];
        Calificador.OnCalificarNubeDone.Subscribe((stars, previous) => improvements.Add((stars, previous)));

        // Nothing settles between these calls, so the gradings overlap. The 3 improves on 0 and
        // the 5 on 3, while the second 3 and the 2 earn nothing. Experience ends at 3 + 2 + 75 + 4
        // = 84, the last 4 coming from the quiz, which adds no entry to improvements.
        foreach (var stars in new[] { 3, 3, 2, 5 })
            Calificador.UpdateCalificacionNube(7, stars, 5);
        Calificador.AgragarExperiencia(75);
        Calificador.UpdateCalificacionNube("Quiz_Bandas", 4, 6, true);
        device.Settle();

        Assert.Equal([(3, 0), (5, 3)], improvements);
        Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(7)));
        Assert.Equal(84, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
        Assert.Equal(6, device.Finish(device.Db.GetStoredValueAsync("CalificacionMaxima_Quiz_Bandas", 0)));
    }

    [Fact]
    public void Deferred_experience_is_announced_once_and_only_when_asked_for()
    {
        using var device = new Device();
        device.Enter("ana");
        List<int> announced = [];
        Calificador.OnExperiencaCalificacionUpdated.Subscribe(announced.Add);

        // The final false holds the announcement back until ShowVisualResultIsPending asks for it,
        // and the first request uses it up.
        Calificador.UpdateCalificacionNube(0, 4, 5, false);
        device.Settle();
        Assert.Empty(announced);
        Calificador.ShowVisualResultIsPending();
        Calificador.ShowVisualResultIsPending();
        Assert.Equal([4], announced);

        // Asked for while the grade is still on its way to the store.
        Calificador.UpdateCalificacionNube(0, 2, 5, false);
        Calificador.ShowVisualResultIsPending();
        device.Settle();
        // The second grade was still in flight when asked for, so ReadFromStore is announced in
        // place of a number.
        Assert.Equal([4, Calificador.ReadFromStore], announced);
    }

    [Fact]
    public void Nothing_is_written_after_a_failed_read_and_the_learner_is_told()
    {
        using var device = new Device();
        device.Enter("ana");
        // If the failed read were taken for 0, the grade of 1 would count as an improvement,
        // overwrite this 5 and bring the experience to 43 instead of 42.
        device.Finish(device.Db.SaveAsync(new("Calificacion_0", 5), new(Calificador.ExperienceKey, 40)));
        var file = device.PathOf("ladrune.db");
        device.Get<Database>().Dispose();
        device.Settle();
        File.Move(file, file + ".away");
        // A directory at the database's path makes opening it fail.
        Directory.CreateDirectory(file);

        // The database comes back between the read and the write that would follow it.
        Calificador.UpdateCalificacionNube(0, 1, 5);
        _ = device.Get<Worker>().Queue(() =>
        {
            Directory.Delete(file);
            File.Move(file + ".away", file);
        });
        Calificador.AgragarExperiencia(2);
        device.Settle();

        Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(0)));
        Assert.Contains("could not be saved", World.Current.Ui.Overlay.Children.OfType<Toast>().Single().Text.En);
        Assert.Equal(42, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
    }

    [Fact]
    public void A_grade_in_flight_is_not_credited_to_the_next_user()
    {
        using var device = new Device();
        device.Enter("ana");
        // Holds the worker, and with it the grade queued behind, until the guest has logged in.
        // The guest must then have neither ana's grade nor her experience.
        using var gate = new ManualResetEventSlim();
        _ = device.Get<Worker>().Queue(gate.Wait);

        Calificador.UpdateCalificacionNube(0, 5, 5);
        DBController.instance.Invitado_Login();
        gate.Set();
        device.Settle();

        Assert.Equal(0, device.Finish(Calificador.GetCalificacionNube(0)));
        Assert.Equal(0, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
    }
}
