/*
 * Keeps accounts, sessions, saved documents, the score board, rewards and password recovery in the
 * database. Register and SignIn end in BeginSession, whose token SessionOf later turns back into
 * an account id that the other methods take. Methods that change documents or balances on a
 * client's request first call Lock, then FirstTime with the request's id, and then do the work in
 * the same transaction. Password hashing in the asynchronous methods runs between transactions, so
 * what was read before it is read or tested again where it matters. Documents go through
 * Rules.Apply when clients write them.
 */
using System.Collections.Concurrent;
using System.Data.Common;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ladrune.Services;

namespace Ladrune.Server;

/// <summary>The answer to a sign-in or a registration, as the computers read it.</summary>
sealed record Admission(string Outcome, string? Token = null, JsonObject? Document = null, int? Wait = null);

/// <summary>
/// The accounts, their sessions, their documents and the board, on the store. Each method is one request's work: a
/// short transaction, never a lock held after it returns.
/// </summary>
sealed class Accounts(Store store, Journal journal, TimeProvider time)
{
    /// <summary>
    /// Compared with the length of the JSON text, so it counts characters. The refusal in Sized
    /// spells out 64 KB and has to change with it.
    /// </summary>
    public const int DocumentBytes = 64 * 1024;
    public const int AccountBytes = 1024 * 1024;
    public const int DocumentsPerAccount = 300;
    public const int SessionsPerAccount = 20;
    public const int FailuresBeforeWaiting = 5;
    /// <summary>
    /// In seconds, so 15 minutes.
    /// </summary>
    public const int LongestWait = 15 * 60;
    public const int RecoveryTries = 5;
    /// <summary>
    /// Counted from the last recorded use, not from the sign-in, so a session in regular use goes
    /// on.
    /// </summary>
    static readonly TimeSpan SessionLife = TimeSpan.FromDays(30);
    /// <summary>
    /// The mail in Recover states the 30 minutes in words, in both languages; change them together.
    /// </summary>
    static readonly TimeSpan RecoveryLife = TimeSpan.FromMinutes(30);

    /// <summary>The sign-ins of one account take turns, so that guesses sent at once are counted one by one.</summary>
    readonly ConcurrentDictionary<long, SemaphoreSlim> turns = new();

    /// <summary>
    /// Milliseconds since the Unix epoch. The times of sessions, locks, recoveries and changes are
    /// stored in this unit, so spans are turned into milliseconds before they are compared with
    /// them.
    /// </summary>
    long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Answers "bad-name", "incomplete", "name-taken", "email-taken" or "registered"; the last
    /// carries a session token and the record, so no separate sign-in has to follow.
    /// </summary>
    public async Task<Admission> Register(string name, string email, string password, JsonObject fields)
    {
        // The kept form is what gets stored and shown; the key is what two names are compared by.
        if (Names.Allowed(name) is not var (kept, key))
            return new("bad-name");
        name = kept;
        if (email.Length is 0 or > 254 || !email.Contains('@') || email.Any(char.IsWhiteSpace) || password.Length is 0 or > 1024)
            return new("incomplete");
        // Hashed before the transaction opens, so the store is not held up by the slow work.
        var hash = await Task.Run(() => Passwords.Hash(password));
        var changes = new List<Change> { new("", fields, false) };
        // The first fields are treated as a change to a record that does not exist yet, with no
        // diamonds and an empty standing, so a new account is held to the same rules as a later
        // Save.
        var outcome = Rules.Apply(new Dictionary<string, JsonObject?> { [""] = null }, changes, 0, new(null, null), time.GetUtcNow());
        var document = outcome.Written.GetValueOrDefault("") ?? [];
        // Called for its refusal of an oversized record; the returned text is not used.
        Sized(document);
        try
        {
            return await store.Transact(sql =>
            {
                if (sql.Scalar("SELECT 1 FROM accounts WHERE name_key = @p0", key) is not null)
                    return new Admission("name-taken");
                if (sql.Scalar("SELECT 1 FROM accounts WHERE email_key = @p0", Names.EmailKeyOf(email)) is not null)
                    return new Admission("email-taken");
                var id = Convert.ToInt64(sql.Scalar(
                    "INSERT INTO accounts (name, name_key, email, email_key, hash, bonus_at, mission_day) VALUES (@p0, @p1, @p2, @p3, @p4, @p5, @p6) RETURNING id",
                    name, key, email.Trim(), Names.EmailKeyOf(email), hash, outcome.Standing.BonusAt, outcome.Standing.MissionDay), CultureInfo.InvariantCulture);
                sql.Execute("INSERT INTO documents (account, path, fields) VALUES (@p0, '', @p1)", id, document.ToJsonString());
                return new Admission("registered", BeginSession(sql, id), DocumentOf(sql, id));
            });
        }
        catch (DbException)
        {
            // Another registration took the name or the e-mail between the check and the insert.
            return new("name-taken");
        }
    }

