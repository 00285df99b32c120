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
        CREATE TABLE IF NOT EXISTS account_keys (id TEXT NOT NULL PRIMARY KEY, name TEXT NOT NULL, email TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS account_keys_by_name ON account_keys (name);
        CREATE INDEX IF NOT EXISTS account_keys_by_email ON account_keys (email);
        CREATE TRIGGER IF NOT EXISTS account_keys_go_with_accounts AFTER DELETE ON documents WHEN old.collection = 'Users'
        BEGIN DELETE FROM account_keys WHERE id = old.id; END;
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
        RebuildKeysIfStale(connection);
        return connection;
    }

    /// <summary>
    /// A file from before the accounts' keys, or from rules that compared names otherwise, gets its keys made anew. Names
    /// that look alike under newer rules keep both their accounts; only new ones are refused.
    /// </summary>
    static void RebuildKeysIfStale(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        var sql = new Sql(transaction);
        if (sql.Rows(row => row.GetInt32(0), "PRAGMA user_version")[0] == AccountNames.Version)
            return;
        sql.Execute("DELETE FROM account_keys");
        new Documents(sql).IndexAccounts();
        sql.Execute($"PRAGMA user_version = {AccountNames.Version}");
        transaction.Commit();
    }

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }
}
