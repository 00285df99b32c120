/*
 * Adapts a DailyMission to a GoalRow: the fixed texts, icon and target go to the base constructor,
 * while the overrides read the mission's present state.
 */
using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Missions;

/// <summary>One mission's row.</summary>
sealed class DailyMissionElement(DailyMission mission)
    : GoalRow($"claim-{mission.Type}", IconOf(mission.Type), mission.GetTitle(), mission.GetDescription(), mission.Target)
{
    protected override int Count => mission.Progress;

    protected override bool IsClaimed => mission.IsClaimed;

    /// <summary>
    /// Goes through the manager, which checks completion and queues the save.
    /// </summary>
    protected override void Claim() => DailyMissionManager.Instance.ClaimMission(mission);

    /// <summary>
    /// Static because it is called among the base constructor's arguments.
    /// </summary>
    static Icon IconOf(DailyMissionType type) => type switch
    {
        DailyMissionType.Login => GoalIcons.Visit,
        DailyMissionType.SolveExams => GoalIcons.Exam,
        DailyMissionType.WatchVideos => GoalIcons.Video,
        _ => GoalIcons.Simulation,
    };
}
