using Ladrune.Services;
using static Ladrune.Progress.Missions.DailyMissionSystem;

namespace Ladrune.Progress.Missions;

/// <summary>
/// The account's daily missions. A set that has run out is replaced when the account is entered, never under the hands of a
/// learner who is working on it.
/// </summary>
sealed class DailyMissionManager : AccountProgress
{
    /// <summary>The experience for completing the whole set. A single mission pays nothing.</summary>
    public const int Reward = 75;

    DailyMissionSystem? missionSystem;

    public static DailyMissionManager Instance => World.Get<DailyMissionManager>();

    /// <summary>The list of missions is another one.</summary>
    public Signal OnMissionsReplaced { get; } = new();

    /// <summary>In UTC; null until the missions are loaded.</summary>
    public DateTime? Renewal => missionSystem?.Renewal;

    public bool IsRewardDue => AllMissionsCompleted() && !AllMissionsCompletedClaimed();

    /// <summary>Empty until the missions are loaded.</summary>
    public IReadOnlyList<DailyMission> GetDailyMissions() => missionSystem?.dailyMissions ?? [];

    /// <summary>How many have been claimed.</summary>
    public int GetCompletedMissions() => Count(static mission => mission.IsClaimed);

    public bool AllMissionsCompleted() => IsLoaded && Count(static mission => !mission.IsCompleted) == 0;

    public bool AllMissionsCompletedClaimed() => missionSystem is { allMissionsCompletedClaimed: true };

    public bool HasUnclaimedCompletedMissions() =>
        Count(static mission => mission is { IsCompleted: true, IsClaimed: false }) > 0;

    public void RegisterProgress(DailyMissionType type, int amount)
    {
        Log.Debug($"Registering Progress: Type={type}, Amount={amount}");

        // The save has a turn of its own, so that trying it again does not credit again.
        InTurn(() =>
        {
            missionSystem?.RegisterMissionProgress(type, amount);
            return Task.CompletedTask;
        });
        InTurn(SaveMissions);
    }

    public void ClaimMission(DailyMission mission)
    {
        if (!mission.IsCompleted)
            return;
        Log.Debug($"Claiming Mission: {mission.Type}");
        mission.IsClaimed = true;
        InTurn(SaveMissions);
    }

    public void ClaimAllMissionsCompleted() => InTurn(async () =>
    {
        if (missionSystem is not { } set || !IsRewardDue)
            return;
        Log.Debug($"Claiming All Missions Completed Rewards");
        set.allMissionsCompletedClaimed = await PayAsync(Reward, StorePath, RewardField);
        set.Mirror(World.Get<Preferences>());
    });

    protected override void Forget()
    {
        missionSystem = null;
        OnMissionsReplaced.Raise();
    }

    protected override async Task LoadAsync()
    {
        Log.Debug($"Checking Daily Missions...");
        await WaitForClockAsync();
        var now = World.Get<Clock>().Now;
        missionSystem = ParseRenewal(await ReadAsync(StorePath, RenewalField, "")) is { } renewal && now <= renewal
            ? await LoadMissions(renewal)
            : GenerateDailyMissions(World.Random, now);
    }

    protected override void OnLoaded()
    {
        RegisterProgress(DailyMissionType.Login, 1);
        OnMissionsReplaced.Raise();
    }

    async Task<DailyMissionSystem> LoadMissions(DateTime renewal)
    {
        List<DailyMission> missions = [];
        foreach (var type in OfferedTypes)
        {
            var mission = new DailyMission(type, await ReadAsync(StorePath, $"{type}_Target", 0));
            mission.RegisterProgress(await ReadAsync(StorePath, $"{type}_Progress", 0));
            mission.IsClaimed = await ReadAsync(StorePath, $"{type}_IsClaimed", false);
            missions.Add(mission);
        }
        return new(missions, renewal) { allMissionsCompletedClaimed = await ReadAsync(StorePath, RewardField, false) };
    }

    Task SaveMissions()
    {
        missionSystem?.Mirror(World.Get<Preferences>());
        return SaveAsync(missionSystem?.ToValues() ?? []);
    }

    /// <summary>By index, since badges ask every frame and an enumerator would be garbage.</summary>
    int Count(Func<DailyMission, bool> test)
    {
        var (missions, count) = (GetDailyMissions(), 0);
        for (var i = 0; i < missions.Count; i++)
            count += test(missions[i]) ? 1 : 0;
        return count;
    }
}
