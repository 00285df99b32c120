using System.Globalization;
using System.Text;

namespace Ladrune.Services;

/// <summary>Why a user name may not be taken.</summary>
public enum NameProblem
{
    None,

    /// <summary>Nothing but blanks.</summary>
    Blank,

    /// <summary>
    /// A character that does not show, or that computers show differently: invisible, control, text-direction, private-use,
    /// unassigned, variation and blank characters.
    /// </summary>
    Hidden,

    /// <summary>A symbol or punctuation beyond the keyboard's own signs, such as an emoji.</summary>
    Sign,

    /// <summary>Marks with no letter under them, more than <see cref="AccountNames.MarksPerLetter"/> on one letter, or one twice.</summary>
    Marks,

    /// <summary>Letters of two alphabets, such as a Cyrillic "а" among Latin letters.</summary>
    Scripts,
}

/// <summary>
/// Which names and e-mail addresses an account may take. Two names that would show alike on the leaderboard belong to
/// one account only, so a new name holds letters of one alphabet (Latin with its accents, as Spanish needs, or one
/// other), digits, spaces and the keyboard's signs, and it is compared by its <see cref="Key"/>, in which the forms that
/// show alike are one: Unicode's compatibility forms, the letters of Cyrillic and Greek that look Latin, I, l, 1 and |,
/// O and 0. Upper and lower case stay apart otherwise. Addresses compare without case. A store keeps both keys beside
/// the account, so that a look-up is one indexed comparison.
/// </summary>
public static class AccountNames
{
    /// <summary>Changes whenever <see cref="Key"/> or <see cref="EmailKey"/> would give another key, so that stores rebuild theirs.</summary>
    public const int Version = 1;

    /// <summary>Enough for Vietnamese, Thai, Hindi or Arabic, too few to pile a letter up into a smear.</summary>
    public const int MarksPerLetter = 3;

    static readonly int Latin = Array.IndexOf(UnicodeScripts.Names, "Latin");
    static readonly int Common = Array.IndexOf(UnicodeScripts.Names, "Common");
    static readonly int Inherited = Array.IndexOf(UnicodeScripts.Names, "Inherited");

    /// <summary>Han goes with the other scripts of Japanese, Korean and Chinese, as one writes those languages.</summary>
    static readonly int[][] Mixes =
    [
        [.. new[] { "Han", "Hiragana", "Katakana" }.Select(name => Array.IndexOf(UnicodeScripts.Names, name))],
        [Array.IndexOf(UnicodeScripts.Names, "Han"), Array.IndexOf(UnicodeScripts.Names, "Hangul")],
        [Array.IndexOf(UnicodeScripts.Names, "Han"), Array.IndexOf(UnicodeScripts.Names, "Bopomofo")],
    ];

    /// <summary>Letters of other scripts that show as a Latin one, each with that Latin letter.</summary>
    static readonly Dictionary<int, char> LatinLookAlikes = new[]
    {
        // Cyrillic
        ("АВЕНІЈКМОРСЅТХУҮӀԚԜ", "ABEHIJKMOPCSTXYYIQW"),
        ("аеһіјӏорԛсѕԝхуԁ", "aehijlopqcswxyd"),
        // Greek
        ("ΑΒΕΖΗΙΚΜΝΟΡΤΥΧ", "ABEZHIKMNOPTYX"),
        ("ονρα", "ovpa"),
        // Armenian
        ("օոսհ", "onuh"),
    }.SelectMany(pair => pair.Item1.Zip(pair.Item2)).ToDictionary(pair => (int)pair.First, pair => pair.Second);

    /// <summary>
    /// What the name is kept as, and what, if anything, forbids it. It is kept trimmed and in Unicode's compatibility
    /// composed form, so that a full-width "ａ" or a ligature "ﬁ" shows as the plain letters that it is compared by.
    /// </summary>
    public static (string Name, NameProblem Problem) Check(string typed)
    {
        if (!IsWellFormed(typed))
            return (typed, NameProblem.Hidden);
        var name = typed.Normalize(NormalizationForm.FormKC).Trim();
        return (name, name == "" ? NameProblem.Blank : ProblemOf(name.Normalize(NormalizationForm.FormKD)));
    }

