/*
 * Runs SQL on the connection of the transaction it is given; both public methods bind their values
 * through Prepare, and neither commits nor rolls back, which is left to the transaction's owner.
 */
using Microsoft.Data.Sqlite;

namespace Ladrune.Services;

/// <summary>Statements within one transaction. Values are always bound, as $1, $2 and so on.</summary>
sealed class Sql(SqliteTransaction transaction)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string statement, params object[] values)
    {
        using var command = Prepare(statement, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Read is called once per row while the reader stands on it, so it must take the values out
    /// and not keep the reader; no rows give an empty list.
    /// </summary>
    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string statement, params object[] values)
    {
        using var command = Prepare(statement, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// The caller disposes the command.
    /// </summary>
    SqliteCommand Prepare(string statement, object[] values)
    {
        var command = new SqliteCommand(statement, transaction.Connection, transaction);
        // Names count from 1 and the array from 0, so values[0] is bound as $1; an SQL NULL must
        // come as DBNull.Value.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
