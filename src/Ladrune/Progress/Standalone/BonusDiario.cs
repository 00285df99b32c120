using Ladrune.App.Accounts;
using Ladrune.Progress.Bonus;
using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>
/// A seven-day bonus kept in the device's preferences. It uses a guest's daily-bonus keys in another format, so the two cannot
/// share a device.
/// </summary>
sealed class BonusDiario(BaseDatos rewardsDB, Clock clock, Preferences preferences) : Behaviour, IBonus
{
    const float FirstVisitPace = 2;

    /// <summary>Seconds from one claim to the next reward.</summary>
    public double TiempoSigiuenteRecomepnsa { get; set; } = 23;

    /// <summary>Seconds between two checks.</summary>
    public float TiempoCheckRecompensa { get; set; } = 5;

    public int nextRewardIndex { get; private set; }

    public bool isRewardReady { get; private set; }

    /// <summary>Shown at the start to someone who has not done the tutorial.</summary>
    public Widget? Notificacion { get; init; }

    /// <summary>Opened at the start, if a reward is ready, for someone who has.</summary>
    public Widget? PanelBonus { get; init; }

    /// <summary>A reward of so many diamonds has been paid.</summary>
    public Signal<int> OnClaimed { get; } = new();

    public void Act() => isRewardReady = true;

    public void Des() => isRewardReady = false;

    public void ActivateReward() => Notificacion?.Active = true;

    public void DesactivateReward() => Notificacion?.Active = false;

    public void OnClaimButtonClick()
    {
        if (!isRewardReady)
            return;
        var reward = rewardsDB.GetReward(nextRewardIndex);
        World.Get<Log>().Debug($"{reward.Tipo} Claimed : +{reward.Cantidad}");
        if (nextRewardIndex == 0)
            preferences.Set(ClaimKeys.First, 1);
        Des();
        nextRewardIndex = (nextRewardIndex + 1) % rewardsDB.rewardsCount;
        preferences.Set(ClaimKeys.Index, nextRewardIndex);
        preferences.Set(ClaimKeys.Moment, ClaimKeys.Write(clock.Now));
        DBController.instance.Sum_Gems(reward.Cantidad);
        DBController.instance.Update_Data();
        OnClaimed.Raise(reward.Cantidad);
    }

    protected override void Awake()
    {
        if (preferences.GetInt(ClaimKeys.First) == 0)
            (TiempoSigiuenteRecomepnsa, TiempoCheckRecompensa, isRewardReady) = (FirstVisitPace, FirstVisitPace, true);
        nextRewardIndex = Math.Clamp(preferences.GetInt(ClaimKeys.Index), 0, rewardsDB.rewardsCount - 1);
        if (preferences.GetString(ClaimKeys.Moment) == "")
            preferences.Set(ClaimKeys.Moment, ClaimKeys.Write(clock.Now));
    }

    protected override void OnEnable() => Run(Check());

    protected override void Start()
    {
        if (preferences.GetInt("Tutorial") != 1)
            ActivateReward();
        else if (isRewardReady)
            PanelBonus?.Active = true;
    }

    IEnumerable<Wait> Check()
    {
        while (true)
        {
            var elapsed = clock.Now - ClaimKeys.Read(preferences.GetString(ClaimKeys.Moment));
            if (clock.Ready.IsCompleted && elapsed?.TotalSeconds >= TiempoSigiuenteRecomepnsa)
                Act();
            yield return Wait.Seconds(TiempoCheckRecompensa);
        }
    }
}
