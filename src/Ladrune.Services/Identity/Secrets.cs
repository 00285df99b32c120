using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ladrune.Services;

/// <summary>Makes and checks what must not be stored as it is. Hashing a password is slow: use the worker.</summary>
public static class Secrets
{
    const string Scheme = "pbkdf2-sha256";
    const string Version = "1";
    /// <summary>How many rounds a new password's key takes.</summary>
    public const int Rounds = 600_000;

    /// <summary>A salted hash, written "scheme$version$rounds$salt$hash".</summary>
    public static string HashPassword(string password)
    {
        var salt = NewSalt();
        return $"{Scheme}${Version}${Rounds}${salt}${Derive(password, salt, Rounds)}";
    }

    /// <summary>Nothing matches a stored text that is not such a hash.</summary>
    public static bool Matches(string password, string stored) =>
        stored.Split('$') is [Scheme, Version, var count, var salt, var hash]
        && int.TryParse(count, CultureInfo.InvariantCulture, out var rounds) && rounds > 0
        && CryptographicOperations.FixedTimeEquals(Bytes(Derive(password, salt, rounds)), Bytes(hash));

    public static string NewSalt() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>The key that a password and a salt derive, in lower-case hexadecimal. Slow: use the worker.</summary>
    public static string DeriveKey(string password, string salt, int rounds) => Derive(password, salt, rounds);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>SHA-256 in lower-case hexadecimal: enough for a secret too random to be guessed.</summary>
    public static string Digest(string token) => Convert.ToHexStringLower(SHA256.HashData(Bytes(token)));

    static string Derive(string password, string salt, int rounds) =>
        Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(Bytes(password), Bytes(salt), rounds, HashAlgorithmName.SHA256, 32));

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