    /// <summary>
    /// Answers "none", "wait", "wrong" or "signed-in". The account is looked up before its turn is
    /// taken, because the turn is chosen by its id; the hash and the failures are then read inside
    /// the turn, where the previous attempt has already written its count.
    /// </summary>
    public async Task<Admission> SignIn(string login, bool byEmail, string password, string from)
    {
        var found = await store.Transact(sql => sql.Rows<(long Id, string? Name)>(
            row => (row.GetInt64(0), row.GetString(1)),
            // An older account whose name now looks like another's signs in by its very name.
            byEmail
                ? "SELECT id, name FROM accounts WHERE email_key = @p0 OR email = @p1 ORDER BY email = @p1 DESC, id LIMIT 1"
                : "SELECT id, name FROM accounts WHERE name_key = @p0 OR name = @p1 ORDER BY name = @p1 DESC, id LIMIT 1",
            byEmail ? Names.EmailKeyOf(login) : Names.KeyOf(login), login).FirstOrDefault());
        if (found.Name is null)
        {
            await Task.Run(() => Passwords.Pretend(password));
            return new("none");
        }
        var turn = turns.GetOrAdd(found.Id, _ => new SemaphoreSlim(1));
        await turn.WaitAsync();
        try
        {
            var (hash, failures, lockedUntil) = await store.Transact(sql => sql.Rows<(string, int, long?)>(
                row => (row.GetString(0), row.GetInt32(1), row.IsDBNull(2) ? null : row.GetInt64(2)),
                "SELECT hash, failures, locked_until FROM accounts WHERE id = @p0", found.Id).Single());
            // An account that is not locked has null here, and the comparison is then false. The
            // password is not checked during a wait, so tries made meanwhile neither count nor
            // lengthen it.
            if (lockedUntil > Now)
            {
                var wait = (int)Math.Ceiling((lockedUntil.Value - Now) / 1000.0);
                journal.Say($"Refused a sign-in to {found.Name} from {from}: it waits {wait} s after {failures} wrong passwords.");
                return new("wait", Wait: wait);
            }
            var (matches, renew) = await Task.Run(() => Passwords.Check(password, hash));
            if (!matches)
            {
                var count = failures + 1;
                // The fifth wrong password in a row brings a wait of 2 s, the sixth 4 s, the
                // seventh 8 s. The thirteenth gives 512 s, and from the fourteenth on it stays at
                // 900 s. The inner Min keeps the shift from overflowing at high counts. The count
                // is not cleared when a wait ends, so the next wrong password waits longer still.
                long? until = count >= FailuresBeforeWaiting ? Now + 1000L * Math.Min(LongestWait, 1 << Math.Min(20, count - FailuresBeforeWaiting + 1)) : null;
                await store.Transact(sql => sql.Execute("UPDATE accounts SET failures = @p1, locked_until = @p2 WHERE id = @p0", found.Id, count, until));
                if (until is not null)
                    journal.Say($"{found.Name}: {count} wrong passwords in a row, the latest from {from}; the next try waits {(until.Value - Now + 999) / 1000} s.");
                // Adding 999 before the division rounds up to whole seconds: 1,001 ms left is
                // reported as 2.
                return new("wrong", Wait: until is null ? null : (int)((until.Value - Now + 999) / 1000));
            }
            // The plain password is at hand just now, so this is the moment to replace a hash that
            // Passwords.Check wants renewed. Otherwise null goes to the update, and coalesce keeps
            // the old hash.
            var renewed = renew ? await Task.Run(() => Passwords.Hash(password)) : null;
            return await store.Transact(sql =>
            {
                sql.Execute("UPDATE accounts SET failures = 0, locked_until = NULL, hash = coalesce(@p1, hash) WHERE id = @p0", found.Id, renewed);
                // Clears expired sessions of every account, not just this one.
                sql.Execute("DELETE FROM sessions WHERE used < @p0", Now - (long)SessionLife.TotalMilliseconds);
                return new Admission("signed-in", BeginSession(sql, found.Id), DocumentOf(sql, found.Id));
            });
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>The account that the token opens, and its name; null when its session has ended or expired.</summary>
    public Task<(long Id, string Name)?> SessionOf(string token)
    {
        // A token of impossible length is answered without a query.
        if (token.Length is 0 or > 128)
            return Task.FromResult<(long, string)?>(null);
        var digest = Secrets.Digest(token);
        return store.Transact(sql =>
        {
            var found = sql.Rows(row => (Id: row.GetInt64(0), Name: row.GetString(1), Used: row.GetInt64(2)),
                "SELECT a.id, a.name, s.used FROM sessions s JOIN accounts a ON a.id = s.account WHERE s.digest = @p0", digest).FirstOrDefault();
            // Without a matching row the tuple is the default one, whose name is null.
            if (found.Name is null)
                return ((long, string)?)null;
            if (found.Used < Now - (long)SessionLife.TotalMilliseconds)
            {
                sql.Execute("DELETE FROM sessions WHERE digest = @p0", digest);
                return null;
            }
            // The use is written when the recorded one is over a minute old, so a burst of
            // requests costs one update. The stored time may therefore lag by about a minute,
            // little against 30 days.
            if (found.Used < Now - 60_000)
                sql.Execute("UPDATE sessions SET used = @p1 WHERE digest = @p0", digest, Now);
            return (found.Id, found.Name);
        });
    }

    public Task SignOut(string token) => store.Transact(sql => sql.Execute("DELETE FROM sessions WHERE digest = @p0", Secrets.Digest(token)));

    /// <summary>
    /// Gives the number of sessions that ended.
    /// </summary>
    public Task<int> SignOutEverywhere(long account) => store.Transact(sql => sql.Execute("DELETE FROM sessions WHERE account = @p0", account));

    public Task<JsonObject> Account(long account) => store.Transact(sql => DocumentOf(sql, account));

    /// <summary>A document below the account; null when it has none there.</summary>
    public Task<JsonObject?> Read(long account, string path)
    {
        if (!Paths.IsValid(path))
            throw new Refused(400, "That document cannot be read.");
        // The empty path is the account's main record and goes through Account, which adds the
        // name and e-mail; other paths give the fields as stored.
        return path == "" ? Account(account).ContinueWith(read => (JsonObject?)read.Result, TaskScheduler.Default) : store.Transact(sql =>
            sql.Scalar("SELECT fields FROM documents WHERE account = @p0 AND path = @p1", account, path) is string json
                ? JsonNode.Parse(json)?.AsObject()
                : null);
    }

    /// <summary>Applies a change once: a change whose id was applied before changes nothing more.</summary>
    public Task<List<string>> Save(long account, string id, IReadOnlyList<Change> changes, int diamonds) => store.Transact(sql =>
    {
        // Taken before the id is looked up, so that two copies of one request cannot both find it
        // new. It also reads the standing that the rules start from.
        var standing = Lock(sql, account);
        // A repeat gets an empty list, so what was earned is reported with the first reply alone.
        if (!FirstTime(sql, account, id))
            return new List<string>();
        // The main record is loaded even when no change names it, so the rules have it at hand.
        // Distinct keeps a path with several changes from being read twice.
        var paths = changes.Select(change => change.Path).Append("").Distinct().ToList();
        var stored = new Dictionary<string, JsonObject?>();
        foreach (var path in paths)
        {
            if (!Paths.IsValid(path))
                throw new Refused(400, "That document cannot be written.");
            stored[path] = sql.Scalar("SELECT fields FROM documents WHERE account = @p0 AND path = @p1", account, path) is string json
                ? JsonNode.Parse(json)?.AsObject()
                : null;
        }
        var outcome = Rules.Apply(stored, changes, diamonds, standing, time.GetUtcNow());
        // The totals as they are before this change; the loop carries them forward document by
        // document instead of asking the store again.
        var (bytes, count) = sql.Rows(row => (Convert.ToInt64(row.GetValue(0), CultureInfo.InvariantCulture), Convert.ToInt64(row.GetValue(1), CultureInfo.InvariantCulture)),
            "SELECT coalesce(sum(length(fields)), 0), count(*) FROM documents WHERE account = @p0", account).Single();
        foreach (var (path, document) in outcome.Written)
        {
            var json = Sized(document);
            // A replaced document counts by its difference in length. A new one of 1,200
            // characters adds all 1,200, and one to the count.
            bytes += json.Length - (stored.GetValueOrDefault(path)?.ToJsonString().Length ?? 0);
            if (stored.GetValueOrDefault(path) is null)
                count++;
            if (bytes > AccountBytes || count > DocumentsPerAccount)
                throw new Refused(413, "The account holds as much as it may.", $"its record would grow past {AccountBytes / 1024} KB or {DocumentsPerAccount} documents");
            sql.Execute("INSERT INTO documents (account, path, fields) VALUES (@p0, @p1, @p2) ON CONFLICT (account, path) DO UPDATE SET fields = @p2",
                account, path, json);
        }
        // An unchanged standing needs no write.
        if (outcome.Standing != standing)
            sql.Execute("UPDATE accounts SET bonus_at = @p1, mission_day = @p2 WHERE id = @p0", account, outcome.Standing.BonusAt, outcome.Standing.MissionDay);
        return outcome.Earned;
    });

    /// <summary>
    /// Goes by account id, not by diamonds. An account without a main record, or whose record has
    /// no diamonds, is listed with an empty text.
    /// </summary>
    public Task<List<(string Name, string Diamonds)>> Ranking() => store.Transact(sql => sql.Rows(
        row => (row.GetString(0), row.IsDBNull(1) ? "" : row.GetString(1)),
        "SELECT a.name, d.fields FROM accounts a LEFT JOIN documents d ON d.account = a.id AND d.path = '' ORDER BY a.id")
        .Select(row => (row.Item1, row.Item2 == "" ? "" : JsonNode.Parse(row.Item2)?[Rules.Diamonds]?.ToString() ?? ""))
        .ToList());

    public Task JoinBoard(long account) => store.Transact(sql =>
    {
        Join(sql, account);
        return true;
    });

    /// <summary>The score is the server's figure, the experience that the stored record holds; it never falls.</summary>
    public Task<int> PostScore(long account) => store.Transact(sql =>
    {
        // The update below changes existing rows only, so the player's row must be there first.
        Join(sql, account);
        // A missing or non-numeric experience counts as 0, and the clamp keeps the cast within
        // int.
        var experience = (int)Math.Clamp((DocumentOf(sql, account)[Rules.Experience]?.GetValueKind() is JsonValueKind.Number
            ? DocumentOf(sql, account)[Rules.Experience]!.GetValue<double>() : 0), 0, int.MaxValue);
        // The score rises but does not drop, while the answer is the present experience. With 100
        // on the board and 80 in the record, the row keeps 100 and the caller gets 80.
        sql.Execute("UPDATE players SET score = @p1 WHERE account = @p0 AND (score IS NULL OR score < @p1)", account, experience);
        return experience;
    });

    /// <summary>
    /// Places count from 0 for the highest score, and of equal scores the earlier joiner comes
    /// first. The 0 in the row is a slot that the numbering fills. Players who joined without
    /// posting a score are left out.
    /// </summary>
    public Task<List<(string Name, int Place, int Score)>> Board() => store.Transact(sql => sql.Rows(
        row => (row.GetString(0), 0, row.GetInt32(1)),
        "SELECT a.name, p.score FROM players p JOIN accounts a ON a.id = p.account WHERE p.score IS NOT NULL ORDER BY p.score DESC, p.joined")
        .Select((row, place) => (row.Item1, place, row.Item3)).ToList());

    /// <summary>
    /// An account that has not joined has no row, which reads as 0.
    /// </summary>
    public Task<int> Balance(long account) => store.Transact(sql =>
        Convert.ToInt32(sql.Scalar("SELECT balance FROM players WHERE account = @p0", account) ?? 0, CultureInfo.InvariantCulture));

    /// <summary>False when the balance does not cover it.</summary>
    public Task<bool> Spend(long account, string id, int amount) => store.Transact(sql =>
    {
        Lock(sql, account);
        // The update subtracts the amount, so a negative one would raise the balance.
        if (amount < 0)
            throw new Refused(422, "Only a teacher gives rewards.", $"tried to spend {amount}");
        // A repeated request answers true without taking the amount again.
        if (!FirstTime(sql, account, id))
            return true;
        // Test and withdrawal are one statement. With a balance of 30 and an amount of 50 no row
        // matches, and the request is refused; an account that never joined has no row to match
        // either.
        if (sql.Execute("UPDATE players SET balance = balance - @p1 WHERE account = @p0 AND balance >= @p1", account, amount) == 0)
            throw new Refused(409, "The balance does not cover that.");
        return true;
    });

    /// <summary>
    /// Mails a single-use code to the account that has the address; the answer is the same whether one has it, so that
    /// nobody learns who is registered. "not-set-up" when the server has no mail settings.
    /// </summary>
    public async Task<string> Recover(string email, Mailer mailer)
    {
        if (!mailer.IsSetUp)
            return "not-set-up";
        var found = await store.Transact(sql => sql.Rows(row => (Id: row.GetInt64(0), Name: row.GetString(1), Email: row.GetString(2)),
            "SELECT id, name, email FROM accounts WHERE email_key = @p0", Names.EmailKeyOf(email)).FirstOrDefault());
        if (found.Name is null)
            return await mailer.ProbeAsync(email) ? "sent" : "not-sent";
        // Kept as text, so leading zeros count.
        var code = System.Security.Cryptography.RandomNumberGenerator.GetString("0123456789", 8);
        // The store gets the hash; the code itself goes out in the mail.
        var hash = await Task.Run(() => Passwords.Hash(code));
        await store.Transact(sql =>
        {
            // An account has one pending code at most: asking again voids the earlier code and
            // brings back the full number of tries.
            sql.Execute("DELETE FROM recoveries WHERE account = @p0", found.Id);
            return sql.Execute("INSERT INTO recoveries (account, code, expires, tries) VALUES (@p0, @p1, @p2, @p3)",
                found.Id, hash, Now + (long)RecoveryLife.TotalMilliseconds, RecoveryTries);
        });
        // To the address the account holds, however the request wrote it.
        var sent = await mailer.SendAsync(found.Email, "Ladrune: código para tu contraseña / code for your password", $"""
            Hola, {found.Name}:

            Tu código para elegir una contraseña nueva en Ladrune es {code}. Caduca en 30 minutos. Si no lo pediste, no hagas nada.

            Hello {found.Name},

            Your code to choose a new Ladrune password is {code}. It expires in 30 minutes. If you did not ask for it, do nothing.
            """);
        journal.Say($"A password code was {(sent ? "mailed" : "not mailed, the mail failed,")} for {found.Name}.");
        return sent ? "sent" : "not-sent";
    }

    /// <summary>Spends a try of the code on a new password, which also ends the account's sessions.</summary>
    public async Task<string> Reset(string email, string code, string password)
    {
        if (code.Length is 0 or > 32 || password.Length is 0 or > 1024)
            return "incomplete";
        var pending = await store.Transact(sql =>
        {
            var row = sql.Rows(row => (Id: row.GetInt64(0), Code: row.GetString(1), Expires: row.GetInt64(2), Tries: row.GetInt32(3)),
                "SELECT r.account, r.code, r.expires, r.tries FROM recoveries r JOIN accounts a ON a.id = r.account WHERE a.email_key = @p0",
                Names.EmailKeyOf(email)).FirstOrDefault();
            // An unknown address, a used-up code and an expired one give the same default row, and
            // so the same "bad-code".
            if (row.Code is null || row.Tries < 1 || row.Expires < Now)
                return default;
            // The try is paid before the code is compared. The row was read earlier, so the last
            // try still sees 1 and leaves 0, and the one after it is turned away above.
            sql.Execute("UPDATE recoveries SET tries = tries - 1 WHERE account = @p0", row.Id);
            return row;
        });
        if (pending.Code is null || !await Task.Run(() => Secrets.Matches(code, pending.Code)))
            return "bad-code";
        var hash = await Task.Run(() => Passwords.Hash(password));
        return await store.Transact(sql =>
        {
            // Meanwhile the code may have been spent or replaced.
            if (sql.Execute("DELETE FROM recoveries WHERE account = @p0 AND code = @p1", pending.Id, pending.Code) == 0)
                return "bad-code";
            // Clearing the failures and the lock lets the owner sign in with the new password
            // without waiting out an old lock.
            sql.Execute("UPDATE accounts SET hash = @p1, failures = 0, locked_until = NULL WHERE id = @p0", pending.Id, hash);
            sql.Execute("DELETE FROM sessions WHERE account = @p0", pending.Id);
            return "changed";
        });
    }

    /// <summary>The teacher's reward that waits for the account goes into its diamonds, all at once: the amount moved.</summary>
    public Task<int> ReceiveReward(long account, string name, string id) => store.Transact(sql =>
    {
        Lock(sql, account);
        // A repeat reports 0, since the first request already moved the reward.
        if (!FirstTime(sql, account, id))
            return 0;
        var waiting = Convert.ToInt32(sql.Scalar("SELECT balance FROM players WHERE account = @p0", account) ?? 0, CultureInfo.InvariantCulture);
        if (waiting <= 0)
            return 0;
        // Read directly rather than through DocumentOf, which would put the name and e-mail into
        // the record that is written back.
        var document = sql.Scalar("SELECT fields FROM documents WHERE account = @p0 AND path = ''", account) is string json
            ? JsonNode.Parse(json)?.AsObject() ?? []
            : [];
        var diamonds = document[Rules.Diamonds]?.GetValueKind() is JsonValueKind.Number ? document[Rules.Diamonds]!.GetValue<double>() : 0;
        // The sum is made in double, so it cannot overflow before it is capped: 40 diamonds and a
        // reward of 25 give 65. A fraction is cut off.
        document[Rules.Diamonds] = (int)Math.Min(int.MaxValue, diamonds + waiting);
        sql.Execute("INSERT INTO documents (account, path, fields) VALUES (@p0, '', @p1) ON CONFLICT (account, path) DO UPDATE SET fields = @p1",
            account, Sized(document));
        // Emptied in the same transaction that raises the diamonds, so that the reward moves as
        // one piece.
        sql.Execute("UPDATE players SET balance = 0 WHERE account = @p0", account);
        journal.Say($"{name} received a reward of {waiting}.");
        return waiting;
    });

    // The teacher's commands, run on the server's own computer.

    public Task<bool> GiveReward(string name, int amount) => store.Transact(sql =>
    {
        // False means that no account has this name.
        if (IdOf(sql, name) is not { } id)
            return false;
        // A pupil who never opened the board has no row yet, and the update would then change
        // nothing.
        Join(sql, id);
        sql.Execute("UPDATE players SET balance = balance + @p1 WHERE account = @p0", id, amount);
        return true;
    });

    /// <summary>
    /// False for an unknown name. Ending the sessions makes signed-in computers ask for the new
    /// password.
    /// </summary>
    public Task<bool> ResetPassword(string name, string password)
    {
        var hash = Passwords.Hash(password);
        return store.Transact(sql =>
        {
            if (IdOf(sql, name) is not { } id)
                return false;
            sql.Execute("UPDATE accounts SET hash = @p1, failures = 0, locked_until = NULL WHERE id = @p0", id, hash);
            sql.Execute("DELETE FROM sessions WHERE account = @p0", id);
            return true;
        });
    }

    /// <summary>
    /// Null means an unknown name; an account without sessions gives an empty list.
    /// </summary>
    public Task<List<(DateTimeOffset Begun, DateTimeOffset Used)>?> Sessions(string name) => store.Transact(sql =>
        IdOf(sql, name) is { } id
            ? sql.Rows(row => (DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(0)), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(1))),
                "SELECT begun, used FROM sessions WHERE account = @p0 ORDER BY begun", id)
            : null);

