using Ladrune.App.Accounts;
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Exercises;

// The user's best grades and the experience they earn. Every change reads a value and writes it back, so the changes take
// turns, and one whose read fails writes nothing.
static partial class Calificador
{
    public const string GradePrefix = "Calificacion_";
    public const string MaximumPrefix = "CalificacionMaxima_";
    public const string ExperienceKey = "CalificacionExperiencia";

    /// <summary>In place of an experience total: the listener is to read it from the store.</summary>
    public const int ReadFromStore = -1;

    static readonly Text NotStored =
        ("No se pudieron guardar tus estrellas ni tu experiencia.", "Your stars and experience could not be saved.");

    /// <summary>A better grade of a scenario was stored: the new one and the previous one.</summary>
    public static Signal<int, int> OnCalificarNubeDone => Store.OnCalificarNubeDone;

    /// <summary>The experience total to show, or <see cref="ReadFromStore"/>.</summary>
    public static Signal<int> OnExperiencaCalificacionUpdated => Store.OnExperiencaCalificacionUpdated;

    /// <summary>The experience is held back until the stars have been celebrated.</summary>
    public static bool VisualResultIsPending => Store.CalificationResultPending is not null;

    static Storing Store => World.Current.Shared<Storing>();

    /// <summary>Starts storing a scenario's grade, if it is the best so far.</summary>
    public static void UpdateCalificacionNube(
        int ejercicioIndex, int calificacionUser, int calificacionMaxima, bool showInmediateVisualResult = true) =>
        InTurn(account => StoreGradeAsync(
            account,
            new($"{ejercicioIndex}", calificacionUser, calificacionMaxima, IsScenario: true),
            showInmediateVisualResult));

    /// <summary>The same for a quiz, without raising <see cref="OnCalificarNubeDone"/>.</summary>
    public static void UpdateCalificacionNube(
        string valueName, int calificacionUser, int calificacionMaxima, bool showInmediateVisualResult) =>
        InTurn(account => StoreGradeAsync(
            account, new(valueName, calificacionUser, calificacionMaxima, IsScenario: false), showInmediateVisualResult));

    /// <summary>Starts adding an award to the experience.</summary>
    public static void AgragarExperiencia(int experiencia) => World.Current.Run(AwardAsync(experiencia));

    /// <summary>Stores an award together with the claim that it pays, all or nothing. False when it failed.</summary>
    public static async Task<bool> AwardAsync(int experiencia, params StoredValue[] claim)
    {
        var stored = false;
        InTurn(async account =>
        {
            var total = await ReadAsync(account, ExperienceKey) + experiencia;
            await WriteAsync([.. claim, new(ExperienceKey, total)]);
            stored = true;
            OnExperiencaCalificacionUpdated.Raise(ReadFromStore);
        });
        await Store.LastTurn;
        return stored;
    }

    /// <summary>Announces the experience that was held back, also that of a grade which is still being stored.</summary>
    public static void ShowVisualResultIsPending() => InTurn(_ =>
    {
        if (Store.CalificationResultPending is { } total)
        {
            Store.CalificationResultPending = null;
            OnExperiencaCalificacionUpdated.Raise(total);
        }
        return Task.CompletedTask;
    });

    /// <summary>The best stars of a scenario, to show: 0 when there are none or they cannot be read.</summary>
    public static Task<int> GetCalificacionNube(int ejercicioIndex) => ReadToShowAsync(GradePrefix + ejercicioIndex);

    /// <summary>The experience, to show: 0 when there is none or it cannot be read.</summary>
    public static Task<int> GetCalificacionExperienciaAsync() => ReadToShowAsync(ExperienceKey);

    static async Task StoreGradeAsync(string account, Grade grade, bool showAtOnce)
    {
        var previous = await ReadAsync(account, GradePrefix + grade.Name);
        var improved = grade.Stars > previous;
        var total = improved ? await ReadAsync(account, ExperienceKey) + grade.Stars - previous : ReadFromStore;
        List<StoredValue> changes = improved ? [new(GradePrefix + grade.Name, grade.Stars), new(ExperienceKey, total)] : [];
        if (await ReadAsync(account, MaximumPrefix + grade.Name) != grade.Maximum)
            changes.Add(new(MaximumPrefix + grade.Name, grade.Maximum));
        if (changes.Count > 0)
            await WriteAsync([.. changes]);

        if (improved && grade.IsScenario)
            OnCalificarNubeDone.Raise(grade.Stars, previous);
        if (showAtOnce)
            OnExperiencaCalificacionUpdated.Raise(ReadFromStore);
        else
            Store.CalificationResultPending = total;
    }

    /// <summary>Fails when the account has changed meanwhile, so that nobody is credited with another's work.</summary>
    static async Task<int> ReadAsync(string account, string key)
    {
        var value = await DBController.instance.GetStoredValueAsync(key, 0);
        return DBController.instance.AccountKey == account ? value : throw new StoreException("The account has changed.");
    }

    static async Task WriteAsync(params StoredValue[] values)
    {
        if (!await DBController.instance.SaveAsync(values))
            throw new StoreException("The write failed.");
    }

    static async Task<int> ReadToShowAsync(string key)
    {
        try
        {
            return await DBController.instance.GetStoredValueAsync(key, 0);
        }
        catch (StoreException e)
        {
            Log.Warn($"{key} could not be read: {e.Message}");
            return 0;
        }
    }

    static void InTurn(Func<string, Task> change)
    {
        var (ahead, done) = (Store.LastTurn, new TaskCompletionSource());
        Store.LastTurn = done.Task;
        World.Current.Run(TakeTurnAsync(DBController.instance.AccountKey));

        async Task TakeTurnAsync(string account)
        {
            await ahead;
            try
            {
                await change(account);
            }
            catch (StoreException e)
            {
                Log.Warn("The grade or award was not stored: " + e.Message);
                if (DBController.instance.AccountKey == account)
                    Toast.Show(NotStored, failure: true);
            }
            finally
            {
                done.SetResult();
            }
        }
    }

    readonly record struct Grade(string Name, int Stars, int Maximum, bool IsScenario);

    sealed class Storing
    {
        public Signal<int, int> OnCalificarNubeDone { get; } = new();

        public Signal<int> OnExperiencaCalificacionUpdated { get; } = new();

        public int? CalificationResultPending { get; set; }

        public Task LastTurn { get; set; } = Task.CompletedTask;
    }
}
