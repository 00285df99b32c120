using System.Globalization;
using System.Security.Cryptography;
using Ladrune.Services;

namespace Ladrune.Server;

/// <summary>
/// The server's own hashes of passwords: salted PBKDF2, of which nothing stored signs anyone in. An account brought
/// from the former store keeps that store's verifier until its first sign-in here, which replaces it.
/// </summary>
static class Passwords
{
    const string Former = "former";

    public static string Hash(string password) => Secrets.HashPassword(password);

    public static string Legacy(string salt, int rounds, byte[] verifier) =>
        $"{Former}${rounds.ToString(CultureInfo.InvariantCulture)}${salt}${Convert.ToHexStringLower(verifier)}";

    /// <summary>Whether the password matches, and so whether the stored hash should be replaced by one of ours.</summary>
    public static (bool Matches, bool Renew) Check(string password, string stored)
    {
        if (stored.Split('$') is [Former, var count, var salt, var verifier])
        {
            if (!int.TryParse(count, CultureInfo.InvariantCulture, out var rounds) || rounds is < 1 or > 5_000_000)
                return (false, false);
            var key = Convert.FromHexString(Secrets.DeriveKey(password, salt, rounds));
            var matches = CryptographicOperations.FixedTimeEquals(SHA256.HashData(key), Convert.FromHexString(verifier));
            return (matches, matches);
        }
        return (Secrets.Matches(password, stored), false);
    }

    /// <summary>Work as long as a check, so that an unknown name answers no sooner than a known one.</summary>
    public static void Pretend(string password) => Secrets.Matches(password, Decoy);

    static readonly string Decoy = Secrets.HashPassword(Secrets.NewSalt());
}
