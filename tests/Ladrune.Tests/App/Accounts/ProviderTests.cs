/*
 * Checks sign-in through Google and Apple against a LoopbackIssuer that stands in for both. SignIn
 * is the common path: it starts the attempt, lets the issuer act as browser on the page the
 * application opened, and waits for the outcome. The tests then look at the signed-in user in Db
 * and at the stored account, whose collection is the provider's name and whose id is the address.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Tests.App.Accounts;

public class ProviderTests
{
    /// <summary>
    /// The expected names differ by source: Eva is the name posted along with the form_post answer,
    /// whereas eva can come just from the address, since the token holds no name.
    /// </summary>
    [Theory]
    [InlineData("Google", "eva")]
    [InlineData("Apple", "Eva")]
    public void The_first_sign_in_creates_the_account_and_later_ones_find_its_progress(string name, string usuario)
    {
        var platform = Enum.Parse<Platform>(name);
        using var issuer = new LoopbackIssuer();
        using var smtp = new LoopbackSmtp();
        using var device = new Device($"{{{issuer.Settings}{smtp.Settings()}}}");

        Assert.Equal(Outcome.Registered, SignIn(device, issuer, platform));
        // Progress set here has to be saved by the restart, as the next lines read it back from
        // both the session and the store.
        device.Db.Gemas = 9;
        device.Restart();
        Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.AutoLogin()));
        Assert.Equal((platform, usuario, 9), (device.Db.Platform, device.Db.Usuario, device.Db.Gemas));
        Assert.Equal("9", device.Read(name, "eva@school.test").Text("Gemas"));

        // The remembered platform opens nothing through the form.
        device.Restart();
        Assert.Equal(Outcome.NoAccount, device.Finish(device.Auth.Login("eva@school.test", "anything")));

        // Without an address in the token, the account has to be found by the provider's user id.
        if (platform == Platform.Apple)
            issuer.Claims["email"] = "";
        Assert.Equal(Outcome.SignedIn, SignIn(device, issuer, platform));
        Assert.Equal(9, device.Db.Gemas);
        // The one message dates from the registration; later sign-ins send none.
        Assert.Single(smtp.Inbox);
    }

    /// <summary>
    /// Each row spoils one thing in an otherwise sound token. The signature row is not a real
    /// claim: it switches the issuer to a foreign key, and its value merely adds an unused member.
    /// </summary>
    [Theory]
    [InlineData("signature", "")]
    [InlineData("nonce", "another sign-in's")]
    [InlineData("aud", "another client")]
    [InlineData("iss", "https://elsewhere.test")]
    [InlineData("exp", 1_000_000_000)]
    [InlineData("email_verified", false)]
    public void A_token_that_cannot_be_trusted_is_refused(string claim, object value)
    {
        using var issuer = new LoopbackIssuer { Forges = claim == "signature" };
        using var device = new Device($"{{{issuer.Settings}}}");
        issuer.Claims[claim] = value;

        Assert.Equal(Outcome.ProviderFailed, SignIn(device, issuer, Platform.Google));
        // Both parts must be false: nobody is signed in and no account was created.
        Assert.False(device.Db.HasUser || device.Read("Google", "eva@school.test").Exists);
    }

    [Fact]
    public void A_Google_address_given_to_another_person_does_not_open_the_old_account()
    {
        using var issuer = new LoopbackIssuer();
        using var device = new Device($"{{{issuer.Settings}}}");

        // An account stored before the provider's user id was kept takes it from its next sign-in.
        var fields = Authenticator.NewAccount("eva", "eva@school.test");
        fields["Gemas"] = 9;
        device.Finish(device.Get<DocumentStore>().TransactAsync(documents => documents.Create(new("Google", "eva@school.test"), fields)));
        Assert.Equal(Outcome.SignedIn, SignIn(device, issuer, Platform.Google));
        Assert.Equal("001", device.Read("Google", "eva@school.test").Text("UserID"));
        device.Auth.SignOut();

        // Same address, different user id: the address alone must not open the account, and its
        // progress must stay untouched.
        issuer.Claims["sub"] = "the new pupil";
        Assert.Equal(Outcome.AccountOfAnother, SignIn(device, issuer, Platform.Google));
        Assert.False(device.Db.HasUser);
        Assert.Equal("9", device.Read("Google", "eva@school.test").Text("Gemas"));
    }

    [Fact]
    public void A_sign_in_that_is_declined_or_unreachable_ends_and_leaves_the_guest_alone()
    {
        using var issuer = new LoopbackIssuer { UserDeclines = true };
        using var device = new Device($"{{{issuer.Settings}}}");
        device.Db.Invitado_Login();
        Assert.Equal(Outcome.Cancelled, SignIn(device, issuer, Platform.Apple));

        // With the listener closed, the next attempt cannot reach the provider and must fail by
        // itself instead of waiting for a browser.
        issuer.Dispose();
        Assert.Equal(Outcome.ProviderFailed, SignIn(device, issuer, Platform.Google));
        Assert.Equal((1, 0), (device.Db.Invitado, device.Get<Preferences>().GetInt("Logueado")));
    }

    static Outcome SignIn(Device device, LoopbackIssuer issuer, Platform platform)
    {
        var host = World.Current.Host;
        // The host keeps the link of an earlier sign-in, so a page counts as opened just when it
        // differs from this one. If none opens, no browser is sent and the attempt must end
        // unaided.
        var before = host.LastLink;
        var attempt = device.Get<ProviderSignIn>().Login(platform, CancellationToken.None);
        // The link is looked at once, so the attempt must have opened its page by the time this
        // returns.
        device.Settle();
        if (host.LastLink is { } page && page != before)
            issuer.Browse(page);
        return device.Finish(attempt);
    }
}
