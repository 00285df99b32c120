using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Progress.Trophies;

/// <summary>
/// The account's trophies. The guest's are marks on this device; a registered user's are kept only in the account, so that
/// they reach nobody else who uses the computer.
/// </summary>
sealed class TrofeoController : AccountProgress
{
    const string ScrollProgress = "ProgresoScrollAprendizaje";

    HashSet<Trofeo> unlocked = [];

    public static TrofeoController instance => World.Get<TrofeoController>();

    public int UnlockedCount => unlocked.Count;

    static Preferences Device => World.Get<Preferences>();

    public bool IsUnlocked(Trofeo trofeo) => unlocked.Contains(trofeo);

    /// <summary>Unlocks one of the locked trophies and reveals it.</summary>
    public void DesbloquearTrofeoAleatorio() => InTurn(UnlockAsync);

    /// <summary>The same, as a prize: what it pays for runs once the trophy is stored, or at once when none is left.</summary>
    public void DesbloquearTrofeoAleatorio(Action won) => InTurn(async () =>
    {
        await UnlockAsync();
        won();
    });

    /// <summary>The same, for a learner who has not yet advanced in the learning scroll.</summary>
    public void DesbloquearTrofeoPrimerizo() => InTurn(async () =>
    {
        if (await ReadAsync(ScrollProgress, 0) < 1)
            await UnlockAsync();
    });

    protected override void Forget() => unlocked = [];

    protected override async Task LoadAsync()
    {
        var ofGuest = Trofeo.All.Where(trofeo => Device.GetString(trofeo.Key) == "1").ToHashSet();
        if (await SameAccount(Store.GetUserDocumentAsync()) is not { } record)
        {
            unlocked = ofGuest;
            return;
        }
        var own = Trofeo.All.Where(trofeo => DBController.ConvertToType(record.Text(trofeo.Key), false)).ToHashSet();
        await SincronizarInvitadoAUsuario(ofGuest, own);
        unlocked = own;
    }

    /// <summary>An account with fewer trophies than the guest receives the guest's.</summary>
    async Task SincronizarInvitadoAUsuario(HashSet<Trofeo> ofGuest, HashSet<Trofeo> own)
    {
        if (own.Count >= ofGuest.Count)
            return;
        await SaveAsync(ofGuest.Except(own).Select(trofeo => new StoredValue(trofeo.Key, true)));
        own.UnionWith(ofGuest);
    }

    async Task UnlockAsync()
    {
        var locked = Trofeo.All.Except(unlocked).ToList();
        if (locked.Count == 0)
        {
            Log.Info("No hay trofeos por desbloquear");
            return;
        }
        var trofeo = locked[World.Random.Next(locked.Count)];
        if (DBController.Logued)
            await SaveAsync([new(trofeo.Key, true)]);
        else
            Device.Set(trofeo.Key, "1");
        unlocked.Add(trofeo);
        new TrophyReveal(trofeo).Open();
    }
}
