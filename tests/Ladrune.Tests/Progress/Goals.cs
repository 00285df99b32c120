using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Progress.Goals;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

/// <summary>What the tests of progress share.</summary>
static class Goals
{
    /// <summary>Pretends that there is plenty of everything to do, from the next account on.</summary>
    public static void OfferAll(this Player player) =>
        player.World.Provide(new Activities { Scenarios = 15, Exams = 15, Videos = 15 });

    /// <summary>Enters the account, making it with these fields if it is new. Its progress is still loading on return.</summary>
    public static void BeginAs(this Player player, string name, Dictionary<string, object>? fields = null)
    {
        var (store, path) = (player.World.Get<DocumentStore>(), new DocumentPath("Users", name));
        var record = new Dictionary<string, object>(fields ?? []) { ["Usuario"] = name, ["Correo"] = name + "@a.test" };
        player.Outcome(store.TransactAsync(documents => documents.Create(path, record)));
        DBController.instance.Enter(Platform.None, player.Outcome(store.ReadAsync(path)));
    }

    public static void SwitchTo(this Player player, string name, Dictionary<string, object>? fields = null)
    {
        player.BeginAs(name, fields);
        player.Step();
    }

    /// <summary>Makes the database unreadable, until the result is called.</summary>
    public static Action BreakStore(this Player player)
    {
        var sound = Replace([.. Enumerable.Repeat((byte)'x', 4096)]);
        return () => Replace(sound);

        byte[] Replace(byte[] contents)
        {
            player.World.Get<Database>().Dispose();
            player.App.Settle();
            var file = Path.Combine(player.DataFolder, "ladrune.db");
            var old = File.ReadAllBytes(file);
            File.WriteAllBytes(file, contents);
            return old;
        }
    }

    public static int StoredExperience(this Player player) => player.Outcome(Calificador.GetCalificacionExperienciaAsync());

    public static bool Shows(this Player player, string name)
    {
        player.Step();
        return player.World.Root.FindByName(name) is not null;
    }

    public static T Outcome<T>(this Player player, Task<T> task)
    {
        Assert.True(player.Until(() => task.IsCompleted, 1));
        return task.Result;
    }
}
