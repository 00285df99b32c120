/*
 * Puts a top bar, with the way back and the level button, above a row of three panels. The
 * trophies keep a width of 360, and the missions and achievements grow into what is left.
 */
using Ladrune.Look;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Levels;
using Ladrune.Progress.Missions;
using Ladrune.Progress.Trophies;

namespace Ladrune.Progress.Goals;

/// <summary>The rewards area: missions, achievements and trophies side by side.</summary>
sealed class RewardsScreen : Column
{
    public RewardsScreen(Action back)
    {
        Add(new TopBar(back, ("Recompensas", "Rewards")) { Children = { new LevelButton() } });
        Add(new Row
        {
            Grow = 1,
            Padding = Theme.Gutter,
            Gap = Theme.Gutter,
            ItemAlign = Align.Stretch,
            Children = { new DailyMissionUI { Grow = 1 }, new LogrosUI { Grow = 1 }, new TallerTrofeoController { Width = 360 } },
        });
    }
}
