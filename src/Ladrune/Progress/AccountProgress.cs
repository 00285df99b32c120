using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Services;

namespace Ladrune.Progress;

/// <summary>
/// Progress that belongs to the present account. It is loaded anew for each one, and changes take turns behind the load. A
/// turn that the store fails is tried again, so nothing is ever built on a value that could not be read.
/// </summary>
abstract class AccountProgress : Behaviour
{
    const double RetrySeconds = 5;

    /// <summary>Replaced with the account and when disabled, which ends whatever was under way.</summary>
    Queue<Func<Task>> turns = new();

    public bool IsLoaded { get; private set; }

    /// <summary>The store has failed the load, which is being tried again.</summary>
    public bool IsUnreadable { get; private set; }

    protected static DBController Store => DBController.instance;

    protected static Log Log => World.Get<Log>();

    protected override void OnEnable()
    {
        Listen(DBController.OnAccountChanged, Reload);
        Reload();
    }

    protected override void OnDisable() => turns = new();

    /// <summary>Drops the previous account's state.</summary>
    protected abstract void Forget();

    /// <summary>Everything that it awaits goes through <see cref="SameAccount"/> or <see cref="SaveAsync"/>.</summary>
    protected abstract Task LoadAsync();

    protected virtual void OnLoaded()
    {
    }

    /// <summary>Runs the change once the load and all earlier changes are done. Without a user it is dropped.</summary>
    protected void InTurn(Func<Task> change)
    {
        if (!Store.HasUser)
            return;
        turns.Enqueue(change);
        if (turns.Count == 1)
            World.Run(TakeTurnsAsync(turns));
    }

    /// <summary>Ends the turn if the account changes while the task is awaited.</summary>
    protected async Task<T> SameAccount<T>(Task<T> task)
    {
        var mine = turns;
        var result = await task;
        return mine == turns ? result : throw new StoreException("The account has changed.");
    }

    protected Task<T> ReadAsync<T>(string path, string name, T absent) =>
        SameAccount(Store.GetValueOrThrowAsync(path, name, absent));

    protected Task<T> ReadAsync<T>(string name, T absent) => SameAccount(Store.GetStoredValueAsync(name, absent));

    /// <summary>Ends once the clock has heard from its sources, and so can be trusted with a deadline.</summary>
    protected Task WaitForClockAsync()
    {
        return SameAccount(ReadyAsync());

        static async Task<bool> ReadyAsync()
        {
            await World.Get<Clock>().Ready;
            return true;
        }
    }

    /// <summary>Stores all of the values, or fails the turn.</summary>
    protected async Task SaveAsync(IEnumerable<StoredValue> values)
    {
        if (!await SameAccount(Store.SaveAsync([.. values])))
            throw new StoreException("The progress was not stored.");
    }

    /// <summary>Stores a claim's flag with the experience that it pays, or neither, and tells the learner which.</summary>
    protected async Task<bool> PayAsync(int experience, string path, string flag)
    {
        var paid = await SameAccount(Calificador.AwardAsync(experience, new StoredValue(flag, true, path)));
        if (paid)
            RewardToast.Experience(experience);
        else
            RewardToast.NotSaved();
        return paid;
    }

    void Reload()
    {
        (turns, IsLoaded, IsUnreadable) = (new(), false, false);
        Forget();
        InTurn(async () =>
        {
            await LoadAsync();
            (IsLoaded, IsUnreadable) = (true, false);
            OnLoaded();
        });
    }

    async Task TakeTurnsAsync(Queue<Func<Task>> mine)
    {
        while (mine == turns && mine.TryPeek(out var turn))
        {
            try
            {
                await turn();
                mine.Dequeue();
            }
            catch (StoreException e)
            {
                if (mine != turns)
                    return;
                IsUnreadable = !IsLoaded;
                Log.Warn($"{GetType().Name}: {e.Message}");
                await World.Delay(RetrySeconds);
            }
        }
    }
}
