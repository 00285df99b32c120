namespace Ladrune.Services;

/// <summary>A row of the leaderboard. The leader's position is 0.</summary>
public sealed record LeaderboardEntry(string Account, string DisplayName, int Position, int Score);

/// <summary>
/// Each player's last posted score and reward balance. Players are told apart by account, so two may share a display
/// name. A failure is a <see cref="StoreException"/>. With a class's server, the board is the class's: anyone reads it,
/// and a computer changes only the row of the account signed in on it, whatever account it names.
/// </summary>
public sealed class Leaderboard(Database database, ClassStore? shared = null)
{
    const string Ranked = """
        SELECT * FROM (SELECT account, name, row_number() OVER (ORDER BY score DESC, rowid) - 1 AS position, score
                       FROM players WHERE score IS NOT NULL)
        """;

    /// <summary>Creates the player when missing and sets the display name.</summary>
    public Task SignInAsync(string account, string displayName) => shared?.JoinBoardAsync() ?? database.Transact(sql => sql.Execute(
        "INSERT INTO players (account, name) VALUES ($1, $2) ON CONFLICT DO UPDATE SET name = $2", account, displayName));

    /// <summary>On a class's server a score never falls, so that an older total from another computer loses nothing.</summary>
    public Task PostScoreAsync(string account, int score) => shared is null
        ? Change("UPDATE players SET score = $2 WHERE account = $1", account, score)
        : shared.SignedIn ? shared.PostScoreAsync(score) : Task.CompletedTask;

    public async Task<List<LeaderboardEntry>> TopAsync(int count) => shared is null
        ? await database.Transact(sql => Entries(sql, Ranked + " ORDER BY position LIMIT $1", count))
        : [.. (await shared.BoardAsync()).Take(count)];

    /// <summary>Null for a player who has posted no score.</summary>
    public async Task<LeaderboardEntry?> EntryOfAsync(string account) => shared is null
        ? await database.Transact(sql => Entries(sql, Ranked + " WHERE account = $1", account).FirstOrDefault())
        : (await shared.BoardAsync()).FirstOrDefault(entry => entry.Account == account);

    /// <summary>The reward waiting for the player, in the currency "GM".</summary>
    public Task<int> BalanceAsync(string account) => shared?.BalanceAsync() ?? database.Transact(sql =>
        sql.Rows(row => row.GetInt32(0), "SELECT balance FROM players WHERE account = $1", account).FirstOrDefault());

    /// <summary>On a class's server only the teacher grants, in the server's own terms.</summary>
    public Task GrantAsync(string account, int amount) => shared is null
        ? Change("UPDATE players SET balance = balance + $2 WHERE account = $1", account, amount)
        : Task.FromException(new StoreException("Only the teacher grants rewards on the class's server."));

    /// <summary>Fails when the balance does not cover the amount.</summary>
    public Task SubtractAsync(string account, int amount) => shared?.SpendAsync(amount) ??
        Change("UPDATE players SET balance = balance - $2 WHERE account = $1 AND balance >= $2", account, amount);

    static List<LeaderboardEntry> Entries(Sql sql, string statement, object value) => sql.Rows(
        row => new LeaderboardEntry(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3)), statement, value);

    Task Change(string statement, string account, int number) => database.Transact(sql =>
        sql.Execute(statement, account, number) > 0 ? true : throw new StoreException($"The leaderboard refused {account}."));
}
