using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Duende.IdentityModel.Client;
using Duende.IdentityModel.OidcClient;

namespace Ladrune.Services;

/// <summary>Whom a provider vouches for. The e-mail is empty unless the provider has verified it.</summary>
public sealed record FederatedUser(string Subject, string Email, string Name);

/// <summary>The provider could not be reached, or its answer could not be trusted.</summary>
public sealed class IdentityException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Sign-in through OpenID Connect with PKCE in the system browser. Its settings are NAME.authority and NAME.client, and
/// where the provider wants them NAME.secret, NAME.port (the loopback port) and NAME.redirect (a public address that
/// forwards to that port).
/// </summary>
public sealed class OpenIdProvider(string name, Settings settings, Worker worker)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public string Scope { get; init; } = "openid email profile";

    /// <summary>The provider posts its answer as a form, as Apple does when asked for a name.</summary>
    public bool PostsAnswer { get; init; }

    public bool IsSetUp => Setting("authority") != "" && Setting("client") != "";

    /// <summary>Null when the user declined or the wait was cancelled; a failure is an <see cref="IdentityException"/>.</summary>
    public async Task<FederatedUser?> SignInAsync(string nonce, Func<Uri, bool> openBrowser, CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(Patience);
        try
        {
            return await ExchangeAsync(nonce, openBrowser, limit.Token);
        }
        catch (Exception) when (cancel.IsCancellationRequested)
        {
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or OperationCanceledException
            or UriFormatException or HttpListenerException or IOException)
        {
            throw new IdentityException(e.Message, e);
        }
    }

    async Task<FederatedUser?> ExchangeAsync(string nonce, Func<Uri, bool> openBrowser, CancellationToken cancel)
    {
        var port = int.TryParse(Setting("port"), CultureInfo.InvariantCulture, out var chosen) ? chosen : 0;
        using var redirect = new LoopbackRedirect(port);
        var client = Client(nonce, Setting("redirect") is { Length: > 0 } forwarder ? forwarder : redirect.Address);

        // Computers are shared in a classroom, so the provider asks every time whose account it is.
        var extra = new Parameters { { "nonce", nonce } };
        if (PostsAnswer)
            extra.Add("response_mode", "form_post");
        else
            extra.Add("prompt", "select_account");

        var start = await worker.Run(() => client.PrepareLoginAsync(extra, cancel));
        if (start.IsError)
            throw new IdentityException(start.Error);
        if (!openBrowser(new Uri(start.StartUrl)))
            throw new IdentityException("No browser could be opened.");

        // Not on the worker: quitting must not wait for someone who has walked away from the browser.
        var answer = await redirect.ReceiveAsync(start.State, cancel);
        var fields = HttpUtility.ParseQueryString(answer);
        if (fields["error"] is "access_denied" or "user_cancelled_authorize")
            return null;

        var result = await worker.Run(() => client.ProcessResponseAsync(answer, start, cancellationToken: cancel));
        cancel.ThrowIfCancellationRequested();
        if (result.IsError || Claim("sub") is not { Length: > 0 } subject)
            throw new IdentityException(result.Error ?? "The answer names nobody.");
        var email = bool.TryParse(Claim("email_verified"), out var verified) && verified ? Claim("email") : null;
        return new(subject, email ?? "", Claim("name") ?? PostedName(fields["user"]) ?? "");

        string? Claim(string type) => result.User?.FindFirst(type)?.Value;
    }

    OidcClient Client(string nonce, string redirect) => new(new OidcClientOptions
    {
        Authority = Setting("authority"),
        ClientId = Setting("client"),
        ClientSecret = Setting("secret"),
        Scope = Scope,
        RedirectUri = redirect,
        LoadProfile = false,
        BackchannelTimeout = TimeSpan.FromSeconds(15),
        IdentityTokenValidator = new IdentityTokenValidator(nonce),

        // Google serves its keys and tokens from other hosts than its authority. HTTPS is still required of them all.
        Policy = { Discovery = { ValidateEndpoints = false } },
    });

    /// <summary>Apple's tokens hold no name; it is posted beside the first one.</summary>
    static string? PostedName(string? user)
    {
        try
        {
            return user is null ? null : JsonNode.Parse(user)?["name"]?["firstName"]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    string Setting(string key) => settings[$"{name}.{key}"];
}
