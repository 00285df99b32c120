/*
 * Plays text scripts against the whole application and then checks the screen text, the
 * DBController singleton and the stored preferences. Launch starts a player on a given
 * settings.json, and FirstRun takes it past the language choice. Password recovery and browser
 * sign-in talk to loopback servers, which are created before the player because their settings go
 * into Launch. What depends on the browser is awaited through Await in real time, while scripts
 * run on the player's own clock.
 */
using System.Text.RegularExpressions;
using Ladrune.App.Accounts;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App.Accounts;

public class ScreenTests
{
    const string FirstRun = """
        onboarded
        see "Choose your language" 6
        click "Continue"
        """;

    [Fact]
    public void A_guest_comes_back_whole_after_an_early_loss_of_focus_and_a_mistyped_sign_in()
    {
        using var player = Launch("");
        player.Play(FirstRun + "\nclick guest\nsee \"PLC simulator\" 2");
        var guest = DBController.instance.Usuario;
        DBController.instance.StoreValueAsync("Marca", 42);
        // The slot is assigned with no save call after it. Losing focus is what the script does
        // next, and the 7 is then found under the preference "Tolmer".
        DBController.instance.Personaje[18] = 7;
        player.Play("focus false");
        Assert.Equal(7, player.World.Get<Preferences>().GetInt("Tolmer"));

        // The refused sign-in must leave the guest in place. After the restart, focus is lost
        // before the home screen is awaited, so a save made with nobody loaded yet would show up
        // as lost values below.
        player.Play("""
            click account
            click sign-in
            type "nobody"
            key Tab
            type "secret"
            key Enter
            see "We could not find that account."
            restart
            focus false
            see "PLC simulator" 7
            """);
        Assert.True(player.Sees(guest));
        Assert.Equal((7, 42), (DBController.instance.Personaje[18], player.World.Get<Preferences>().GetInt("Marca")));
    }

    [Fact]
    public void An_edited_name_leads_to_the_sign_in_menu_from_which_a_password_can_be_recovered()
    {
        using var smtp = new LoopbackSmtp();
        using var player = Launch(smtp.Settings());
        player.Play(FirstRun);
        foreach (var name in new[] { "eva", "ana" })
        {
            // Ana registers last, so the session kept on the device is hers and no longer eva's.
            player.World.Run(Authenticator.Instance.Register($"{name}@school.test", name, "forgotten"));
            player.Step();
        }
        // The remembered name now disagrees with the session, so the restart cannot resume either
        // account and ends at the sign-in menu.
        player.World.Get<Preferences>().Set("Usuario", "eva");

        player.Play("""
            restart
            see "Your session has ended." 7
            click forgot
            type "eva@school.test"
            key Enter
            see "we have sent it a code"
            """);
        // The code is the first run of eight digits in the newest mail. After the change only the
        // new password is typed, yet eva is signed in, so the form still knows the account.
        player.Play($"""
            type "{Regex.Match(smtp.Inbox.Last().TextBody!, "[0-9]{8}")}"
            key Tab
            type "remembered"
            key Enter
            see "Password changed."
            type "remembered"
            key Enter
            see "PLC simulator" 2
            """);
        Assert.Equal("eva", DBController.instance.Usuario);
    }

    [Fact]
    public void A_guest_can_give_up_on_the_browser_and_then_sign_in_through_it()
    {
        using var issuer = new LoopbackIssuer();
        using var player = Launch(issuer.Settings);
        player.Play("""
            home
            click account
            click google
            see "Continue in the browser"
            click cancel
            """);
        Await(player, "The sign-in was cancelled.");
        player.Play("click google");
        // The link is read after the second click, so the browser follows the new attempt and not
        // the cancelled one.
        issuer.Browse(player.World.Host.LastLink!);
        Await(player, "Your account is ready.");
        player.Play("wait 1\nclick account\nsee \"Google account\"");
    }

    static Player Launch(string settings)
    {
        var player = new Player();
        // Settings are passed as bare JSON members and gain their braces here, so an empty string
        // gives "{}". The data folder is known only once a player exists, hence the restart, which
        // starts the application with the file in place.
        File.WriteAllText(Path.Combine(player.DataFolder, "settings.json"), $"{{{settings}}}");
        player.Restart();
        return player;
    }

    /// <summary>The browser lives in real time, not in the player's.</summary>
    static void Await(Player player, string text) =>
        Assert.True(SpinWait.SpinUntil(() => player.Until(() => player.Sees(text), World.Delta), TimeSpan.FromSeconds(60)), text);
}
