using Ladrune.Services;

namespace Ladrune.Server;

/// <summary>How the server compares the names and e-mails of accounts: by the rules that the computer's own store keeps too.</summary>
static class Names
{
    /// <summary>The longest name the board shows.</summary>
    public const int Longest = 40;

    /// <summary>The name as it is kept and its key; null when a new account may not take it.</summary>
    public static (string Name, string Key)? Allowed(string typed)
    {
        var (name, problem) = AccountNames.Check(typed);
        return problem == NameProblem.None && name.Length <= Longest ? (name, AccountNames.Key(name)) : null;
    }

    /// <summary>What a name is compared by. Any text has one, also a name that an older account holds.</summary>
    public static string KeyOf(string name) => AccountNames.Key(name);

    /// <summary>E-mails compare without case.</summary>
    public static string EmailKeyOf(string email) => AccountNames.EmailKey(email);
}
