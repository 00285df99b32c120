using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ladrune.Server;

/// <summary>A request that the server will not carry out: the status, what the learner's computer is told, and the log line.</summary>
sealed class Refused(int status, string reason, string? log = null) : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>Null when a teacher need not hear of it.</summary>
    public string? Log { get; } = log;
}

/// <summary>A change to one of the account's documents: "" is the account's own, others lie below it, such as "Logros/Examenes".</summary>
sealed record Change(string Path, JsonObject Fields, bool Existing);

/// <summary>
/// What play pays, and so what a change may write. A grade (0 to 5) is never lowered and pays its improvement in
/// experience; a scenario's first-use reward, an achievement and a trophy pay once each; the daily bonus and the
/// missions once a day by the server's clock; a purchase spends. The experience and the diamonds are the server's own
/// figures: a computer says what earned them, and a change that asks for more than its rule pays is refused whole.
/// </summary>
static class Rules
{
    public const int Scenarios = 106;
    public const int BestGrade = 5;
    public const int FirstUseDiamonds = 75;
    public const int ClaimExperience = 75;

    /// <summary>The most quizzes whose grades count: the application has no more.</summary>
    public const int Quizzes = 160;

    public const string Experience = "CalificacionExperiencia";
    public const string Diamonds = "Gemas";
    public const string GradePrefix = "Calificacion_";
    public const string MaximumPrefix = "CalificacionMaxima_";
    public const string QuizGradePrefix = GradePrefix + "Quiz_";
    public const string FirstUsePrefix = "EscenarioEncuesta";
    public const string BonusIndex = "Next_Reward_Index";
    public const string MissionPath = "MisionesDiarias/Misiones";
    public const string MissionClaim = "RecompensaMisionesCompletadasReclamado";
    public const string ClaimSuffix = "_Reclamado";

    /// <summary>The daily bonus's diamonds, day by day of its week.</summary>
    public static readonly int[] DailyBonus = [10, 15, 20, 30, 40, 60, 100];

    /// <summary>Each kind of achievement and how many it has.</summary>
    public static readonly Dictionary<string, int> Achievements = new()
    {
        ["Logros/Simulaciones"] = 10,
        ["Logros/Examenes"] = 10,
        ["Logros/Videos"] = 3,
        ["Logros/Tutoriales"] = 7,
    };

    /// <summary>Once set, these stay set; a number among them keeps the larger of the stored and the written value.</summary>
    static bool KeptBest(string key) =>
        key.StartsWith(GradePrefix, StringComparison.Ordinal) || key.StartsWith("Quiz_", StringComparison.Ordinal)
        || key.StartsWith("EscenarioComprado", StringComparison.Ordinal) || key.StartsWith(FirstUsePrefix, StringComparison.Ordinal)
        || key.EndsWith(ClaimSuffix, StringComparison.Ordinal) || key.EndsWith("_Desbloqueado", StringComparison.Ordinal);

    /// <summary>Who the account is and its password are the server's, never a computer's.</summary>
    static bool Reserved(string key) => key is "Usuario" or "Correo" or "Contraseña";

    /// <summary>What the account has earned so far that rules once a day.</summary>
    public sealed record Standing(long? BonusAt, long? MissionDay);

    /// <summary>What a change comes to: the documents to write, the diamonds it adds or spends, and the day's claims.</summary>
    public sealed record Outcome(Dictionary<string, JsonObject> Written, int Diamonds, Standing Standing, List<string> Earned);

