using Microsoft.Data.Sqlite;

namespace Ladrune.Services;

/// <summary>Examines the database before its first use, without changing a byte of it.</summary>
public static class DatabaseCheck
{
    const string Journal = "-journal";

    // SQLite's result codes for a file it cannot make sense of. A busy or failing disk says nothing about the file.
    const int UnknownFormat = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>SQLite's code for a database that it will only read, such as one whose header asks a newer writer.</summary>
    const int ReadOnly = 8;

    /// <summary>The columns of each of our tables: name, declared type, NOT NULL, position in the primary key.</summary>
    static readonly Dictionary<string, (string Name, string Type, bool NotNull, int Key)[]> Tables = new()
    {
        ["documents"] = [("collection", "TEXT", true, 1), ("id", "TEXT", true, 2), ("fields", "TEXT", true, 0)],
        ["players"] =
            [("account", "TEXT", false, 1), ("name", "TEXT", true, 0), ("score", "INTEGER", false, 0), ("balance", "INTEGER", true, 0)],
        ["account_keys"] = [("id", "TEXT", true, 1), ("name", "TEXT", true, 0), ("email", "TEXT", true, 0)],
    };

    /// <summary>Moves a damaged database and its journal out of the way. Returns where it now is; null if it is sound.</summary>
    /// <param name="accountsExpected">
    /// The folder shows that accounts were kept here, so an empty file has lost them rather than being new.
    /// </param>
    /// <exception cref="FolderUnwritableException"/>
    public static string? SetAsideIfDamaged(DataFolder folder, bool accountsExpected = false)
    {
        var path = folder.File(Database.FileName);
        if (!File.Exists(path))
            return null;
        if (new FileInfo(path).Length == 0 && !File.Exists(path + Journal))
            return accountsExpected ? SafeFile.SetAside(path) : null;
        try
        {
            // SQLite would open a write-protected file without complaint, and then fail every save.
            File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            var damaged = File.Exists(path + Journal) ? IsDamagedAfterRecovery(path) : IsDamaged(path, SqliteOpenMode.ReadOnly) || !IsWritable(path);
            return damaged ? SafeFile.SetAside(path, Journal) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FolderUnwritableException(folder.Path, e);
        }
    }

    /// <summary>Opening the file would roll an unfinished write back and delete the journal, so a copy is opened.</summary>
    static bool IsDamagedAfterRecovery(string path)
    {
        var copy = path + ".tmp";
        try
        {
            File.Copy(path, copy, overwrite: true);
            File.Copy(path + Journal, copy + Journal, overwrite: true);
            return IsDamaged(copy, SqliteOpenMode.ReadWrite) || !IsWritable(copy);
        }
        finally
        {
            File.Delete(copy + Journal);
            File.Delete(copy);
        }
    }

    /// <summary>
    /// A header that SQLite takes for read-only still passes every read, and then every save would fail. A write that is
    /// rolled back proves the store writable and leaves the file as it was.
    /// </summary>
    static bool IsWritable(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false, DefaultTimeout = 5 };
        using var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var probe = new SqliteCommand("CREATE TABLE ladrune_probe (x)", connection, transaction);
            probe.ExecuteNonQuery();
            transaction.Rollback();
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is ReadOnly or UnknownFormat or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    static bool IsDamaged(string path, SqliteOpenMode mode)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 5 };
        using var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();

            // SQLite checks its own structure only, and one garbled document, or one that is not an object of fields, fails
            // every search of its collection.
            return Ask("PRAGMA integrity_check(1)") is not "ok"
                || !IsOurs(connection)
                || (Ask("SELECT 1 FROM sqlite_schema WHERE name = 'documents'") is not null
                    && Ask("SELECT 1 FROM documents WHERE CASE WHEN json_valid(fields) THEN json_type(fields) <> 'object' ELSE 1 END") is not null);
        }
        catch (SqliteException e)
        {
            return e.SqliteErrorCode is UnknownFormat or Corrupt or NotADatabase;
        }

        object? Ask(string query)
        {
            using var command = new SqliteCommand(query, connection);
            return command.ExecuteScalar();
        }
    }

    /// <summary>
    /// Every table is one of ours with the columns and key that our queries rely on. A table that lacks its key would
    /// take every save as a new row, and a stranger's database must not be adopted and written into.
    /// </summary>
    static bool IsOurs(SqliteConnection connection)
    {
        List<string> tables = [];
        using (var list = new SqliteCommand("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'", connection))
        using (var reader = list.ExecuteReader())
        {
            while (reader.Read())
                tables.Add(reader.GetString(0));
        }
        return tables.All(table => Tables.TryGetValue(table, out var columns) && columns.SequenceEqual(ColumnsOf(connection, table)));
    }

    static List<(string, string, bool, int)> ColumnsOf(SqliteConnection connection, string table)
    {
        List<(string, string, bool, int)> columns = [];
        using var command = new SqliteCommand("SELECT name, upper(type), \"notnull\", pk FROM pragma_table_info($table)", connection);
        command.Parameters.AddWithValue("$table", table);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            columns.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2) != 0, reader.GetInt32(3)));
        return columns;
    }
}
