/*
 * Follows achievements from completed activities to claims, partly through clicks on the rewards
 * screens and partly through LogrosManager directly. Tests that depend on how many activities
 * exist provide their own Activities to the world before opening the home screen, since these
 * decide which achievements can be reached.
 */
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Goals;
using Ladrune.Tools.Play;
using static Ladrune.Progress.Achievements.TipoLogro;

namespace Ladrune.Tests.Progress;

public sealed class AchievementTests
{
    static LogrosManager Manager => LogrosManager.Instance;

    [Fact]
    public void A_reached_achievement_is_claimed_once()
    {
        using var player = new Player();
        // The same four exams are reported twice, and the count still reads 4 of 5.
        player.Play("home\nclick rewards\nclick achievements-Examen\ncompleted Examen 4\ncompleted Examen 4\nsee \"4/5\"");
        Assert.Equal((false, false), (player.Shows("claim-Examen-5"), Manager.HasClaim()));

        // The star stands for every achievement not yet claimed, reached or not, so it is up before the first is reached
        // and stays up after a claim while others remain.
        Assert.True(player.Shows("achievements-badge"));

        player.Play("completed Examen 5");
        Assert.True(Manager.HasClaim());
        Assert.True(player.Shows("achievements-badge"));
        player.Play("click claim-Examen-5\nrestart\nhome\nclick rewards\nclick achievements-Examen");
        Assert.False(player.Shows("claim-Examen-5"));
        Assert.True(player.Shows("achievements-badge"));
        // Claims the same achievement again behind the screen's back; the experience must still be
        // that of one claim.
        Manager.RegistrarLogroComoReclamado(Manager.Logros(Examen)[0]);
        Assert.Equal(75, player.StoredExperience());
    }

    [Fact]
    public void The_star_goes_once_every_achievement_is_claimed()
    {
        using var player = new Player();
        // With five exams and nothing else, the achievement for 5 exams is the only one to claim.
        player.World.Provide(new Activities { Scenarios = 0, Exams = 5, Videos = 0, Tutorials = 0 });
        player.Play("home\ncompleted Examen 5");
        Assert.True(player.Shows("achievements-badge"));
        player.Play("click rewards\nclick achievements-Examen\nclick claim-Examen-5");
        Assert.False(Manager.HasPendingAchievements());
        Assert.False(player.Shows("achievements-badge"));
    }

    /// <summary>
    /// With 15 exams, 7 done leave 3 to the goal of 10. With 19, the last goal in reach is 15, so
    /// 17 done give 15 - 17 = -2. With 4, even the goal of 5 is out of reach and the result is -1.
    /// </summary>
    [Theory]
    [InlineData(15, 7, 3)]
    [InlineData(19, 17, -2)]
    [InlineData(4, 2, -1)]
    public void What_remains_is_measured_against_achievements_that_can_be_reached(int exams, int done, int remaining)
    {
        using var player = new Player();
        player.World.Provide(new Activities { Exams = exams });
        player.Play($"home\ncompleted Examen {done}");
        Assert.Equal(remaining, Manager.ObtenerCantidadPorCompletarLogro(Examen));
    }

    [Fact]
    public void Earlier_grades_are_taken_over_once_and_not_counted_again()
    {
        using var player = new Player();
        player.BeginAs("ana", new()
        {
            ["Calificacion_7"] = 5,
            ["CalificacionMaxima_7"] = 5,
            ["Calificacion_8"] = 4,
            ["CalificacionMaxima_8"] = 5,
            ["CalificacionMaxima_Quiz_Bobinas"] = 4,
        });
        // Exercise 7 and the Bobinas quiz are already counted from the stored grades, so
        // registering them again adds nothing. Exercise 8, with 4 out of 5, is not counted.
        Manager.RegistrarElementoAvanceLogro("Ejercicio_7", Simulacion);
        Manager.RegistrarElementoAvanceLogro("Bobinas", Examen);
        player.Step();
        player.SwitchTo("ana");
        Assert.Equal((1, 1), (Manager.CantidadCompletada(Simulacion), Manager.CantidadCompletada(Examen)));
    }
}
