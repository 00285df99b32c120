using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;

namespace Ladrune.Tools.Play;

/// <summary>The commands that stand in for hours of practice.</summary>
static class GoalCommands
{
    [Command("mission")]
    static void Mission(Player player, DailyMissionType type, int times)
    {
        DailyMissionManager.Instance.RegisterProgress(type, times);
        player.Step();
    }

    /// <summary>Counts so many different things of the kind towards its achievements.</summary>
    [Command("completed")]
    static void Completed(Player player, TipoLogro kind, int count)
    {
        for (var i = 0; i < count; i++)
            LogrosManager.Instance.RegistrarElementoAvanceLogro($"{i}", kind);
        player.Step();
    }
}
