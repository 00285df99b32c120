using System.Globalization;
using System.Text;

namespace Ladrune.Server;

/// <summary>How the server compares the names and e-mails of accounts.</summary>
static class Names
{
    /// <summary>The longest name the board shows.</summary>
    public const int Longest = 40;

    /// <summary>
    /// What a name is compared by; null when it may not be a name. Two names with the same key would show alike on the
    /// board, so only one of them may be taken.
    /// </summary>
    public static string? KeyOf(string name)
    {
        // NAME RULES: the one call site that gives way to the rules shared with the computer's own store once they exist.
        var key = name.Normalize(NormalizationForm.FormKC);
        if (key.Length == 0 || key.Length > Longest || char.IsWhiteSpace(key[0]) || char.IsWhiteSpace(key[^1]))
            return null;
        foreach (var rune in key.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator)
            {
                return null;
            }
        }
        return key;
    }

    /// <summary>E-mails compare without case.</summary>
    public static string EmailKeyOf(string email) => email.Trim().ToLowerInvariant();
}