    /// <summary>
    /// What names are compared by: two with one key would show alike. Any text has one, also a name that <see cref="Check"/>
    /// refuses, which an older account may hold.
    /// </summary>
    public static string Key(string name)
    {
        var key = new StringBuilder(name.Length);
        foreach (var rune in WellFormed(name).Normalize(NormalizationForm.FormKD).EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune))
            {
                if (key.Length > 0 && key[^1] != ' ')
                    key.Append(' ');
            }
            else if (!IsInvisible(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
            {
                var latin = LatinLookAlikes.TryGetValue(rune.Value, out var letter) ? letter : (char)0;
                switch (latin == 0 ? rune.Value : latin)
                {
                    case 'I' or 'l' or '1' or '|':
                        key.Append('l');
                        break;
                    case 'O' or '0':
                        key.Append('O');
                        break;
                    default:
                        if (latin == 0)
                            key.Append(rune.ToString());
                        else
                            key.Append(latin);
                        break;
                }
            }
        }
        return key.ToString().Trim().Normalize(NormalizationForm.FormC);
    }

    public static bool LookAlike(string one, string other) => Key(one) == Key(other);

    /// <summary>What addresses are compared by: without case, and without blanks at either end.</summary>
    public static string EmailKey(string email) =>
        WellFormed(email).Trim().Normalize(NormalizationForm.FormKC).ToLowerInvariant();

    static NameProblem ProblemOf(string name)
    {
        HashSet<int> scripts = [];
        var (marks, letterBefore) = (new List<int>(), false);
        foreach (var rune in name.EnumerateRunes())
        {
            if (rune.IsAscii)
            {
                if (rune.Value is < 0x20 or 0x7F)
                    return NameProblem.Hidden;
                if (Rune.IsLetter(rune))
                    scripts.Add(Latin);
                (marks, letterBefore) = ([], Rune.IsLetterOrDigit(rune));
                continue;
            }
            if (IsInvisible(rune))
                return NameProblem.Hidden;
            switch (Rune.GetUnicodeCategory(rune))
            {
                case UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark:
                    if (!letterBefore || marks.Contains(rune.Value))
                        return NameProblem.Marks;
                    if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark)
                        marks.Add(rune.Value);
                    if (marks.Count > MarksPerLetter)
                        return NameProblem.Marks;
                    break;
                case UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                    or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.DecimalDigitNumber:
                    (marks, letterBefore) = ([], true);
                    break;
                case UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
                    or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.SpaceSeparator
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator:
                    return NameProblem.Hidden;
                default:
                    return NameProblem.Sign;
            }
            if (ScriptOf(rune.Value) is not { } script)
                return NameProblem.Hidden;
            if (script != Common && script != Inherited)
                scripts.Add(script);
        }
        return scripts.Count <= 1 || Mixes.Any(mix => scripts.IsSubsetOf(mix)) ? NameProblem.None : NameProblem.Scripts;
    }

    /// <summary>Null for a letter, mark or digit that the table does not know.</summary>
    static int? ScriptOf(int codePoint)
    {
        var (low, high) = (0, UnicodeScripts.Ranges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var range = UnicodeScripts.Ranges[middle];
            if (codePoint < range.First)
                high = middle - 1;
            else if (codePoint > range.Last)
                low = middle + 1;
            else
                return range.Script;
        }
        return null;
    }

    /// <summary>Characters that show nothing: Unicode's default-ignorable ones, the variation selectors among them, and blanks.</summary>
    static bool IsInvisible(Rune rune) => rune.Value is 0x00AD or 0x034F or 0x061C or (>= 0x115F and <= 0x1160)
        or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E)
        or (>= 0x2060 and <= 0x206F) or 0x2800 or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0
        or (>= 0xFFF0 and <= 0xFFFD) or (>= 0x1BCA0 and <= 0x1BCA3) or 0x1D159 or (>= 0x1D173 and <= 0x1D17A)
        or (>= 0xE0000 and <= 0xE0FFF);

    /// <summary>Whether every surrogate is paired, which normalising needs.</summary>
    static bool IsWellFormed(string text) => WellFormed(text) == text;

    /// <summary>The text with each unpaired surrogate replaced.</summary>
    static string WellFormed(string text)
    {
        var whole = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            whole.Append(rune.ToString());
        return whole.ToString();
    }
}
