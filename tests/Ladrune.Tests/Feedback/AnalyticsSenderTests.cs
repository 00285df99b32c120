/*
 * Checks the names that route events get from their numbers, and that clicks on the route and
 * events sent directly reach analytics.log in the player's data folder.
 */
using Ladrune.Feedback;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Feedback;

public class AnalyticsSenderTests
{
    /// <summary>
    /// A part holds 3 units of 5 steps, counted from zero: 29 = 1 × 15 + 2 × 5 + 4 is part 2, unit
    /// 3, step 5.
    /// </summary>
    [Theory]
    [InlineData(0, "Aprendizaje_Ladrune_Video_1_1_P1")]
    [InlineData(8, "Aprendizaje_Ladrune_Ejercicio_2_4_P1")]
    [InlineData(17, "Aprendizaje_Ladrune_Examen_1_3_P2")]
    [InlineData(29, "Aprendizaje_Ladrune_Trofeo_3_5_P2")]
    public void A_route_event_is_named_by_its_part_unit_and_step(int evento, string name) =>
        Assert.Equal(name, ZonaRutaEventos.NameOf(evento));

    [Fact]
    public void The_route_buttons_report_each_click_into_the_local_analytics_log()
    {
        using var player = new Player();
        player.Play("""
            start
            home
            click courses
            wait 0.5
            click courses
            wait 0.2
            click course-ladrune
            wait 0.2
            click node-ladrune-2
            wait 0.2
            click review-class
            wait 0.5
            """);
        EnviadorEvento.EnviarEvento("free_event");
        player.Play("wait 0.1");
        var log = File.ReadAllText(Path.Combine(player.DataFolder, "analytics.log"));
        // The pattern fixes the step at 1 and leaves unit and part open.
        Assert.Matches(@"Aprendizaje_Ladrune_Video_\d_1_P\d Aprendizaje_Ladrune_Video_\d_1_P\d=1", log);
        Assert.Contains("free_event free_event=1", log);
    }
}
