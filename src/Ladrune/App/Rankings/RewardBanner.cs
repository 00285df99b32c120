/*
 * Watches the reward held by the shared ScoreServiceManager: a condition on its amount decides
 * whether the row shows, Refresh copies the amount into the label, and the button hands the claim
 * back to the manager.
 */
using Ladrune.Look;

namespace Ladrune.App.Rankings;

/// <summary>Offers the reward that waits at the leaderboard, for as long as there is one.</summary>
sealed class RewardBanner : Row
{
    readonly ScoreServiceManager scores;
    readonly Label white_txt = new() { Font = Fonts.Heading };
    int shown;

    public RewardBanner(ScoreServiceManager scores)
    {
        (this.scores, When) = (scores, () => scores.extraPoints > 0);
        (Background, Border, Radius, Padding, Gap) = (Colors.InputTint, Colors.Input, Theme.CardRadius, (20, 8), 12);
        Children.Add(
        [
            new Image("art/trophies/cup.svg") { Height = 36 },
            new Subheading(("Tienes una recompensa de la clasificación:", "You have a reward from the leaderboard:")),
            white_txt,
            new Spacer(),
            new PrimaryButton(("Recibir", "Receive"), scores.RecibirReward),
        ]);
    }

    protected override void Refresh()
    {
        // The counter starts at 0, so a first reward of 5 differs and is written; later calls with
        // 5 leave the label alone.
        if (shown != scores.extraPoints)
            white_txt.Text = $"{shown = scores.extraPoints}";
    }
}
