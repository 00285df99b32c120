using System.Security.Cryptography;
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>Signing in with a Google or an Apple account, whose record is created by its first sign-in.</summary>
sealed class ProviderSignIn(
    Authenticator authenticator, DocumentStore db, ClassStore? shared, AccountMails mails, Settings settings, Worker worker, Log log)
{
    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    readonly OpenIdProvider google = new("google", settings, worker);
    readonly OpenIdProvider apple = new("apple", settings, worker) { Scope = "openid email name", PostsAnswer = true };

    public async Task<Outcome> Login(Platform platform, CancellationToken cancel)
    {
        var provider = platform == Platform.Apple ? apple : google;
        // A class's server cannot check a provider's word, so it would take any computer's claim to be anyone.
        if (!provider.IsSetUp || shared is not null)
            return Outcome.ProviderNotSetUp;
        try
        {
            var nonce = Secrets.Digest(RandomNumberGenerator.GetString(NonceAlphabet, 32));
            if (await provider.SignInAsync(nonce, World.Current.Host.OpenLink, cancel) is not { } user)
                return Outcome.Cancelled;
            return await Outcomes.Attempt(() => Admit(platform, user));
        }
        catch (IdentityException e)
        {
            log.Warn($"Sign-in with {platform} failed. Error: {e.Message}");
            return Outcome.ProviderFailed;
        }
    }

    async Task<Outcome> Admit(Platform platform, FederatedUser user)
    {
        var (account, created) = await db.TransactAsync(documents => FindOrCreate(documents, platform, user));
        if (account is null)
            return Outcome.ProviderFailed;
        if (account.Text(Schema.UserID) != user.Subject)
        {
            log.Warn($"A {platform} sign-in for an address whose account belongs to another of the provider's users was refused.");
            return Outcome.AccountOfAnother;
        }
        await authenticator.Admit(platform, account);
        if (!created)
            return Outcome.SignedIn;
        if (platform == Platform.Google)
            DBController.instance.Events(DBController.Eventos.sign_up);
        mails.BienvenidaMethod(user.Email);
        return Outcome.Registered;
    }

    /// <summary>
    /// Finds the account by the provider's user id, or by the address under which it is stored. The user id goes with every
    /// account, because a school may give a leaver's address to a new pupil, who must not inherit the old account; one
    /// stored before the id was kept takes the id of its next sign-in.
    /// </summary>
    static (Document? Account, bool Created) FindOrCreate(Documents documents, Platform platform, FederatedUser user)
    {
        // Apple may tell the e-mail only once, so its accounts are known by their user id.
        var byUserId = platform == Platform.Apple;
        if (byUserId && documents.Where(platform.ToString(), Schema.UserID, user.Subject) is [var known, ..])
            return (known, false);
        if (!user.Email.Contains('@'))
            return (null, false);

        var path = Schema.PathOf(platform, user.Name, user.Email);
        var fields = Authenticator.NewAccount(user.Name == "" ? user.Email.Split('@')[0] : user.Name, user.Email);
        fields[Schema.UserID] = user.Subject;
        var created = documents.Create(path, fields);
        if (!created && !byUserId && documents.Read(path).Text(Schema.UserID) == "")
            documents.Update(path, new Dictionary<string, object> { [Schema.UserID] = user.Subject });
        return (created || !byUserId ? documents.Read(path) : null, created);
    }
}
