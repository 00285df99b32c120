using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Ladrune.Server;

/// <summary>
/// The class's records: an SQLite file in the server's data folder, or the PostgreSQL database that "server.database"
/// names, in a schema of the server's own. Every request is one short transaction on a connection of the store's own
/// pool; none is kept open between requests, and each statement has a time limit.
/// </summary>
sealed class Store : IDisposable
{
    const int StatementSeconds = 5;

    readonly Func<DbConnection> connect;
    readonly IDisposable? pool;

    Store(Func<DbConnection> connect, IDisposable? pool, bool postgres) => (this.connect, this.pool, Postgres) = (connect, pool, postgres);

    public bool Postgres { get; }

    /// <summary>The store that the settings name, its tables made or brought up to date.</summary>
    public static Store Open(string folder, string database, Journal journal)
    {
        Store store;
        if (database == "")
        {
            var file = Path.Combine(folder, "class.db");
            var builder = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true, DefaultTimeout = StatementSeconds };
            var connection = builder.ConnectionString;
            store = new Store(() => new SqliteConnection(connection), null, postgres: false);
            using (var open = store.OpenConnection())
                Run(open, null, "PRAGMA journal_mode=WAL");
            Safety.OwnerOnly(file);
        }
        else
        {
            var builder = new NpgsqlConnectionStringBuilder(PostgresConnection(database))
            {
                MaxPoolSize = 20,
                Timeout = 5,
                CommandTimeout = StatementSeconds + 1,
                SearchPath = "ladrune_server",
                // Work that runs away, or a transaction left open, ends on the database's side too.
                Options = $"-c statement_timeout={StatementSeconds * 1000} -c lock_timeout=3000 -c idle_in_transaction_session_timeout=10000",
            };
            var pool = NpgsqlDataSource.Create(builder.ConnectionString);
            store = new Store(pool.CreateConnection, pool, postgres: true);
        }
        store.Migrate(journal);
        return store;
    }

    /// <summary>A postgresql:// address or a connection string.</summary>
    static string PostgresConnection(string database)
    {
        if (!Uri.TryCreate(database, UriKind.Absolute, out var address) || address.Scheme is not ("postgresql" or "postgres"))
            return database;
        var builder = new NpgsqlConnectionStringBuilder { Host = address.Host, Database = Uri.UnescapeDataString(address.AbsolutePath.Trim('/')) };
        if (!address.IsDefaultPort && address.Port > 0)
            builder.Port = address.Port;
        var user = address.UserInfo.Split(':', 2);
        builder.Username = Uri.UnescapeDataString(user[0]);
        if (user.Length > 1)
            builder.Password = Uri.UnescapeDataString(user[1]);
        return builder.ConnectionString;
    }

    public void Dispose() => pool?.Dispose();

    DbConnection OpenConnection()
    {
        var connection = connect();
        connection.Open();
        return connection;
    }

    /// <summary>Runs the work in one transaction, committed when it returns; a thrown exception rolls it back.</summary>
    public async Task<T> Transact<T>(Func<Sql, T> work)
    {
        // SQLite has one writer at a time and makes the others sleep and retry; taking turns here is quicker and fairer.
        if (!Postgres)
            await turns.WaitAsync();
        try
        {
            return await Run(work);
        }
        finally
        {
            if (!Postgres)
                turns.Release();
        }
    }

    readonly SemaphoreSlim turns = new(1);

    async Task<T> Run<T>(Func<Sql, T> work)
    {
        await using var connection = connect();
        await connection.OpenAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        var result = work(new Sql(connection, transaction, Postgres));
        await transaction.CommitAsync();
        return result;
    }

    void Migrate(Journal journal)
    {
        using var connection = OpenConnection();
        if (Postgres)
            Run(connection, null, "CREATE SCHEMA IF NOT EXISTS ladrune_server");
        var (id, blob) = Postgres ? ("bigint GENERATED ALWAYS AS IDENTITY PRIMARY KEY", "text") : ("INTEGER PRIMARY KEY AUTOINCREMENT", "text");
        using (var transaction = connection.BeginTransaction())
        {
            foreach (var statement in new[]
            {
                $"""
                CREATE TABLE IF NOT EXISTS accounts (
                    id {id},
                    name text NOT NULL UNIQUE,
                    name_key text NOT NULL UNIQUE,
                    email text NOT NULL,
                    email_key text NOT NULL UNIQUE,
                    hash text NOT NULL,
                    failures integer NOT NULL DEFAULT 0,
                    locked_until bigint,
                    bonus_at bigint,
                    mission_day bigint)
                """,
                $"CREATE TABLE IF NOT EXISTS documents (account bigint NOT NULL, path text NOT NULL, fields {blob} NOT NULL, PRIMARY KEY (account, path))",
                "CREATE TABLE IF NOT EXISTS sessions (digest text PRIMARY KEY, account bigint NOT NULL, begun bigint NOT NULL, used bigint NOT NULL)",
                "CREATE INDEX IF NOT EXISTS sessions_of ON sessions (account)",
                "CREATE TABLE IF NOT EXISTS players (account bigint PRIMARY KEY, joined bigint NOT NULL, score integer, balance integer NOT NULL DEFAULT 0)",
                "CREATE TABLE IF NOT EXISTS changes (account bigint NOT NULL, id text NOT NULL, at bigint NOT NULL, PRIMARY KEY (account, id))",
                "CREATE TABLE IF NOT EXISTS settings (name text PRIMARY KEY, value text NOT NULL)",
                "CREATE TABLE IF NOT EXISTS recoveries (account bigint PRIMARY KEY, code text NOT NULL, expires bigint NOT NULL, tries integer NOT NULL)",
            })
            {
                Run(connection, transaction, statement);
            }
            transaction.Commit();
        }
        if (Postgres)
            Legacy.Bring(connection, journal);
        Rekey(connection, journal);
    }

    /// <summary>When the rules that compare names have changed, every account's keys are worked out again.</summary>
    static void Rekey(DbConnection connection, Journal journal)
    {
        using var transaction = connection.BeginTransaction();
        var sql = new Sql(connection, transaction, postgres: false);
        var version = $"{Services.AccountNames.Version}";
        var stored = sql.Scalar("SELECT value FROM settings WHERE name = 'names'") as string;
        if (stored == version)
            return;
        var accounts = sql.Rows(row => (Id: row.GetInt64(0), Name: row.GetString(1), Email: row.GetString(2)), "SELECT id, name, email FROM accounts ORDER BY id");
        sql.Execute("UPDATE accounts SET name_key = '#' || id, email_key = '#' || id");
        var kept = 0;
        foreach (var (id, name, email) in accounts)
        {
            // Of two older accounts that now look alike, the first keeps the key; the other signs in by its very name.
            var key = Names.KeyOf(name);
            var emailKey = Names.EmailKeyOf(email);
            var taken = sql.Scalar("SELECT 1 FROM accounts WHERE name_key = @p0", key) is not null;
            var emailTaken = sql.Scalar("SELECT 1 FROM accounts WHERE email_key = @p0", emailKey) is not null;
            sql.Execute("UPDATE accounts SET name_key = @p1, email_key = @p2 WHERE id = @p0",
                id, taken ? $"#{id}" : key, emailTaken ? $"#{id}" : emailKey);
            kept += taken || emailTaken ? 0 : 1;
        }
        sql.Execute(stored is null ? "INSERT INTO settings (name, value) VALUES ('names', @p0)" : "UPDATE settings SET value = @p0 WHERE name = 'names'", version);
        transaction.Commit();
        if (accounts.Count > kept)
            journal.Say($"{accounts.Count - kept} older accounts look like another: they sign in by their very name or e-mail.");
    }

    static void Run(DbConnection connection, DbTransaction? transaction, string statement)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}

