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

    /// <summary>Moves a damaged database and its journal out of the way. Returns where it now is; null if it is sound.</summary>
    /// <exception cref="FolderUnwritableException"/>
    public static string? SetAsideIfDamaged(DataFolder folder)
    {
        var path = folder.File(Database.FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            // SQLite would open a write-protected file without complaint, and then fail every save.
            File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            var damaged = File.Exists(path + Journal) ? IsDamagedAfterRecovery(path) : IsDamaged(path, SqliteOpenMode.ReadOnly);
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
            return IsDamaged(copy, SqliteOpenMode.ReadWrite);
        }
        finally
        {
            File.Delete(copy + Journal);
            File.Delete(copy);
        }
    }

    static bool IsDamaged(string path, SqliteOpenMode mode)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 5 };
        using var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();

            // SQLite checks its own structure only, and one garbled document fails every search of its collection.
            return Ask("PRAGMA integrity_check(1)") is not "ok"
                || (Ask("SELECT 1 FROM sqlite_schema WHERE name = 'documents'") is not null
                    && Ask("SELECT 1 FROM documents WHERE NOT json_valid(fields)") is not null);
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
}
