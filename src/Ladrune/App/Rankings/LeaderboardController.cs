using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>
/// Posts the learner's experience each time it is shown, then reads the first ten players and the learner's place.
/// </summary>
sealed class LeaderboardController : Behaviour
{
    public const int Places = 10;

    const double ListDelay = 2;

    /// <summary>The slot of the user record that keeps the last experience posted from here.</summary>
    const int PostedSlot = 3;

    /// <summary>Counts the openings, so that the answers to one that was closed are dropped.</summary>
    int request;

    public BoardState State { get; private set; }

    public IReadOnlyList<LeaderboardEntry> Top { get; private set; } = [];

    public LeaderboardEntry? Own { get; private set; }

    /// <summary>The stored experience; where that is no number, the last one posted.</summary>
    public static Task<int> ReadExperienceAsync() =>
        DBController.instance.GetStoredValueAsync(Calificador.ExperienceKey, DBController.instance.Personaje[PostedSlot]);

    public void ActivateLeaderboard()
    {
        State = BoardState.Waiting;
        World.Run(LoadAsync(++request));
    }

    public void CloseLeaderboardWhite()
    {
        request++;
        State = BoardState.Closed;
    }

    protected override void OnEnable() => ActivateLeaderboard();

    protected override void OnDisable() => CloseLeaderboardWhite();

    async Task LoadAsync(int mine)
    {
        var (db, service) = (DBController.instance, World.Get<Leaderboard>());
        var account = db.AccountKey;
        try
        {
            await service.SignInAsync(account, db.Usuario);
            var numero = await ReadExperienceAsync();
            if (mine != request)
                return;
            db.Personaje[PostedSlot] = numero;
            db.Update_Data();
            await service.PostScoreAsync(account, numero);
            await World.Delay(ListDelay);
            var (top, own) = (await service.TopAsync(Places), await service.EntryOfAsync(account));
            if (mine == request)
                (Top, Own, State) = (top, own, BoardState.Open);
        }
        catch (StoreException e)
        {
            World.Get<Log>().Warn("Error on create Account " + e.Message);
            if (mine == request)
                State = BoardState.Failed;
        }
    }
}
