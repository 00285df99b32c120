using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>The ranking of e-mail accounts by gems. It is read on request, and its rows last until the next refresh.</summary>
sealed class LeaderBoardManager
{
    public const int Places = 4;

    const int CooldownSeconds = 400;
    const double StartDelay = 0.6;

    public static LeaderBoardManager instanceLeaderboard => World.Current.Shared<LeaderBoardManager>();

    public BoardState State { get; private set; }

    /// <summary>Richest first.</summary>
    public List<Usuarios> Users_Info { get; private set; } = [];

    public bool CanRefresh => State != BoardState.Waiting && TimerUpdateController.instance.Cooldown < 1;

    /// <summary>The learner's place, counted from 1. It is 0 for a guest or a provider's account, whatever its name.</summary>
    public int Current_Position
    {
        get
        {
            var db = DBController.instance;
            var ranked = DBController.Logued && db.Platform == Platform.None;
            return ranked ? Users_Info.FindIndex(row => row.Usuario == db.Usuario) + 1 : 0;
        }
    }

    public void Actualizar()
    {
        if (CanRefresh)
            World.Current.Run(RefreshAsync());
    }

    /// <summary>A refresh that fails costs no cooldown.</summary>
    async Task RefreshAsync()
    {
        State = BoardState.Waiting;
        await World.Current.Delay(StartDelay);
        DBController.instance.Update_Data();
        try
        {
            Users_Info = await DBController.instance.ReadRankingAsync();
            TimerUpdateController.instance.Restart(CooldownSeconds);
            State = BoardState.Open;
        }
        catch (StoreException e)
        {
            World.Current.Get<Log>().Warn("The ranking was not read: " + e.Message);
            State = BoardState.Failed;
        }
    }
}
