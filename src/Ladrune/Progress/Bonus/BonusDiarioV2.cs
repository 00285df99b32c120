using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.Progress.Bonus;

/// <summary>The daily bonus: the first reward at once, each later one 24 hours after the last claim.</summary>
sealed class BonusDiarioV2(BaseDatos rewardsDB, Clock clock) : AccountProgress, IBonus
{
    static readonly TimeSpan timeNextReward = TimeSpan.FromDays(1);
    static readonly Text Reminder =
        new("¡Ven a por tus diamantes diarios!", "Come get your daily diamonds!", "Venha pegar seus diamantes diários!");

    /// <summary>Null while it is being read, and when it could not be.</summary>
    Standing? standing;

    public static BonusDiarioV2 Instance => World.Get<BonusDiarioV2>();

    /// <summary>A reward of so many diamonds has been paid and stored.</summary>
    public Signal<int> OnClaimed { get; } = new();

    public BaseDatos Rewards => rewardsDB;

    /// <summary>The store failed, or holds a day or a date that makes no sense.</summary>
    public bool HasFailed => IsUnreadable || (IsLoaded && standing is null);

    public int nextRewardIndex => standing?.Index ?? 0;

    public bool isRewardReady => Remaining <= TimeSpan.Zero;

    /// <summary>The wait for the next reward; null while that is not known.</summary>
    public TimeSpan? Remaining => standing switch
    {
        null => null,
        { firstTimeBonus: true } => TimeSpan.Zero,
        { LastClaim: var last } => timeNextReward - (clock.Now - last),
    };

    public void OnClaimButtonClick() => InTurn(ClaimAsync);

    protected override void OnEnable()
    {
        World.Provide(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        World.Withdraw(this);
        base.OnDisable();
    }

    protected override void Forget() => standing = null;

    protected override async Task LoadAsync()
    {
        await WaitForClockAsync();
        var first = !await ReadAsync(ClaimKeys.First, false);
        var index = await ReadAsync(ClaimKeys.Index, 0);
        var moment = ClaimKeys.Read(await ReadAsync(ClaimKeys.Moment, ""));
        standing = moment is { } last && index >= 0 && index < rewardsDB.rewardsCount ? new(first, index, last) : null;
    }

    async Task ClaimAsync()
    {
        if (!isRewardReady)
            return;
        var reward = rewardsDB.GetReward(nextRewardIndex);
        var (next, moment) = ((nextRewardIndex + 1) % rewardsDB.rewardsCount, ClaimKeys.Write(clock.Now));
        Log.Debug($"{reward.Tipo} Claimed : +{reward.Cantidad}");
        Store.Sum_Gems(reward.Cantidad);
        var saving = Store.SaveWithRecordAsync(
            new(ClaimKeys.First, true), new(ClaimKeys.Index, next), new(ClaimKeys.Moment, moment));
        if (!await SameAccount(saving))
        {
            Store.Res_Gems(reward.Cantidad);
            RewardToast.NotSaved();
            return;
        }
        standing = new(false, next, ClaimKeys.Read(moment)!.Value);
        OnClaimed.Raise(reward.Cantidad);
        if (!HerramientasNoty.NotyBonus.IsSilenced)
            Notices.Send(Notices.Reminders, Reminder, timeNextReward);
    }

    sealed record Standing(bool firstTimeBonus, int Index, DateTime LastClaim);
}
