using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Services;

namespace Ladrune.Learning.Quizzes;

// The user's best stars in this quiz.
sealed partial class QuizController
{
    public const string KeyPrefix = "Quiz_";

    (string Account, int Stars) best = ("", 0);

    /// <summary>The best stars, raised when they have been loaded and when the quiz closes.</summary>
    public Signal<int> SendStarsCalification { get; } = new();

    /// <summary>The present user's best stars, as far as they have been loaded.</summary>
    public int StarsCalification => best.Account == Account ? best.Stars : 0;

    /// <summary>The last completed attempt beat the best stars.</summary>
    public bool earnedMoreStars { get; private set; }

    static string Account => DBController.instance.AccountKey;

    string Key => KeyPrefix + QuizTitleEsp;

    /// <summary>Loads the best stars and announces them.</summary>
    public async Task CargarEstrellas() => SendStarsCalification.Raise(await LoadAsync());

    /// <summary>Starts loading the best stars, for the caller alone.</summary>
    public void CargarStrellas(Action<int> onLoadComplete)
    {
        World.Current.Run(HandOverAsync());

        async Task HandOverAsync() => onLoadComplete(await LoadAsync());
    }

    async Task<int> LoadAsync()
    {
        var account = Account;
        var stars = await ReadAsync();
        if (account == Account)
            best = (account, stars);
        return StarsCalification;
    }

    async Task<int> ReadAsync()
    {
        try
        {
            return await DBController.instance.GetStoredValueAsync(Key, 0);
        }
        catch (StoreException e)
        {
            World.Current.Get<Log>().Warn("mmm valor raro de la BD: " + e.Message);
            return 0;
        }
    }

    void KeepIfBest(int stars)
    {
        earnedMoreStars = stars > StarsCalification;
        if (!earnedMoreStars)
            return;
        best = (Account, stars);
        World.Current.Run(GuardarEstrellas(stars));
        Calificador.UpdateCalificacionNube(Key, stars, questions.Count, showInmediateVisualResult: false);
    }

    async Task GuardarEstrellas(int newEstrellas)
    {
        var account = Account;
        var stored = await ReadAsync();
        if (account != Account)
            return;
        if (stored < newEstrellas)
            DBController.instance.StoreValueAsync(Key, newEstrellas);
        best = (account, Math.Max(stored, newEstrellas));
    }
}