    /// <summary>
    /// Applies the changes to the stored documents (a path's stored document, or null when it has none). The diamonds are
    /// those that the computer says it earned or spent since it last saved; they are refused when no rule pays them.
    /// </summary>
    public static Outcome Apply(
        IReadOnlyDictionary<string, JsonObject?> stored, IReadOnlyList<Change> changes, int diamonds, Standing standing, DateTimeOffset now)
    {
        var documents = stored.ToDictionary(each => each.Key, each => each.Value?.DeepClone().AsObject());
        var written = new Dictionary<string, JsonObject>();
        var earned = new List<string>();
        var (experiencePaid, diamondsPaid) = (0, 0);
        int? experienceAsked = null;
        foreach (var change in changes)
        {
            if (!Paths.IsValid(change.Path))
                throw new Refused(400, "That document cannot be written.");
            var document = documents.GetValueOrDefault(change.Path);
            if (document is null && change.Existing)
                throw new Refused(409, "There is no document to update.");
            document ??= [];
            foreach (var (key, value) in change.Fields)
            {
                if (Reserved(key))
                    continue;
                CheckValue(key, value);
                var before = document[key];
                if (change.Path == "")
                {
                    if (key == Experience)
                    {
                        experienceAsked = Math.Max(experienceAsked ?? 0, Whole(key, value));
                        continue;
                    }
                    if (key == Diamonds)
                    {
                        if (Whole(key, value) != Number(before))
                            throw new Refused(422, "The diamonds are the server's to count.", "asked to set its diamonds");
                        continue;
                    }
                    if (key.StartsWith(GradePrefix, StringComparison.Ordinal))
                    {
                        var grade = Whole(key, value);
                        if (grade is < 0 or > BestGrade || !IsGrade(key))
                            throw new Refused(422, "A grade is a whole number from 0 to 5.", $"wrote {key} = {grade}");
                        if (key.StartsWith(QuizGradePrefix, StringComparison.Ordinal) && before is null
                            && document.Count(field => field.Key.StartsWith(QuizGradePrefix, StringComparison.Ordinal)) >= Quizzes)
                        {
                            throw new Refused(422, "There are no more quizzes to grade.", $"graded a quiz that does not exist ({key})");
                        }
                        var improvement = grade - (int)Number(before);
                        if (improvement > 0)
                        {
                            experiencePaid += improvement;
                            earned.Add($"{key} +{improvement}");
                        }

                        // Kept as a number, whatever form it came in, so that no later write can lower it.
                        document[key] = Math.Max(grade, (int)Number(before));
                        continue;
                    }
                    else if (key.StartsWith(MaximumPrefix, StringComparison.Ordinal) && Whole(key, value) is < 0 or > 1000)
                    {
                        throw new Refused(422, "A grade's maximum is out of range.", $"wrote {key}");
                    }
                    else if (key.StartsWith(FirstUsePrefix, StringComparison.Ordinal))
                    {
                        var flag = Whole(key, value);
                        if (flag is not (0 or 1) || !int.TryParse(key[FirstUsePrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                            || n is < 1 or > Scenarios)
                        {
                            throw new Refused(422, "No such scenario.", $"wrote {key}");
                        }
                        if (flag == 1 && Number(before) == 0)
                        {
                            diamondsPaid += FirstUseDiamonds;
                            earned.Add($"first use of scenario {n} +{FirstUseDiamonds}");
                        }
                        document[key] = Math.Max(flag, (int)Number(before));
                        continue;
                    }
                    else if (key == BonusIndex)
                    {
                        var index = Whole(key, value);
                        var previous = (int)Number(before);
                        if (index != previous)
                        {
                            if (index != (previous + 1) % DailyBonus.Length || previous is < 0 || previous >= DailyBonus.Length)
                                throw new Refused(422, "That is not the next daily bonus.", $"skipped to daily bonus {index}");
                            if (standing.BonusAt is { } last && now - DateTimeOffset.FromUnixTimeMilliseconds(last) < BonusInterval)
                                throw new Refused(422, "Today's bonus has been claimed already.", "claimed the daily bonus twice in a day");
                            diamondsPaid += DailyBonus[previous];
                            earned.Add($"daily bonus +{DailyBonus[previous]}");
                            standing = standing with { BonusAt = now.ToUnixTimeMilliseconds() };
                        }
                    }
                }
                else if (Achievements.TryGetValue(change.Path, out var most) && key.EndsWith(ClaimSuffix, StringComparison.Ordinal))
                {
                    if (value?.GetValueKind() is JsonValueKind.True && before?.GetValueKind() is not JsonValueKind.True)
                    {
                        if (document.Count(field => field.Key.EndsWith(ClaimSuffix, StringComparison.Ordinal) && field.Value?.GetValueKind() is JsonValueKind.True) >= most)
                            throw new Refused(422, "There is no such achievement.", $"claimed an achievement that does not exist ({key})");
                        experiencePaid += ClaimExperience;
                        earned.Add($"achievement {key} +{ClaimExperience}");
                    }
                }
                else if (change.Path == MissionPath && key == MissionClaim)
                {
                    if (value?.GetValueKind() is JsonValueKind.True && before?.GetValueKind() is not JsonValueKind.True)
                    {
                        var today = now.ToUnixTimeSeconds() / 86_400;
                        if (standing.MissionDay == today)
                            throw new Refused(422, "Today's missions have been claimed already.", "claimed the day's missions twice");
                        experiencePaid += ClaimExperience;
                        earned.Add($"missions +{ClaimExperience}");
                        standing = standing with { MissionDay = today };
                    }
                    document[key] = value?.DeepClone();
                    continue;
                }
                document[key] = KeptBest(key) && Number(before) > Number(value) ? before?.DeepClone() : value?.DeepClone();
            }
            documents[change.Path] = document;
            written[change.Path] = document;
        }

        var own = documents.GetValueOrDefault("") ?? [];
        var experience = (int)Number(own[Experience]) + experiencePaid;
        if (experienceAsked > experience)
            throw new Refused(422, "No rule pays that experience.", $"asked for {experienceAsked} experience where play paid {experience}");
        if (diamonds > diamondsPaid)
            throw new Refused(422, "No rule pays those diamonds.", $"asked for {diamonds} diamonds where play paid {diamondsPaid}");
        var balance = (long)Number(own[Diamonds]) + diamonds;
        if (balance < 0)
            throw new Refused(422, "There are not enough diamonds for that.", null);
        if (experiencePaid != 0 || experienceAsked is not null)
            own[Experience] = experience;
        if (diamonds != 0)
            own[Diamonds] = (int)balance;
        if (experiencePaid != 0 || experienceAsked is not null || diamonds != 0)
            written[""] = documents[""] = own;
        return new(written, diamonds, standing, earned);
    }

    /// <summary>A day, less what two computers' clocks may differ by.</summary>
    static readonly TimeSpan BonusInterval = TimeSpan.FromHours(20);

    static bool IsGrade(string key)
    {
        var name = key[GradePrefix.Length..];
        if (name.StartsWith("Quiz_", StringComparison.Ordinal))
            return name.Length > "Quiz_".Length;
        return int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var scenario) && scenario is >= 0 and < Scenarios
            && name == scenario.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A document holds booleans, numbers and texts, each of a sane size.</summary>
    static void CheckValue(string key, JsonNode? value)
    {
        if (key.Length is 0 or > 200 || key.Any(char.IsControl))
            throw new Refused(400, "A field's name is not valid.");
        switch (value?.GetValueKind())
        {
            case null or JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null:
                return;
            case JsonValueKind.Number:
                if (!double.IsFinite(value.GetValue<double>()) || Math.Abs(value.GetValue<double>()) > int.MaxValue)
                    throw new Refused(422, "A number is out of range.", $"wrote {key} out of range");
                return;
            case JsonValueKind.String:
                if (value.GetValue<string>().Length > 16_384)
                    throw new Refused(413, "A text is too long.", $"wrote a text of {value.GetValue<string>().Length} characters");
                return;
            default:
                throw new Refused(400, "A field holds a boolean, a number or a text.");
        }
    }

    static int Whole(string key, JsonNode? value)
    {
        if (value?.GetValueKind() is JsonValueKind.Number && value.GetValue<double>() is var number && number == Math.Floor(number)
            && Math.Abs(number) <= int.MaxValue)
        {
            return (int)number;
        }
        if (value?.GetValueKind() is JsonValueKind.String && int.TryParse(value.GetValue<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed))
            return parsed;
        throw new Refused(422, $"{key} is a whole number.", $"wrote {key} as no whole number");
    }

    /// <summary>A stored number, a flag as 0 or 1, and anything else as 0.</summary>
    static double Number(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => value.GetValue<double>(),
        JsonValueKind.True => 1,
        JsonValueKind.String when double.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => 0,
    };
}

/// <summary>The documents below an account: pairs of collection and id, each piece a plain name.</summary>
static class Paths
{
    public static bool IsValid(string path)
    {
        if (path == "")
            return true;
        if (path.Length > 200)
            return false;
        var pieces = path.Split('/');
        return pieces.Length % 2 == 0 && pieces.All(piece => piece.Length > 0 && piece is not ("." or "..") && !piece.Any(char.IsControl));
    }
}
