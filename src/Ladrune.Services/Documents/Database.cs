using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Ladrune.Services;

/// <summary>The database could not be read or written. Nothing of the failed operation was stored.</summary>
/// <param name="unreachable">The class's server could not be reached at all.</param>
public sealed class StoreException(string message, Exception? cause = null, bool unreachable = false) : Exception(message, cause)
{
    public bool Unreachable { get; } = unreachable;

    /// <summary>A server answered, but not the one that the settings name: its certificate does not match.</summary>
    public bool WrongServer { get; init; }
}

/// <summary>
/// ladrune.db, the SQLite file behind the documents and the leaderboard. It is opened by its first use, on the worker,
/// and a failed opening is tried again by the next.
/// </summary>
public sealed class Database(DataFolder folder, Worker worker) : IDisposable
{
    public const string FileName = "ladrune.db";

    const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id));
        CREATE TABLE IF NOT EXISTS players (
            account TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER, balance INTEGER NOT NULL DEFAULT 0);
        """;

    SqliteConnection? connection;

    /// <summary>Closes the file after the work queued so far.</summary>
    public void Dispose() => worker.Queue(Close);

    /// <summary>Runs the work as one transaction, in the order of the calls.</summary>
    internal Task<T> Transact<T>(Func<Sql, T> work) => worker.Queue(() =>
    {
        try
        {
            using var transaction = (connection ??= Open()).BeginTransaction();
            var result = work(new Sql(transaction));
            transaction.Commit();
            return result;
        }
        catch (Exception e) when (e is SqliteException or JsonException or IOException or UnauthorizedAccessException)
        {
            Close();
            throw new StoreException(e.Message, e);
        }
    });

    SqliteConnection Open()
    {
        var path = folder.File(FileName);

        // It holds password hashes, so it is not left to SQLite to create it readable by everyone.
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Share = FileShare.ReadWrite };
        options.Access = FileAccess.ReadWrite;
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
            File.Open(path, options).Dispose();

        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = Schema;
        command.ExecuteNonQuery();
        return connection;
    }

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }
}
