/*
 * Shows a diamond beside the account's gem count, read through a function so that the figure can
 * follow later changes.
 */
using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Progress.Bonus;

/// <summary>The user's diamonds.</summary>
sealed class Purse : Row
{
    public Purse(Color ink)
    {
        Gap = 4;
        Add(new Image(DiamondShower.Diamond) { Height = 26 });
        Add(new LiveLabel<int>(() => DBController.instance.Gemas, gems => $"{gems}") { Font = Fonts.Strong, Color = ink });
    }
}
