/*
 * Plays both sides of a provider sign-in: an HTTP server that answers discovery, key and token
 * requests, and the browser that returns to the application. Browse stores the query of the
 * authorization request, then SendBack delivers the answer to its redirect address. When the
 * application redeems the code, Answer and Token check and fill in their reply from that stored
 * query, so Browse must come before the token request. Tests bend the outcome through Claims,
 * Forges and UserDeclines.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Ladrune.Tests.App.Accounts;

/// <summary>A local OpenID Connect provider that checks PKCE and signs real tokens, with a browser to visit it.</summary>
sealed class LoopbackIssuer : IDisposable
{
    readonly HttpListener listener = new();
    readonly RSA key = RSA.Create(2048);
    readonly string authority = $"http://127.0.0.1:{LoopbackSmtp.FreePort()}";
    /// <summary>
    /// Holds the latest authorization request; each Browse replaces it, so one sign-in at a time
    /// can be served.
    /// </summary>
    NameValueCollection asked = [];

    public LoopbackIssuer()
    {
        listener.Prefixes.Add(authority + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Laid over the claims of a sound token.</summary>
    public Dictionary<string, object> Claims { get; } = [];

    /// <summary>
    /// Signs with a fresh key while /keys goes on publishing the usual one, so the signature cannot
    /// verify.
    /// </summary>
    public bool Forges { get; set; }

    public bool UserDeclines { get; set; }

    /// <summary>The members of a settings.json that uses this issuer for both providers.</summary>
    public string Settings => $"""
        "google.authority": "{authority}", "google.client": "ladrune",
        "apple.authority": "{authority}", "apple.client": "ladrune",
        """;

    /// <summary>Does what a browser and its user would do with the provider's page.</summary>
    public void Browse(Uri address)
    {
        asked = HttpUtility.ParseQueryString(address.Query);
        _ = Task.Run(SendBack);
    }

    public void Dispose() => listener.Close();

    static string Encode(object json) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(json));

    async Task SendBack()
    {
        using var browser = new HttpClient(new HttpClientHandler { UseProxy = false });
        var back = asked["redirect_uri"];
        // A callback with a foreign state arrives first; the application has to pass over it and
        // keep waiting for the real one.
        await browser.GetAsync($"{back}?code=stray&state=other");

        var answer = $"state={asked["state"]}&" + (UserDeclines ? "error=access_denied" : "code=granted");
        // The name travels beside the token, and just in the form_post answer; a sign-in answered
        // by GET never sees it.
        var user = Uri.EscapeDataString("""{"name": {"firstName": "Eva"}}""");
        if (asked["response_mode"] == "form_post")
            await browser.PostAsync(back, new StringContent($"{answer}&user={user}"));
        else
            await browser.GetAsync($"{back}?{answer}");
    }

    async Task Serve()
    {
        // Closing the listener makes the pending GetContextAsync throw, which ends this loop; the
        // task was discarded, so no test sees the exception.
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var form = HttpUtility.ParseQueryString(await new StreamReader(context.Request.InputStream).ReadToEndAsync());
            context.Response.ContentType = "application/json";
            context.Response.Close(JsonSerializer.SerializeToUtf8Bytes(Answer(context.Request.Url!.AbsolutePath, form)), true);
        }
    }

    object Answer(string path, NameValueCollection form)
    {
        var modulus = Base64Url.EncodeToString(key.ExportParameters(false).Modulus);
        // PKCE: the hash of the verifier sent now must equal the challenge sent with the
        // authorization request. A missing verifier is hashed as empty text and so does not match.
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"] ?? "")));
        // Paths other than /keys and /token get the discovery document, and a refused grant is
        // told by its body, with the default status.
        return path switch
        {
            "/keys" => new { keys = new[] { new { kty = "RSA", use = "sig", kid = "1", n = modulus, e = "AQAB" } } },
            "/token" when form["code"] == "granted" && challenge == asked["code_challenge"] =>
                new { access_token = "unused", token_type = "Bearer", id_token = Token() },
            "/token" => new { error = "invalid_grant" },
            _ => new
            {
                issuer = authority,
                authorization_endpoint = authority + "/authorize",
                token_endpoint = authority + "/token",
                jwks_uri = authority + "/keys",
            },
        };
    }

    string Token()
    {
        var claims = new Dictionary<string, object>
        {
            ["iss"] = authority,
            ["aud"] = "ladrune",
            ["sub"] = "001",
            ["exp"] = DateTimeOffset.UtcNow.AddMinutes(5).ToUnixTimeSeconds(),
            ["nonce"] = asked["nonce"]!,
            ["email"] = "eva@school.test",
            ["email_verified"] = true,
        };
        // Applied last, so a test's value replaces the sound one of the same name, and an unknown
        // name becomes an extra claim.
        foreach (var (name, value) in Claims)
            claims[name] = value;
        var signed = $"{Encode(new { alg = "RS256", kid = "1" })}.{Encode(claims)}";
        var signer = Forges ? RSA.Create(2048) : key;
        var signature = signer.SignData(Encoding.ASCII.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }
}
