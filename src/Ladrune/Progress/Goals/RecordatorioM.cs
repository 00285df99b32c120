using Ladrune.Look;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;

namespace Ladrune.Progress.Goals;

/// <summary>The badges: a dot while a mission waits to be claimed, and a star while there are achievements left to win.</summary>
static class RecordatorioM
{
    public static Widget DailyMissionsNotification() =>
        new Badge(DailyMissionManager.Instance.HasUnclaimedCompletedMissions) { Name = "missions-badge" };

    public static Widget AchievementsNotification() => new AchievementStar(LogrosManager.Instance);

    /// <summary>The home header's way to the rewards, with a badge on each right-hand corner.</summary>
    public static IconButton HeaderButton(Action open) => new("missions", GoalIcons.Flag, open)
    {
        Style = ButtonStyles.Bar,
        IconSize = 20,
        Children = { DailyMissionsNotification(), AchievementsNotification() },
    };

    /// <summary>Unlit while achievements are only there to be won, and gold once one can be claimed.</summary>
    sealed class AchievementStar : Widget
    {
        readonly LogrosManager manager;

        public AchievementStar(LogrosManager manager)
        {
            (this.manager, Name, When) = (manager, "achievements-badge", manager.HasPendingAchievements);
            (Width, Height, AlignX, AlignY, Position, IgnoresPointer) = (14, 14, Align.End, Align.End, new(4, 4), true);
        }

        protected override void Paint(Painter painter) =>
            painter.Icon(Icons.Star, Box, manager.HasClaim() ? Colors.Star : Colors.Wire.Fade(0.5f));
    }
}
