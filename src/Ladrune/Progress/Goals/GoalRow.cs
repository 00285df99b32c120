/*
 * Lays out a goal as an icon, its texts over a progress bar, and a claim spot. A subclass supplies
 * Count, IsClaimed and Claim, which are read through delegates, so the row follows the progress
 * without being rebuilt.
 */
using Ladrune.Look;

namespace Ladrune.Progress.Goals;

/// <summary>A mission or an achievement in a list: it shows its count, then a claim button, then a tick.</summary>
abstract class GoalRow : Row
{
    readonly int target;

    /// <param name="name">The claim button's name in scripts.</param>
    protected GoalRow(string name, Icon icon, Text title, Text description, int target)
    {
        this.target = target;
        (Gap, Padding, MinHeight, Border, Radius) = (12, 12, 84, Colors.Line, Theme.Radius);
        Add(new Glyph(icon, 44) { Padding = 10, Radius = 22, Background = Colors.ActionTint, Color = Colors.Action });
        Add(new Column
        {
            Grow = 1,
            Children =
            {
                new Label(title) { Font = Fonts.Strong },
                new Note(description) { Font = Fonts.Small, Active = description != title },
                new ProgressBar(() => IsReached ? 1 : (float)Count / target) { Color = Colors.Power, Margin = new(Top: 8) },
            },
        });
        var tally = new LiveLabel<int>(() => Count, count => $"{count}/{target}")
        {
            Font = Fonts.Subheading,
            Color = Colors.Muted,
        };
        // Readiness excludes a claimed goal; otherwise the button and the tick would show
        // together.
        Add(new ClaimSpot(name, tally, () => IsReached && !IsClaimed, () => IsClaimed, Claim) { Width = 88 });
    }

    protected abstract int Count { get; }

    protected abstract bool IsClaimed { get; }

    /// <summary>
    /// With a target of 5, a count of 3 fills the bar to 0.6, while 5 or more fills it and offers
    /// the claim.
    /// </summary>
    bool IsReached => Count >= target;

    protected abstract void Claim();
}
