using Ladrune.Look;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;

namespace Ladrune.Progress.Goals;

/// <summary>The badges: a dot while a mission waits to be claimed, and a star while there are achievements left to win.</summary>
static class RecordatorioM
{
    public static Widget DailyMissionsNotification() => new()
    {
        Name = "missions-badge",
        Width = 12,
        Height = 12,
        Radius = 6,
        Background = Colors.Stop,
        IgnoresPointer = true,
        When = DailyMissionManager.Instance.HasUnclaimedCompletedMissions,
    };

    public static Widget AchievementsNotification() => new Glyph(Icons.Star, 14)
    {
        Name = "achievements-badge",
        Color = Colors.Star,
        IgnoresPointer = true,
        When = LogrosManager.Instance.HasPendingAchievements,
    };

    /// <summary>The home header's way to the rewards, with a badge on each right-hand corner.</summary>
    public static Stack HeaderButton(Action open) => new()
    {
        Children =
        {
            new IconButton("missions", GoalIcons.Flag, open) { Style = ButtonStyles.Bar, IconSize = 20 },
            Pin(DailyMissionsNotification(), Align.Start),
            Pin(AchievementsNotification(), Align.End),
        },
    };

    static Widget Pin(Widget badge, Align corner)
    {
        (badge.AlignX, badge.AlignY, badge.Margin) = (Align.End, corner, -3);
        return badge;
    }
}
