/*
 * Shows the shared DailyMissionManager's state as a card: a reward panel on top and a scrolling
 * list of mission rows below. The panel's parts ask the manager through delegates, so they follow
 * progress and claims without being rebuilt. The rows are tied to particular mission objects, so
 * they are rebuilt when the manager announces another set.
 */
using Ladrune.Look;
using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Missions;

/// <summary>The day's missions, how many are claimed, and the reward for completing them all.</summary>
sealed class DailyMissionUI : GoalCard
{
    const int Reward = DailyMissionManager.Reward;

    /// <summary>
    /// Set before the constructor's body, where CommonReward binds several delegates to it.
    /// </summary>
    readonly DailyMissionManager manager = DailyMissionManager.Instance;
    readonly Column content = new() { Gap = 8 };

    public DailyMissionUI() : base(
        ("Misiones diarias", "Daily missions"),
        ("Se renuevan cada 24 horas.", "They are renewed every 24 hours."),
        RecordatorioM.DailyMissionsNotification())
    {
        Add(CommonReward());
        // The manager raises this signal after loading and also when it forgets the account, which
        // empties the list.
        Follow(manager, manager.OnMissionsReplaced, PopulateContent);
        Add(new ScrollView(content) { Grow = 1 });
    }

    Column CommonReward() => new()
    {
        Padding = 16,
        Gap = 12,
        Background = Colors.InputTint,
        Radius = Theme.Radius,
        Children =
        {
            new Row
            {
                // The two mascots have opposite conditions, so one of them shows at a time. The
                // claim button and the inactive label below share a place in the same way.
                Gap = 16,
                Children =
                {
                    new Image(Mascot.Happy) { Height = 128, When = manager.AllMissionsCompleted },
                    new Image(Mascot.Waving) { Height = 128, When = () => !manager.AllMissionsCompleted() },
                    new Column
                    {
                        Grow = 1,
                        Gap = 8,
                        Children =
                        {
                            new Heading(($"+{Reward} de experiencia", $"+{Reward} experience")),
                            new Label(("Completa todas las misiones de hoy para ganarla.",
                                "Complete all of today's missions to earn it.")),
                            new ProgressBar(ClaimedShare) { Color = Colors.Input, Background = Colors.Card },
                        },
                    },
                },
            },
            new TextButton(ButtonStyles.Go, ("Reclamar recompensa", "Claim reward"), manager.ClaimAllMissionsCompleted)
            {
                Name = "claim-all",
                When = () => manager.IsRewardDue,
            },
            new Label(InactiveText)
            {
                Height = Theme.ControlHeight,
                Font = Fonts.Strong,
                Color = Colors.InputInk,
                TextAlign = Align.Center,
                Background = Colors.Card.Fade(0.7f),
                Radius = Theme.Radius,
                When = () => !manager.IsRewardDue,
            },
        },
    };

    /// <summary>
    /// Seen only while no reward is due, which means that it was already claimed or that some
    /// mission is incomplete or not loaded.
    /// </summary>
    Text InactiveText() => manager.AllMissionsCompletedClaimed()
        ? ("Recompensa reclamada", "Reward claimed")
        : ("Aún quedan misiones", "Missions still to do");

    /// <summary>
    /// Counts claimed missions, not merely completed ones: 2 claimed out of 4 give 0.5. The cast
    /// avoids integer division, and the minimum of 1 keeps an empty list from dividing zero by
    /// zero.
    /// </summary>
    float ClaimedShare() => (float)manager.GetCompletedMissions() / Math.Max(1, manager.GetDailyMissions().Count);

    void PopulateContent()
    {
        // The old rows go first, since they hold missions of the former set and would otherwise
        // stay beside the new ones.
        content.DestroyChildren();
        content.Children.Add(manager.GetDailyMissions().Select(mission => new DailyMissionElement(mission)));
    }
}
