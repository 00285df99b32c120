using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>
/// Posts the learner's experience each time it is shown, then reads the first ten players and the learner's place.
/// </summary>
sealed class LeaderboardController : Behaviour
{
    public const int Places = 10;

    const double ListDelay = 2;

    /// <summary>Counts the openings, so that the answers to one that was closed are dropped.</summary>
    int request;

    public BoardState State { get; private set; }

    public IReadOnlyList<LeaderboardEntry> Top { get; private set; } = [];

    public LeaderboardEntry? Own { get; private set; }

    /// <summary>The stored experience; where that is no number, the last one posted.</summary>
    public static async Task<int> ReadExperienceAsync()
    {
        var last = DBController.instance.Personaje[3];
        var stored = await DBController.instance.GetStoredValueAsync("CalificacionExperiencia", "0");
        return int.TryParse(stored, out var experience) ? experience : last;
    }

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
            db.Personaje[3] = numero;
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
