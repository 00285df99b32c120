using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>The ranking of e-mail accounts by gems. It is read on request, and its rows last until the next refresh.</summary>
sealed class LeaderBoardManager
{
    public const int Places = 4;

    const int CooldownSeconds = 400;
    const double StartDelay = 0.6;

    /// <summary>The account for which the rows were read.</summary>
    string readFor = "";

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
            World.Current.Run(ReadAsync(startsCooldown: true));
    }

    /// <summary>
    /// The cooldown outlasts a restart and a change of user, which the rows do not: they are then read again at no cost.
    /// </summary>
    public void Restore()
    {
        var lost = State == BoardState.Closed ? TimerUpdateController.instance.Cooldown > 0
            : State == BoardState.Open && readFor != DBController.instance.AccountKey;
        if (lost)
            World.Current.Run(ReadAsync(startsCooldown: false));
    }

    /// <summary>A read that fails can be tried again at once.</summary>
    async Task ReadAsync(bool startsCooldown)
    {
        (State, readFor) = (BoardState.Waiting, DBController.instance.AccountKey);
        await World.Current.Delay(StartDelay);
        DBController.instance.Update_Data();
        try
        {
            Users_Info = await DBController.instance.ReadRankingAsync();
            if (startsCooldown)
                TimerUpdateController.instance.Restart(CooldownSeconds);
            State = BoardState.Open;
        }
        catch (StoreException e)
        {
            World.Current.Get<Log>().Warn("The ranking was not read: " + e.Message);
            TimerUpdateController.instance.Restart(0);
            State = BoardState.Failed;
        }
    }
}