    /// <summary>
    /// Null means an unknown name, and 0 an account that had no session to end.
    /// </summary>
    public Task<int?> EndSessions(string name) => store.Transact<int?>(sql =>
        IdOf(sql, name) is { } id ? sql.Execute("DELETE FROM sessions WHERE account = @p0", id) : (int?)null);

    /// <summary>
    /// An exact name wins over one that merely shares the key; among equals the lowest id is taken.
    /// </summary>
    static long? IdOf(Sql sql, string name) =>
        sql.Scalar("SELECT id FROM accounts WHERE name = @p0 OR name_key = @p1 ORDER BY name = @p0 DESC, id LIMIT 1", name, Names.KeyOf(name)) is { } id
            ? Convert.ToInt64(id, CultureInfo.InvariantCulture)
            : null;

    /// <summary>Holds the account's row until the transaction ends, so that two requests of one account take turns.</summary>
    static Rules.Standing Lock(Sql sql, long account) => sql.Rows(
        row => new Rules.Standing(row.IsDBNull(0) ? null : row.GetInt64(0), row.IsDBNull(1) ? null : row.GetInt64(1)),
        "SELECT bonus_at, mission_day FROM accounts WHERE id = @p0" + sql.ForUpdate, account).Single();

    /// <summary>
    /// Asking also records the id, so call it once per request, under Lock and in the transaction
    /// that does the work. Ids are kept per account. The pruning compares with the time of the
    /// 2,001st newest id; with fewer the subquery is null and removes nothing. An id that comes
    /// back after its row was pruned counts as new.
    /// </summary>
    bool FirstTime(Sql sql, long account, string id)
    {
        if (id.Length is 0 or > 64)
            throw new Refused(400, "A change carries an id.");
        if (sql.Scalar("SELECT 1 FROM changes WHERE account = @p0 AND id = @p1", account, id) is not null)
            return false;
        sql.Execute("INSERT INTO changes (account, id, at) VALUES (@p0, @p1, @p2)", account, id, Now);

        // A lost reply is sent again within seconds: a day of ids is plenty, and never more than so many.
        sql.Execute("""
            DELETE FROM changes WHERE account = @p0 AND (at < @p1
                OR at < (SELECT at FROM changes WHERE account = @p0 ORDER BY at DESC LIMIT 1 OFFSET 2000))
            """, account, Now - (long)TimeSpan.FromDays(1).TotalMilliseconds);
        return true;
    }

