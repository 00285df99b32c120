using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.Progress.Bonus;

/// <summary>The daily bonus: the first reward at once, each later one 24 hours after the last claim.</summary>
sealed class BonusDiarioV2(BaseDatos rewardsDB, Clock clock) : Behaviour, IBonus
{
    static readonly TimeSpan timeNextReward = TimeSpan.FromDays(1);
    static readonly Text Reminder =
        new("¡Ven a por tus diamantes diarios!", "Come get your daily diamonds!", "Venha pegar seus diamantes diários!");

    /// <summary>Null while it is being read, and when it could not be.</summary>
    Standing? standing;
    bool claiming;

    /// <summary>Counts the reads, so that one which was overtaken is dropped.</summary>
    int reads;

    public static BonusDiarioV2 instance => World.Get<BonusDiarioV2>();

    /// <summary>A reward of so many diamonds has been paid and stored.</summary>
    public Signal<int> OnClaimed { get; } = new();

    public BaseDatos Rewards => rewardsDB;

    public bool HasFailed { get; private set; }

    public int nextRewardIndex => standing?.Index ?? 0;

    public bool isRewardReady => !claiming && Remaining <= TimeSpan.Zero;

    /// <summary>The wait for the next reward; null while that is not known.</summary>
    public TimeSpan? Remaining => standing switch
    {
        null => null,
        { firstTimeBonus: true } => TimeSpan.Zero,
        { LastClaim: var last } => timeNextReward - (clock.Now - last),
    };

    static DBController User => DBController.instance;

    public void OnClaimButtonClick()
    {
        if (isRewardReady)
            World.Run(ClaimAsync());
    }

    public void Load() => World.Run(LoadAsync());

    protected override void OnEnable()
    {
        World.Provide(this);
        Listen(DBController.OnAccountChanged, Load);
        Load();
    }

    protected override void OnDisable() => World.Withdraw(this);

    async Task LoadAsync()
    {
        var read = ++reads;
        (standing, HasFailed) = (null, false);
        await clock.Ready;
        var found = await ReadAsync();
        if (read == reads)
            (standing, HasFailed) = (found, found is null);
    }

    async Task<Standing?> ReadAsync()
    {
        try
        {
            var first = !await User.GetStoredValueAsync(ClaimKeys.First, false);
            var index = await User.GetStoredValueAsync(ClaimKeys.Index, 0);
            var moment = ClaimKeys.Read(await User.GetStoredValueAsync(ClaimKeys.Moment, ""));
            return moment is { } last && index >= 0 && index < rewardsDB.rewardsCount ? new(first, index, last) : null;
        }
        catch (StoreException e)
        {
            World.Get<Log>().Warn("The daily bonus could not be read: " + e.Message);
            return null;
        }
    }

    async Task ClaimAsync()
    {
        var (reward, read) = (rewardsDB.GetReward(nextRewardIndex), reads);
        var (next, moment) = ((nextRewardIndex + 1) % rewardsDB.rewardsCount, ClaimKeys.Write(clock.Now));
        World.Get<Log>().Debug($"{reward.Tipo} Claimed : +{reward.Cantidad}");
        claiming = true;
        User.Sum_Gems(reward.Cantidad);
        var stored = await User.SaveWithRecordAsync(
            new(ClaimKeys.First, true), new(ClaimKeys.Index, next), new(ClaimKeys.Moment, moment));
        claiming = false;
        if (read != reads)
            return;
        if (!stored)
        {
            User.Res_Gems(reward.Cantidad);
            Toast.Show(
                ("No se pudo guardar tu recompensa. Inténtalo de nuevo.", "Your reward could not be saved. Try again."),
                failure: true);
            return;
        }
        standing = new(false, next, ClaimKeys.Read(moment)!.Value);
        OnClaimed.Raise(reward.Cantidad);
        if (!HerramientasNoty.NotyBonus.IsSilenced)
            Notices.Send(Notices.Reminders, Reminder, timeNextReward);
    }

    sealed record Standing(bool firstTimeBonus, int Index, DateTime LastClaim);
}
