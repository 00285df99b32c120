using Ladrune.Look;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;

namespace Ladrune.Progress.Goals;

/// <summary>The badges: a dot while a mission waits to be claimed, and a star while there are achievements left to win.</summary>
static class RecordatorioM
{
    public static Widget DailyMissionsNotification() =>
        new Badge(DailyMissionManager.Instance.HasUnclaimedCompletedMissions) { Name = "missions-badge" };

    public static Widget AchievementsNotification() => new Glyph(Icons.Star, 14)
    {
        Name = "achievements-badge",
        Color = Colors.Star,
        AlignX = Align.End,
        AlignY = Align.End,
        Position = new(4, 4),
        IgnoresPointer = true,
        When = LogrosManager.Instance.HasPendingAchievements,
    };

    /// <summary>The home header's way to the rewards, with a badge on each right-hand corner.</summary>
    public static IconButton HeaderButton(Action open) => new("missions", GoalIcons.Flag, open)
    {
        Style = ButtonStyles.Bar,
        IconSize = 20,
        Children = { DailyMissionsNotification(), AchievementsNotification() },
    };
}
