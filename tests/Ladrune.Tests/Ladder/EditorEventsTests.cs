using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder;

/// <summary>The editor and the mode panel know no account, yet what they report reaches the analytics.</summary>
public sealed class EditorEventsTests
{
    [Fact]
    public void The_palette_and_the_mode_panel_are_counted_by_the_analytics()
    {
        using var player = new Player();
        player.Play("""
            scenario 0
            click palette-INO
            click mode
            click mode-automatic
            click mode
            click mode-manual
            wait 0.1
            """);
        var analytics = File.ReadAllText(Path.Combine(player.DataFolder, "analytics.log"));
        Assert.All(
            ["botones_programacion", "inicio inicio=1", "modo_visualizacionLibre", "modo_visualizacionReto"],
            report => Assert.Contains(report, analytics));
    }
}
