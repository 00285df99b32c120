using Ladrune.Exercises;

namespace Ladrune.Tools.Play;

static class LevelCommands
{
    /// <summary>Adds to the user's experience, as a mission or an achievement does.</summary>
    [Command("award")]
    static void Award(Player player, int experience)
    {
        Calificador.AgragarExperiencia(experience);
        player.Step();
    }
}
