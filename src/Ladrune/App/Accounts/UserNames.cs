using System.Globalization;
using System.Text;

namespace Ladrune.App.Accounts;

/// <summary>
/// Which user names may be taken. Two names that would show alike on the leaderboard belong to one account only, so names
/// are compared after Unicode's compatibility normalisation, and a name may hold no control, invisible or direction
/// character. Upper and lower case stay apart.
/// </summary>
static class UserNames
{
    /// <summary>The name without blanks at either end; null when it holds a character that may not be in a name.</summary>
    public static string? Clean(string typed)
    {
        var name = typed.Trim();
        return name != "" && Key(name).EnumerateRunes().All(Visible) && Key(name) == Key(name).Trim() ? name : null;
    }

    /// <summary>What names are compared by: two with the same key look alike.</summary>
    public static string Key(string name) => name.Normalize(NormalizationForm.FormKC);

    public static bool LookAlike(string one, string other) => Key(one) == Key(other);

    static bool Visible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
        // The Hangul fillers are letters that show nothing.
        && rune.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0);
}
