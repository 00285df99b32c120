/*
 * Enabling the component loads the position in the reward list and the last claim's moment from
 * the user's record. A click then saves experience, position and moment in one call, and memory
 * follows only if that succeeds. Both tasks run through a wrapper that logs a store failure
 * instead of throwing it.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Progress.Bonus;
using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>
/// A bonus that pays experience every five minutes. It stores under the daily bonus's keys, so the two cannot serve one user.
/// </summary>
sealed class BonusDiarioV3(IReadOnlyList<int> starsRewardQuantity, Clock clock) : Behaviour, IBonus
{
    const string ClaimedKey = "primer_bonus_diario_recibido";
    static readonly TimeSpan Period = TimeSpan.FromMinutes(5);

    /// <summary>Null until it has been read, and when it cannot be.</summary>
    DateTime? lastClaim;
    bool isClaimPending;

    public int nextRewardIndex { get; private set; }

    /// <summary>
    /// A null lastClaim makes the comparison false, so nothing can be claimed before loading ends.
    /// Exactly five minutes is still too early.
    /// </summary>
    public bool isRewardReady => !isClaimPending && clock.Now - lastClaim > Period;

    static DBController User => DBController.instance;

    public void OnClaimButtonClick()
    {
        if (isRewardReady)
            World.Run(Logged(ReclamarPremio));
    }

    protected override void OnEnable() => World.Run(Logged(InitBonusDiario));

    static async Task Logged(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (StoreException e)
        {
            World.Get<Log>().Warn("The star bonus could not be read: " + e.Message);
        }
    }

    async Task InitBonusDiario()
    {
        await clock.Ready;
        var continues = await User.GetStoredValueAsync(ClaimedKey, false);
        var index = continues ? await User.GetStoredValueAsync(ClaimKeys.Index, 0) : 0;
        // A stored index outside the list, such as 7 for seven amounts, restarts at 0.
        nextRewardIndex = index >= 0 && index < starsRewardQuantity.Count ? index : 0;
        lastClaim = ClaimKeys.Read(continues ? await User.GetStoredValueAsync(ClaimKeys.Moment, "") : "");
    }

    async Task ReclamarPremio()
    {
        // Set before the first await, so a second click during the save finds no reward ready.
        isClaimPending = true;
        try
        {
            var total = await User.GetStoredValueAsync(Calificador.ExperienceKey, 0) + starsRewardQuantity[nextRewardIndex];
            var (next, moment) = ((nextRewardIndex + 1) % starsRewardQuantity.Count, ClaimKeys.Write(clock.Now));
            StoredValue[] claim =
            [
                new(Calificador.ExperienceKey, total),
                new(ClaimedKey, true),
                new(ClaimKeys.Index, next),
                new(ClaimKeys.Moment, moment),
            ];
            // A refused save leaves index and moment as they were, so the same reward can be
            // claimed again.
            if (await User.SaveAsync(claim))
                (nextRewardIndex, lastClaim) = (next, ClaimKeys.Read(moment));
        }
        finally
        {
            isClaimPending = false;
        }
    }
}
