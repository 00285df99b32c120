using System.Globalization;

namespace Ladrune.Progress.Bonus;

/// <summary>How a bonus board's progress is stored.</summary>
static class ClaimKeys
{
    public const string First = "Ya_Recigio_Primer_Bonus";
    public const string Index = "Next_Reward_Index";
    public const string Moment = "Reward_Claim_Datetime";

    const string MonthFirst = "MM/dd/yyyy HH:mm:ss";
    const string DayFirst = "dd/MM/yyyy HH:mm:ss";

    public static string Write(DateTime moment) => moment.ToString(MonthFirst, CultureInfo.InvariantCulture);

    /// <summary>An empty text is the earliest moment; a text that is no date in either order is null.</summary>
    public static DateTime? Read(string text) =>
        text == "" ? DateTime.MinValue : Parse(text, MonthFirst) ?? Parse(text, DayFirst);

    static DateTime? Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
}
