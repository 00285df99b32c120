using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>
/// Reports the learner to the leaderboard whenever the main menu starts, and offers any reward that waits there.
/// </summary>
sealed class ScoreServiceManager : Behaviour
{
    /// <summary>The reward on offer; the reward panel is shown while it is positive.</summary>
    public int extraPoints { get; private set; }

    static Leaderboard Service => World.Get<Leaderboard>();

    public void RecibirReward() => World.Run(ReceiveAsync());

    protected override void Start()
    {
        DBController.instance.Events(DBController.Eventos.inicio);
        if (DBController.instance.HasUser)
            World.Run(ReportAsync());
    }

    async Task ReportAsync()
    {
        var (account, name) = (DBController.instance.AccountKey, DBController.instance.Usuario);
        try
        {
            var experience = await LeaderboardController.ReadExperienceAsync();
            await Service.SignInAsync(account, name);
            extraPoints = await Service.BalanceAsync(account);
            await Service.PostScoreAsync(account, experience);
        }
        catch (StoreException e)
        {
            // Nobody asked for this post, and the leaderboard's own screen repeats it and shows what goes wrong.
            World.Get<Log>().Warn("The score was not posted: " + e.Message);
        }
    }

    /// <summary>
    /// The diamonds are credited and stored before the balance is taken from the service, so that a failure between the
    /// two loses nothing: a reward that could not be taken stays there and is offered at the next start.
    /// </summary>
    async Task ReceiveAsync()
    {
        (var amount, extraPoints) = (extraPoints, 0);
        var user = DBController.instance;
        if (World.Find<ClassStore>() is { SignedIn: true } server)
        {
            // The class's server moves the reward into the diamonds itself, at once, since only it may add diamonds.
            try
            {
                user.Credited(await server.ReceiveRewardAsync());
            }
            catch (StoreException e)
            {
                World.Get<Log>().Warn("The reward was not received: " + e.Message);
                extraPoints = amount;
                Refused();
            }
            return;
        }
        user.Sum_Gems(amount);
        if (!await user.SaveWithRecordAsync())
        {
            user.Sum_Gems(-amount);
            extraPoints = amount;
            Refused();
            return;
        }
        try
        {
            await Service.SubtractAsync(user.AccountKey, amount);
        }
        catch (StoreException e)
        {
            World.Get<Log>().Warn("The reward was credited but is still at the service, which will offer it again: " + e.Message);
        }

        static void Refused() =>
            Toast.Show(("No se pudo recibir la recompensa.", "The reward could not be received."), failure: true);
    }
}
