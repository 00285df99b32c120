/*
 * Lays a row with the level's title and the experience count over a progress bar. The texts and
 * the bar get delegates that read the given Experiencia, not values copied at construction, so one
 * instance can follow later gains.
 */
using Ladrune.Look;

namespace Ladrune.Progress.Levels;

/// <summary>The level, the experience against its target, and the bar between them. For a dark background.</summary>
sealed class LevelBar : Column
{
    public LevelBar(Experiencia model)
    {
        (Gap, Justify) = (4, Align.Center);
        // The title takes the spare width, which pushes the count to the right end.
        Add(new Row
        {
            Gap = 8,
            Children =
            {
                new LiveLabel<Level>(() => model.Level, level => level.Title)
                {
                    Font = Fonts.Strong,
                    Color = Color.White,
                    Grow = 1,
                },
                new LiveLabel<(int Exp, Level Level)>(() => (model.Exp, model.Level), now => $"{now.Exp} / {now.Level.Target}")
                {
                    Font = Fonts.Small,
                    Color = Colors.BarMuted,
                },
            },
        });
        // The filled share comes from the model, so this class does no arithmetic on levels.
        Add(new ProgressBar(() => model.Fraction)
        {
            Height = 6,
            Radius = 3,
            Color = Colors.Star,
            Background = Color.White.Fade(0.18f),
        });
    }
}
