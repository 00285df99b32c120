/*
 * Checks how trophies are unlocked, revealed and kept per account. The first test goes through the
 * screens, the second calls the controller directly and changes accounts between the calls. A step
 * is played after unlocking so that the change can be stored before the next account enters.
 */
using Ladrune.App.Accounts;
using Ladrune.Progress.Trophies;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class TrophyTests
{
    static TrofeoController Trophies => TrofeoController.instance;

    [Fact]
    public void The_welcome_trophy_is_revealed_and_offered_only_once()
    {
        using var player = new Player();
        player.Play("home\nclick rewards\nclick welcome-trophy\nsee \"New trophy!\"\nwait 5.1\nunseen \"New trophy!\"");
        player.Play("restart\nhome\nclick rewards");
        // Single fails unless exactly one trophy is unlocked, so this also shows that the restart
        // neither lost it nor added another.
        Assert.True(player.Sees(Trofeo.All.Single(Trophies.IsUnlocked).Title.En));
        Assert.False(player.Shows("welcome-trophy"));
    }

    /// <summary>
    /// Ana is new and takes over the guest's one trophy, then fills the set. Bea enters after Ana
    /// and must not receive Ana's trophies, and the guest still has one afterwards.
    /// </summary>
    [Fact]
    public void A_guests_trophies_follow_into_an_account_but_an_accounts_stay_in_it()
    {
        using var player = new Player();
        player.Play("home");
        Trophies.DesbloquearTrofeoAleatorio();
        player.SwitchTo("ana");
        Assert.Equal(1, Trophies.UnlockedCount);
        // One draw more than there are trophies missing, as Ana already holds one. The last draw
        // therefore meets a full set and must do no harm.
        foreach (var _ in Trofeo.All)
            Trophies.DesbloquearTrofeoAleatorio();
        player.Step();

        player.SwitchTo("bea", new() { ["ProgresoScrollAprendizaje"] = 1 });
        Trophies.DesbloquearTrofeoPrimerizo();
        player.Step();
        Assert.Equal(1, Trophies.UnlockedCount);
        DBController.instance.Invitado_Login();
        Assert.Equal(1, Trophies.UnlockedCount);
        player.SwitchTo("ana");
        Assert.Equal(Trofeo.All.Count, Trophies.UnlockedCount);
    }
}
