using System.Globalization;
using Ladrune.App.Accounts;
using Ladrune.Progress.Goals;
using Ladrune.Services;

namespace Ladrune.Progress.Missions;

/// <summary>One set of missions, which lasts a day from when it was made, and its stored form.</summary>
/// <param name="renewal">In UTC.</param>
sealed class DailyMissionSystem(IReadOnlyList<DailyMission> missions, DateTime renewal)
{
    public const string StorePath = "MisionesDiarias/Misiones";
    public const string RenewalField = "FechaUltimaGeneracion";
    public const string RewardField = "RecompensaMisionesCompletadasReclamado";

    const int HighestTarget = 4;

    public static IEnumerable<DailyMissionType> OfferedTypes =>
        Enum.GetValues<DailyMissionType>().Where(type => type != DailyMissionType.WatchVideos || Activities.Instance.Videos > 0);

    public IReadOnlyList<DailyMission> dailyMissions => missions;

    public DateTime Renewal => renewal;

    public bool allMissionsCompletedClaimed { get; set; }

    string RenewalText => new DateTimeOffset(renewal).ToLocalTime().ToString("o", CultureInfo.InvariantCulture);

    public static DailyMissionSystem GenerateDailyMissions(Random rng, DateTime now)
    {
        // The lessons' mission came after the others. Its target is drawn from a generator of its own, seeded by the
        // time, so that what the shared generator gives the scenes afterwards is what it gave before there were lessons.
        var lessons = new Random((int)(now.Ticks % int.MaxValue));
        return new([.. OfferedTypes.Select(type => new DailyMission(type, TargetOf(type)))], now.AddDays(1));

        int TargetOf(DailyMissionType type) => type switch
        {
            DailyMissionType.Login => 1,
            DailyMissionType.WatchVideos => lessons.Next(1, HighestTarget + 1),
            _ => rng.Next(1, HighestTarget + 1),
        };
    }

    /// <summary>Null for a text that is no date.</summary>
    public static DateTime? ParseRenewal(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time.UtcDateTime : null;

    public void RegisterMissionProgress(DailyMissionType type, int amount) =>
        missions.FirstOrDefault(mission => mission.Type == type)?.RegisterProgress(amount);

    public IEnumerable<StoredValue> ToValues()
    {
        foreach (var mission in missions)
        {
            yield return new($"{mission.Type}_Progress", mission.Progress, StorePath);
            yield return new($"{mission.Type}_Target", mission.Target, StorePath);
            yield return new($"{mission.Type}_IsClaimed", mission.IsClaimed, StorePath);
        }
        yield return new(RewardField, allMissionsCompletedClaimed, StorePath);
        yield return new(RenewalField, RenewalText, StorePath);
    }

    /// <summary>Leaves a copy on this device, whoever the user is. It is never read back.</summary>
    public void Mirror(Preferences preferences)
    {
        foreach (var mission in missions)
        {
            preferences.Set($"Mission_{mission.Type}_Progress", mission.Progress);
            preferences.Set($"Mission_{mission.Type}_Target", mission.Target);
            preferences.Set($"Mission_{mission.Type}_IsClaimed", mission.IsClaimed ? 1 : 0);
        }
        preferences.Set(RewardField, allMissionsCompletedClaimed ? 1 : 0);
        preferences.Set(RenewalField, RenewalText);
    }
}