    /// <summary>
    /// Does nothing for an account that is already on the board. The first player gets number 1 and
    /// later ones the highest so far plus one, which settles ties in Board.
    /// </summary>
    static void Join(Sql sql, long account)
    {
        if (sql.Scalar("SELECT 1 FROM players WHERE account = @p0", account) is null)
            sql.Execute("INSERT INTO players (account, joined, balance) VALUES (@p0, (SELECT coalesce(max(joined), 0) + 1 FROM players), 0)", account);
    }

    /// <summary>
    /// Returns the token itself, while the table holds its digest; the token cannot be read back
    /// later. The new session is inserted before the pruning and has the latest use, so a 21st
    /// sign-in ends the session that was left unused the longest.
    /// </summary>
    string BeginSession(Sql sql, long account)
    {
        var token = Secrets.NewToken();
        sql.Execute("INSERT INTO sessions (digest, account, begun, used) VALUES (@p0, @p1, @p2, @p2)", Secrets.Digest(token), account, Now);
        // The oldest sessions beyond the most an account keeps end.
        sql.Execute("""
            DELETE FROM sessions WHERE account = @p0 AND digest NOT IN
                (SELECT digest FROM sessions WHERE account = @p0 ORDER BY used DESC, begun DESC LIMIT @p1)
            """, account, SessionsPerAccount);
        return token;
    }

    /// <summary>
    /// Throws when the account does not exist. A missing main record gives an empty one.
    /// </summary>
    static JsonObject DocumentOf(Sql sql, long account)
    {
        var (name, email) = sql.Rows(row => (row.GetString(0), row.GetString(1)), "SELECT name, email FROM accounts WHERE id = @p0", account).Single();
        var document = sql.Scalar("SELECT fields FROM documents WHERE account = @p0 AND path = ''", account) is string json
            ? JsonNode.Parse(json)?.AsObject() ?? []
            : [];
        // The accounts table decides these two: whatever the stored record says under them is
        // replaced in the answer.
        document["Usuario"] = name;
        document["Correo"] = email;
        return document;
    }

    /// <summary>
    /// The relaxed encoder writes accented letters as they are, so "ñ" counts as one character and
    /// not as a six-character escape. Returns the text that was measured, for the caller to store.
    /// </summary>
    static string Sized(JsonObject document)
    {
        var json = document.ToJsonString(new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        if (json.Length > DocumentBytes)
            throw new Refused(413, "A document holds 64 KB at most.", $"wrote a document of {json.Length / 1024} KB");
        return json;
    }
}
