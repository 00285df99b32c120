/*
 * Checks three reward boards, the daily bonus, the star bonus and the seven-day board, by claiming
 * on screen and skipping time with "later". Results are read back from the stored preferences or
 * from the running managers. The countdown is also tested alone, as plain conversions from seconds
 * to text.
 */
using Ladrune.App.Accounts;
using Ladrune.Progress.Bonus;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class BonusTests
{
    static BonusDiarioV2 Bonus => BonusDiarioV2.Instance;

    /// <summary>
    /// Looks the preferences up in the current world at each use, so a Player has to exist first.
    /// </summary>
    static Preferences Stored => World.Current.Get<Preferences>();

    [Fact]
    public void A_claim_is_stored_with_its_diamonds_and_the_next_is_ready_at_24_hours()
    {
        using var player = new Player();
        player.Play("home\nclick bonus\nsee \"Ready\"\nclick claim-bonus\nsee \"24:00:00\"");
        // A second claim right after the first, made past the button, adds nothing to the 10
        // diamonds.
        Bonus.OnClaimButtonClick();
        Assert.Equal(("10", "03/04/2030 09:00:00"), (Stored.GetString("Gemas"), Stored.GetString(ClaimKeys.Moment)));

        player.Play("restart\nhome\nclick bonus\nlater 23:59:59\nunseen \"Claim\"");
        // One second short of 24 hours nothing is ready; the next second makes up the full day,
        // and the second reward adds 15.
        Assert.Equal((false, 10), (Bonus.isRewardReady, DBController.instance.Gemas));
        player.Play("later 0:00:01\nclick claim-bonus");
        Assert.Equal(25, DBController.instance.Gemas);
    }

    [Fact]
    public void The_board_starts_over_after_its_last_day_and_a_missed_day_costs_nothing()
    {
        using var player = new Player();
        player.Play("home\nclick bonus");
        // Eight claims go once round the seven days and take the first reward of 10 again, so a
        // full round pays 275. The 72 hours between claims skip days without setting the board
        // back.
        for (var day = 0; day < 8; day++)
            player.Play("click claim-bonus\nwait 3.2\nlater 72");
        Assert.Equal((1, 285), (Bonus.nextRewardIndex, DBController.instance.Gemas));
    }

    /// <summary>
    /// Part seconds round up, so 0.2 still shows one second and "Ready" comes only at zero or
    /// below. No known wait shows dashes.
    /// </summary>
    [Theory]
    [InlineData(null, "--:--:--")]
    [InlineData(-3.0, "Ready")]
    [InlineData(0.0, "Ready")]
    [InlineData(0.2, "00:00:01")]
    [InlineData(1.0, "00:00:01")]
    [InlineData(1.01, "00:00:02")]
    [InlineData(3599.5, "01:00:00")]
    [InlineData(86399.0, "23:59:59")]
    [InlineData(86400.0, "24:00:00")]
    public void The_countdown_to_the_next_reward_reads_the_seconds_still_to_wait(double? seconds, string shown)
    {
        var wait = seconds is { } left ? TimeSpan.FromSeconds(left) : (TimeSpan?)null;

        Assert.Equal(shown, ControladorTienda.Countdown(ControladorTienda.WholeSeconds(wait)).En);
    }

    /// <summary>
    /// 03/04 is read as 4 March, an hour before the test clock's 09:00, which leaves 23 hours.
    /// 28/02 has no month 28, so day and month are swapped, and that claim is long past.
    /// </summary>
    [Theory]
    [InlineData("03/04/2030 08:00:00", "23:00:00")]
    [InlineData("28/02/2030 08:00:00", "Ready")]
    [InlineData("", "Ready")]
    [InlineData("yesterday", "could not be read")]
    public void The_last_claim_is_read_month_first_and_then_swapped(string moment, string shown)
    {
        using var player = new Player();
        Stored.Set(ClaimKeys.First, "True");
        Stored.Set(ClaimKeys.Moment, moment);
        player.Play($"home\nclick bonus\nsee \"{shown}\"");
    }

    [Fact]
    public void A_claim_that_cannot_be_stored_pays_nothing_and_stays_on_offer()
    {
        using var player = new Player();
        player.Play("home");
        player.SwitchTo("ana");
        // The store breaks only after the account is open, so it is the claim's own save that
        // fails.
        player.BreakStore();
        player.Play("click bonus\nclick claim-bonus\nsee \"could not be saved\"");
        Assert.Equal((true, 0), (Bonus.isRewardReady, DBController.instance.Gemas));
    }

    [Fact]
    public void The_star_bonus_pays_experience_after_more_than_five_minutes_in_either_language()
    {
        using var player = new Player();
        player.Play("""
            gallery star-bonus
            click claim-bonus
            restart
            gallery star-bonus
            later 0:04:59
            unseen "Claim"
            later 0:00:01
            language Spanish
            click "Reclamar"
            """);
        // Two claims, one before the restart and one in Spanish, bring both the experience and the
        // index to 2.
        Assert.Equal((2, 2), (Stored.GetInt("CalificacionExperiencia"), Stored.GetInt(ClaimKeys.Index)));
    }

    [Fact]
    public void The_seven_day_board_is_quick_only_on_the_first_visit()
    {
        using var player = new Player();
        // On the first visit the second reward can be claimed after about 4 s: 10 + 15 = 25.
        player.Play("gallery seven-day-bonus\nclick claim-bonus\nwait 4.1\nclick claim-bonus");
        Assert.Equal(25, Stored.GetInt("Gemas"));
        player.Play("gallery seven-day-bonus\nwait 21");
        // On the second visit there is still no button after 21 s; five seconds later the third
        // reward adds 20.
        Assert.Null(player.World.Root.FindByName("claim-bonus"));
        player.Play("wait 5\nclick claim-bonus");
        Assert.Equal(45, Stored.GetInt("Gemas"));
    }
}
