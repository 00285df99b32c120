/*
 * Pins down which account names are accepted, in what form they are kept and which two names count
 * as the same to the eye. Check trims and normalizes a name or gives the problem that refuses it,
 * while LookAlike compares two names by how they show. The two complement each other: a look-alike
 * that passes Check must still be caught by LookAlike.
 */
using Ladrune.Services;

namespace Ladrune.Tests.Services;

public class AccountNamesTests
{
    /// <summary>Names that once registered beside "alice" and showed as "alice" on the leaderboard.</summary>
    [Theory]
    [InlineData("\u0430lice", NameProblem.Scripts)]
    [InlineData("alic\u0435", NameProblem.Scripts)]
    [InlineData("al\u0456ce", NameProblem.Scripts)]
    [InlineData("ali\u0441e", NameProblem.Scripts)]
    [InlineData("aIice", NameProblem.None)]
    [InlineData("alice\u034F", NameProblem.Hidden)]
    [InlineData("alice\uFE0F", NameProblem.Hidden)]
    [InlineData("alice\u180B", NameProblem.Hidden)]
    [InlineData("alice\u17B5", NameProblem.Hidden)]
    [InlineData("alice\u2800", NameProblem.Hidden)]
    [InlineData("alice\U0001D159", NameProblem.Hidden)]
    [InlineData("alice\uFFFC", NameProblem.Hidden)]
    [InlineData("alice\uE000", NameProblem.Hidden)]
    [InlineData("alice\u0378", NameProblem.Hidden)]
    [InlineData("a1ice", NameProblem.None)]
    [InlineData("\uFF41\uFF4C\uFF49\uFF43\uFF45", NameProblem.None)]
    [InlineData(" alice\u00A0", NameProblem.None)]
    [InlineData("al\u200Bice", NameProblem.Hidden)]
    [InlineData("\u202Eecila", NameProblem.Hidden)]
    [InlineData("alice\uD800", NameProblem.Hidden)]
    public void A_look_alike_of_a_name_is_refused_for_its_characters_or_else_for_its_key(string name, NameProblem problem)
    {
        Assert.Equal(problem, AccountNames.Check(name).Problem);
        // Only an accepted name needs the second test. "aIice", with a capital I, is plain Latin
        // and passes Check, so the comparison with "alice" is all that stops it.
        if (problem == NameProblem.None)
            Assert.True(AccountNames.LookAlike(AccountNames.Check(name).Name, "alice"));
    }

    [Fact]
    public void A_name_is_kept_trimmed_in_the_plain_letters_that_it_shows_as() =>
        Assert.Equal("alice fi", AccountNames.Check(" ａｌｉｃｅ　ﬁ ").Name);

    [Fact]
    public void Accents_pile_up_on_a_letter_only_so_far()
    {
        Assert.Equal(NameProblem.Marks, AccountNames.Check("alice" + new string('\u0301', 200)).Problem);
        // The same accent twice is refused although three different ones pass below, so the rule
        // is not a count alone. A mark at the start or after a space has no letter to sit on.
        Assert.Equal(NameProblem.Marks, AccountNames.Check("e\u0301\u0301").Problem);
        Assert.Equal(NameProblem.Marks, AccountNames.Check("\u0301ana").Problem);
        Assert.Equal(NameProblem.Marks, AccountNames.Check("ana \u0301").Problem);
        Assert.Equal(NameProblem.None, AccountNames.Check("Nguy\u1EC5n Th\u1ECB \u00C1nh").Problem);
        Assert.Equal(NameProblem.None, AccountNames.Check("a\u0323\u0302\u0301").Problem);
        // Three different marks on one letter are the limit, and the fourth is refused.
        Assert.Equal(NameProblem.Marks, AccountNames.Check("a\u0323\u0302\u0301\u0300").Problem);
    }

    [Theory]
    [InlineData("Begoña")]
    [InlineData("José Ángel")]
    [InlineData("Ñandú")]
    [InlineData("Jose\u0301")]
    [InlineData("O'Neill_2-b.c")]
    [InlineData("Ελένη")]
    [InlineData("Светлана")]
    [InlineData("דוד")]
    [InlineData("محمد")]
    [InlineData("सुनीता")]
    [InlineData("สมชาย")]
    [InlineData("山田はなこ")]
    [InlineData("ヤマダ タロウ")]
    [InlineData("김민준")]
    [InlineData("王小明")]
    public void Names_of_one_alphabet_pass_in_their_composed_form(string name)
    {
        var (kept, problem) = AccountNames.Check(name);
        Assert.Equal(NameProblem.None, problem);
        // "Jose" with a separate accent comes back with the composed é, so both spellings are
        // stored alike.
        Assert.Equal(name.Normalize(), kept);
    }

    /// <summary>
    /// Kanji with kana passes as one alphabet above, but Hangul with kana does not. A foreign digit
    /// counts as a mixed script too, and a name of spaces is blank once trimmed.
    /// </summary>
    [Theory]
    [InlineData("Ελένη Smith", NameProblem.Scripts)]
    [InlineData("山田Ana", NameProblem.Scripts)]
    [InlineData("김민준はな", NameProblem.Scripts)]
    [InlineData("ana\u0663", NameProblem.Scripts)]
    [InlineData("ana😀", NameProblem.Sign)]
    [InlineData("ana\u2019s", NameProblem.Sign)]
    [InlineData("ana\u0007", NameProblem.Hidden)]
    [InlineData(" \u3000 ", NameProblem.Blank)]
    public void Other_names_are_refused_with_their_reason(string name, NameProblem problem) =>
        Assert.Equal(problem, AccountNames.Check(name).Problem);

    [Theory]
    [InlineData("alice", "Alice", false)]
    [InlineData("ana", "Ana", false)]
    [InlineData("José", "Jose", false)]
    [InlineData("0scar", "Oscar", true)]
    [InlineData("BILL", "B1LL", true)]
    [InlineData("Ana  Ruiz", "Ana Ruiz", true)]
    [InlineData("\u0430\u0440\u0435", "ape", true)]
    [InlineData("\u0391\u039D\u039D\u0391", "ANNA", true)]
    [InlineData("José", "Jose\u0301", true)]
    [InlineData("b\u200Bea", "bea", true)]
    public void Keys_fold_only_what_shows_alike(string one, string other, bool alike) =>
        Assert.Equal(alike, AccountNames.LookAlike(one, other));

    /// <summary>
    /// The second address also begins with a space, so the key must trim as well as fold case.
    /// </summary>
    [Fact]
    public void Addresses_compare_without_case() =>
        Assert.Equal(AccountNames.EmailKey("alice@school.test"), AccountNames.EmailKey(" ALICE@School.Test"));
}