/// <summary>Statements within one transaction; the values are bound as parameters @p0, @p1…, never written into the text.</summary>
sealed class Sql(DbConnection connection, DbTransaction transaction, bool postgres)
{
    /// <summary>What a row lock needs after a SELECT: PostgreSQL locks rows, SQLite's writer holds the whole file.</summary>
    public string ForUpdate => postgres ? " FOR UPDATE" : "";

    public int Execute(string statement, params object?[] values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    public object? Scalar(string statement, params object?[] values)
    {
        using var command = Command(statement, values);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    public List<T> Rows<T>(Func<DbDataReader, T> read, string statement, params object?[] values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    DbCommand Command(string statement, object?[] values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = statement;
        for (var i = 0; i < values.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = values[i] ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}

/// <summary>Brings the accounts of a database that the computers reached directly into the server's tables, once.</summary>
static class Legacy
{
    public static void Bring(DbConnection connection, Journal journal)
    {
        if (Scalar(connection, null, "SELECT to_regclass('ladrune.accounts') IS NOT NULL") is not true)
            return;
        using var transaction = connection.BeginTransaction();
        if (Scalar(connection, transaction, "SELECT value FROM settings WHERE name = 'legacy'") is not null)
            return;
        var accounts = new List<(long Id, string Name, string Email, string Salt, int Rounds, byte[] Verifier)>();
        using (var command = Command(connection, transaction, "SELECT id, name, email, salt, rounds, verifier FROM ladrune.accounts ORDER BY id"))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                accounts.Add((reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetInt32(4), (byte[])reader[5]));
        }
        var brought = 0;
        foreach (var (old, name, email, salt, rounds, verifier) in accounts)
        {
            // A name that its rules no longer allow, or one that now looks like another, keeps its place under a key
            // of its own, so that nobody's record is lost; it can still sign in by e-mail.
            var key = Names.KeyOf(name);
            if (Scalar(connection, transaction, "SELECT 1 FROM accounts WHERE name_key = @p0", key) is not null)
                key = $"#{old}";
            var emailKey = Names.EmailKeyOf(email);
            if (Scalar(connection, transaction, "SELECT 1 FROM accounts WHERE email_key = @p0", emailKey) is not null)
                emailKey = $"{emailKey}#{old}";
            var id = (long)Scalar(connection, transaction,
                "INSERT INTO accounts (name, name_key, email, email_key, hash) VALUES (@p0, @p1, @p2, @p3, @p4) RETURNING id",
                name, key, email, emailKey, Passwords.Legacy(salt, rounds, verifier))!;
            // A document larger than the server takes, which only a hostile computer could have written, stays behind.
            Execute(connection, transaction, $"""
                INSERT INTO documents (account, path, fields) SELECT @p0, path, fields::text FROM ladrune.documents
                WHERE account = @p1 AND length(fields::text) <= {Accounts.DocumentBytes}
                """, id, old);
            Execute(connection, transaction,
                "INSERT INTO players (account, joined, score, balance) SELECT @p0, joined, score, balance FROM ladrune.players WHERE account = @p1", id, old);
            brought++;
        }
        Execute(connection, transaction, "INSERT INTO settings (name, value) VALUES ('legacy', @p0)", $"{brought}");
        transaction.Commit();
        journal.Say($"Brought {brought} accounts from the class's former store. The computers now reach it through this server only.");
        try
        {
            // The class's old password opens nothing any more.
            Execute(connection, null, "ALTER ROLE ladrune_class NOLOGIN");
        }
        catch (PostgresException e)
        {
            journal.Say($"The former computers' role could not be closed ({e.SqlState}): run ALTER ROLE ladrune_class NOLOGIN as the database's owner.");
        }
    }

    static object? Scalar(DbConnection connection, DbTransaction? transaction, string statement, params object[] values)
    {
        using var command = Command(connection, transaction, statement, values);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    static void Execute(DbConnection connection, DbTransaction? transaction, string statement, params object[] values)
    {
        using var command = Command(connection, transaction, statement, values);
        command.ExecuteNonQuery();
    }

    static DbCommand Command(DbConnection connection, DbTransaction? transaction, string statement, params object[] values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = statement;
        for (var i = 0; i < values.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = values[i];
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
