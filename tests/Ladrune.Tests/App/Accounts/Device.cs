/*
 * Runs the application under test against its own temporary folder, so that tests can drive
 * accounts, restart it and inspect what it left on disk. Asynchronous work moves on while the test
 * thread pumps the application, so tasks are passed to Finish instead of being awaited. Restart
 * replaces the application but keeps the folder; services fetched earlier belong to the
 * application that has quit and must be fetched again.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Tests.App.Accounts;

/// <summary>An installation on a temporary data folder, without screens.</summary>
sealed class Device : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ladrune-");
    Application application;

    public Device(string settings = "{}")
    {
        // The settings must be on disk before Start builds an application on the folder.
        File.WriteAllText(PathOf("settings.json"), settings);
        application = Start();
    }

    public DBController Db => Get<DBController>();

    public Authenticator Auth => Get<Authenticator>();

    public T Get<T>() where T : class => application.World.Get<T>();

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public List<string> FilesContaining(string text)
    {
        // The database is disposed first so that its contents are in the files and can be read;
        // empty files are then skipped.
        Get<Database>().Dispose();
        Settle();
        var files = folder.EnumerateFiles("*", SearchOption.AllDirectories).Where(file => file.Length > 0);
        return [.. files.Where(file => File.ReadAllText(file.FullName).Contains(text)).Select(file => file.Name)];
    }

    /// <summary>Quits, lets the action tamper with the files, and starts again.</summary>
    public void Restart(Action? meanwhile = null)
    {
        application.Dispose();
        meanwhile?.Invoke();
        application = Start();
    }

    public void Settle() => application.Settle();

    public void Finish(Task task)
    {
        // Blocking on the task would stall it, because its continuations may need Settle on this
        // thread.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            application.Settle();
            return task.IsCompleted;
        }, TimeSpan.FromSeconds(60)));
        application.Settle();
        // Rethrows the task's own exception, not an AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public Document Read(string collection, string id) => Finish(Get<DocumentStore>().ReadAsync(new(collection, id)));

    /// <summary>Enters an account without asking who it is, making it first if need be.</summary>
    public void Enter(string name)
    {
        var fields = new Dictionary<string, object> { ["Usuario"] = name, ["Correo"] = "a@b.test", ["Contraseña"] = "hash" };
        Finish(Get<DocumentStore>().TransactAsync(documents => documents.Create(new("Users", name), fields)));
        Db.Enter(Platform.None, Read("Users", name));
    }

    public void Dispose()
    {
        application.Dispose();
        folder.Delete(recursive: true);
    }

    Application Start()
    {
        var started = new Application(folder.FullName, seed: 1);
        started.World.OnError = null;
        return started;
    }
}
