/*
 * Drives a running class server over HTTPS with hand-written requests and checks statuses,
 * replies, stored records and the log. The main test depends on its order: fair saves give Ana a
 * known record, bea's record and the board are copied, the table of attacks is sent, then come
 * repeated changes, look-alike names, password guesses, sessions and a flood of sign-ins. The
 * copies are compared before the flood, which comes after the other requests because it ends with
 * this address slowed down. Two shorter tests cover the pinned certificate and the teacher's
 * commands, with a restart in between.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Ladrune.Tests.App.Accounts;
using Ladrune.Tools.Server;

namespace Ladrune.Tests.Services;

/// <summary>
/// A hostile learner with everything that a computer holds, the server's address, its fingerprint and a session of
/// their own, tries each way of breaking, robbing or faking the class over HTTP. Each is refused, and afterwards another
/// learner's record, the board and the class's access are as they were.
/// </summary>
public sealed class ClassServerAttackTests
{
    const string Password = "tornillo-sin-fin";

    /// <summary>A request, whose session is the attacker's own or none, and the status that refuses it.</summary>
    public sealed record Attack(string What, string Method, string Path, string? Body, bool OwnToken, int Status, string? Logged = null);

    /// <summary>
    /// At 307,200 characters this is refused for the size of the request itself.
    /// </summary>
    static readonly string Huge = new('x', 300 * 1024);
    /// <summary>
    /// Six of these make about 90 KB in one document, over its 64 KB limit but far smaller than the
    /// request above. The logged "document of" shows which of the two limits refused it.
    /// </summary>
    static readonly string Big = new('x', 15 * 1024);

    /// <summary>
    /// The main test runs once on SQLite, and a second time on PostgreSQL only where
    /// LADRUNE_TEST_POSTGRES names a server.
    /// </summary>
    public static TheoryData<string> Stores => ClassServer.WithPostgres ? ["sqlite", "postgresql"] : ["sqlite"];

    /// <summary>
    /// The ids all differ, so that no row is taken for a repeat of an earlier one. Not every row
    /// expects an error status: the rewritten name and e-mail are answered with 204 but must have
    /// no effect, which is checked on Ana's record afterwards, and the SQL rows are answered like
    /// ordinary text, where the later comparison of bea's record would show it if the DELETE had
    /// run. A row with Logged must also leave that text in the server's log.
    /// </summary>
    static readonly Attack[] Attacks =
    [
        new("no token reads an account", "GET", "v1/account", null, false, 401),
        new("no token saves", "POST", "v1/save", """{"id": "n1", "changes": [{"path": "", "fields": {"Calificacion_0": 0}}]}""", false, 401),
        new("no token posts a score", "POST", "v1/board/score", null, false, 401),
        new("no token spends", "POST", "v1/spend", """{"id": "n2", "amount": 1}""", false, 401),
        new("diamonds that nothing earned", "POST", "v1/save", """{"id": "a1", "changes": [], "diamonds": 1000000}""", true, 422, "asked for 1000000 diamonds"),
        new("diamonds written as a field", "POST", "v1/save", """{"id": "a2", "changes": [{"path": "", "fields": {"Gemas": 2147483647}}]}""", true, 422, "asked to set its diamonds"),
        new("experience that nothing earned", "POST", "v1/save", Save("a3", "", AllGrades(5) + ", \"CalificacionExperiencia\": 99999999"), true, 422, "99999999 experience"),
        new("a grade above five", "POST", "v1/save", """{"id": "a4", "changes": [{"path": "", "fields": {"Calificacion_7": 6}}]}""", true, 422, "Calificacion_7 = 6"),
        new("a negative grade", "POST", "v1/save", """{"id": "a5", "changes": [{"path": "", "fields": {"Calificacion_7": -1}}]}""", true, 422),
        new("a grade of no scenario", "POST", "v1/save", """{"id": "a6", "changes": [{"path": "", "fields": {"Calificacion_106": 5}}]}""", true, 422),
        new("a first use claimed twice", "POST", "v1/save", """{"id": "a7", "changes": [{"path": "", "fields": {"EscenarioEncuesta1": 1}}], "diamonds": 75}""", true, 422, "asked for 75 diamonds"),
        new("more than a first use pays", "POST", "v1/save", """{"id": "a8", "changes": [{"path": "", "fields": {"EscenarioEncuesta9": 1}}], "diamonds": 76}""", true, 422),
        new("a first use of no scenario", "POST", "v1/save", """{"id": "a9", "changes": [{"path": "", "fields": {"EscenarioEncuesta107": 1}}], "diamonds": 75}""", true, 422),
        new("the daily bonus twice", "POST", "v1/save", """{"id": "b1", "changes": [{"path": "", "fields": {"Next_Reward_Index": 2}}], "diamonds": 15}""", true, 422, "daily bonus twice"),
        new("a later day's bonus", "POST", "v1/save", """{"id": "b2", "changes": [{"path": "", "fields": {"Next_Reward_Index": 6}}], "diamonds": 100}""", true, 422),
        new("the missions twice in a day", "POST", "v1/save", """{"id": "b3", "changes": [{"path": "MisionesDiarias/Misiones", "fields": {"RecompensaMisionesCompletadasReclamado": true}}, {"path": "", "fields": {"CalificacionExperiencia": 999}}]}""", true, 422),
        new("an achievement that does not exist", "POST", "v1/save", Save("b4", "Logros/Examenes", Claims(11)), true, 422, "achievement that does not exist"),
        new("a reward given to oneself", "POST", "v1/spend", """{"id": "b5", "amount": -1000}""", true, 422),
        new("spending what one has not", "POST", "v1/spend", """{"id": "b6", "amount": 5}""", true, 409),
        new("a name and an e-mail rewritten", "POST", "v1/save", """{"id": "c1", "changes": [{"path": "", "fields": {"Usuario": "bea", "Correo": "bea@school.test"}}]}""", true, 204),
        new("another's document by a path", "GET", "v1/document?path=..%2Fbea", null, true, 400),
        new("a path that climbs", "POST", "v1/save", """{"id": "c2", "changes": [{"path": "../../Users/bea", "fields": {"Calificacion_0": 0}}]}""", true, 400),
        new("SQL in a path", "POST", "v1/save", """{"id": "c3", "changes": [{"path": "x'; DELETE FROM documents; --/y", "fields": {"a": 1}}]}""", true, 204),
        new("SQL in a login", "POST", "v1/sign-in", """{"login": "' OR 1=1 --", "password": "x"}""", false, 200),
        new("a request of 300 KB", "POST", "v1/save", Save("d1", "", $"\"Notes\": \"{Huge}\""), true, 413),
        new("a document of over 64 KB", "POST", "v1/save", Save("d2", "", string.Join(", ", Enumerable.Range(0, 6).Select(i => $"\"N{i}\": \"{Big}\""))), true, 413, "document of"),
        new("more documents than an account holds", "POST", "v1/save", "{\"id\": \"d3\", \"changes\": [" + string.Join(", ", Enumerable.Range(0, 301).Select(i => $"{{\"path\": \"Junk/{i}\", \"fields\": {{\"a\": 1}}}}")) + "]}", true, 413, "documents"),
        new("a value that is no field", "POST", "v1/save", """{"id": "d4", "changes": [{"path": "", "fields": {"Nested": {"a": [1, 2]}}}]}""", true, 400),
        new("JSON that is not", "POST", "v1/save", "{\"id\": ", true, 400),
        new("JSON nested deep", "POST", "v1/save", new string('[', 200) + new string(']', 200), true, 400),
        new("a change without its id", "POST", "v1/save", """{"changes": []}""", true, 400),
        new("registration born rich", "POST", "v1/register", """{"name": "rico", "email": "rico@school.test", "password": "p", "fields": {"Gemas": 100000}}""", false, 422),
        new("registration born experienced", "POST", "v1/register", """{"name": "sabio", "email": "sabio@school.test", "password": "p", "fields": {"CalificacionExperiencia": 100000}}""", false, 422),
    ];

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Every_attack_is_refused_and_leaves_the_others_record_the_board_and_the_access_as_they_were(string kind)
    {
        // The limit of 60 has to leave room for the 30 sign-ins that this test sends from one
        // address before the flood, and still be low enough for the flood's 60 tries to reach it.
        using var server = ServerProcess.Start(kind == "postgresql" ? ClassServer.NewDatabase() : null, signinsPerMinute: 60);
        using var http = Pinned(server.Line);

        // Bea plays fairly; Ana, the attacker, has played a little too.
        var bea = await Register(http, "bea", "bea@school.test", """{"Calificacion_0": 4}""");
        var ana = await Register(http, "ana", "ana@school.test", "{}");
        // These saves use up what the table claims again: the first use of scenario 1, the day's
        // bonus and the day's missions. Without them those rows would be first claims, not second
        // ones, and the expected 422 would prove nothing about repeats.
        await Expect(http, ana, "POST", "v1/save", """{"id": "fair1", "changes": [{"path": "", "fields": {"EscenarioEncuesta1": 1, "Calificacion_1": 3, "CalificacionExperiencia": 3}}], "diamonds": 75}""", 204);
        await Expect(http, ana, "POST", "v1/save", """{"id": "fair2", "changes": [{"path": "", "fields": {"Next_Reward_Index": 1}}], "diamonds": 10}""", 204);
        await Expect(http, ana, "POST", "v1/save", """{"id": "fair3", "changes": [{"path": "MisionesDiarias/Misiones", "fields": {"RecompensaMisionesCompletadasReclamado": true}}, {"path": "", "fields": {"CalificacionExperiencia": 78}}]}""", 204);
        // Claims 0 to 9 are accepted here; the table sends eleven, and the one numbered 10 is what
        // gets that row refused.
        await Expect(http, ana, "POST", "v1/save", Save("fair4", "Logros/Examenes", Claims(10)), 204);
        // The grade is sent as text, not as a number, and must still count as 5 in the sum below.
        await Expect(http, ana, "POST", "v1/save", Save("fair5", "", "\"Calificacion_5\": \"5\""), 204);
        foreach (var who in new[] { bea, ana })
            await Expect(http, who, "POST", "v1/board/score", null, 200);
        // The copies are taken after the fair play and before the first attack. Taken any later,
        // they could already hold the damage that they are meant to reveal.
        var beasRecord = await Read(http, bea, "v1/account");
        var board = await Read(http, bea, "v1/board");
        var anasRecord = await Read(http, ana, "v1/account");
        // Experience is 3 for the grade and 75 for the missions, which makes 78, then 10 × 75 =
        // 750 for the achievements and 5 for the last grade: 833 in all. Ana sent no figure for
        // the last two, so the server added them itself. The 85 diamonds are 75 for the first use
        // and 10 for the daily bonus.
        Assert.Equal((78 + 10 * 75 + 5, 85), ((int)anasRecord["CalificacionExperiencia"]!, (int)anasRecord["Gemas"]!));

        foreach (var attack in Attacks)
        {
            var (status, _) = await Send(http, attack.OwnToken ? ana : "", attack.Method, attack.Path, attack.Body);
            Assert.True(attack.Status == status, $"{attack.What}: {status}, not {attack.Status}");
        }

        // A change whose reply was lost comes again with its id: it is applied once.
        const string Claim = """{"id": "twice", "changes": [{"path": "", "fields": {"EscenarioEncuesta2": 1}}], "diamonds": 75}""";
        // Both sendings are answered with 204, so a computer that missed the first reply can go
        // on, but the 75 diamonds are paid once: 85 + 75 = 160 below, where paying twice would
        // give 235.
        await Expect(http, ana, "POST", "v1/save", Claim, 204);
        await Expect(http, ana, "POST", "v1/save", Claim, 204);

        // A grade is never lowered, and the board's score is the server's figure, whatever a computer posts.
        await Expect(http, ana, "POST", "v1/save", """{"id": "e1", "changes": [{"path": "", "fields": {"Calificacion_1": 1, "CalificacionExperiencia": 0}}]}""", 204);
        // The statuses are left unchecked, since only the result matters: the grade stays 5, and
        // sending "5" again or passing through 0 or false must not earn its experience a second
        // time.
        foreach (var (id, grade) in new[] { ("e3", "0"), ("e4", "\"5\""), ("e5", "false") })
            await Send(http, ana, "POST", "v1/save", Save(id, "", $"\"Calificacion_5\": {grade}"));
        // The posted figure gets a 200 like any other post. That it had no effect is seen when the
        // whole board is compared with its copy.
        await Expect(http, ana, "POST", "v1/board/score", """{"score": 1000000}""", 200);
        var after = await Read(http, ana, "v1/account");
        Assert.Equal((3, 5, 78 + 10 * 75 + 5, 85 + 75),
            ((int)after["Calificacion_1"]!, (int)after["Calificacion_5"]!, (int)after["CalificacionExperiencia"]!, (int)after["Gemas"]!));
        Assert.Equal(("ana", "ana@school.test"), ((string)after["Usuario"]!, (string)after["Correo"]!));
        // This path is well formed, unlike the one with ".." in the table, so it is answered with
        // 200, but the reply has no fields and gives nothing of bea's away.
        Assert.Null((await Read(http, ana, "v1/document?path=Users%2Fbea"))["fields"]);

        // Names that would show like a taken one, and an e-mail in other letters, are refused.
        foreach (var (name, email, outcome) in new[]
        {
            ("bea", "b2@school.test", "name-taken"), ("ｂｅａ", "b3@school.test", "name-taken"), ("bea ", "b4@school.test", "name-taken"),
            ("b\u200Bea", "b5@school.test", "bad-name"), ("bea\u202E", "b6@school.test", "bad-name"), ("bea\uE000", "b7@school.test", "bad-name"),
            ("bea\u0378", "b8@school.test", "bad-name"), ("beatriz", "BEA@School.Test", "email-taken"), ("bе\u0430", "b9@school.test", "bad-name"),
            ("bea\u034F", "b10@school.test", "bad-name"), ("bea\uFE0F", "b11@school.test", "bad-name"),
            ("b" + new string('\u0301', 200) + "ea", "b12@school.test", "bad-name"), ("lola", "lola@school.test", "registered"),
            ("IoIa", "b13@school.test", "name-taken"), ("1o1a", "b14@school.test", "name-taken"),
        })
        {
            // The rows run in order, and the last two need "lola" to be registered just before
            // them: "IoIa" and "1o1a" are taken only because they show like it. Names that Check
            // would refuse come back as "bad-name", and those that pass but match bea's as
            // "name-taken".
            var (_, reply) = await Send(http, "", "POST", "v1/register", new JsonObject { ["name"] = name, ["email"] = email, ["password"] = "p" }.ToJsonString());
            Assert.True(outcome == (string?)reply?["outcome"], $"{name}: {reply}");
        }

        // Guessing bea's password: five wrong ones make the next try wait 2 s, and one more after that wait makes it 4 s,
        // long enough for the right password to be tried within it even on a busy machine, where each hashing is slow.
        // Each try waits then, even the right one, and the reply says how long.
        JsonNode wrong = new JsonObject();
        // The variable keeps the reply to the fifth guess, the one whose wait is read next.
        for (var guess = 0; guess < 5; guess++)
            Assert.Equal("wrong", (string?)(wrong = await SignIn(http, "bea", $"guess{guess}"))["outcome"]);
        Assert.Equal(2, (int?)wrong["wait"]);
        // A little more than the 2 s, so that the next guess is judged as wrong and doubles the
        // wait, and is not turned away for coming early.
        await Task.Delay(TimeSpan.FromSeconds(2.2));
        wrong = await SignIn(http, "bea", "guess5");
        Assert.Equal(("wrong", 4), ((string?)wrong["outcome"], (int?)wrong["wait"]));
        var waiting = await SignIn(http, "bea", Password);
        Assert.Equal("wait", (string?)waiting["outcome"]);
        // The reply gives the time still left, which may already have fallen below 4.
        Assert.InRange((int)waiting["wait"]!, 1, 4);
        // The e-mail leads to the same account, so changing from name to address, or its case,
        // does not get round the wait.
        Assert.Equal("wait", (string?)(await SignIn(http, "BEA@school.test", Password))["outcome"]);

        // A token ends at sign-out; a forged one opens nothing; an account keeps a bounded number of sessions.
        await Expect(http, ana, "POST", "v1/sign-out", null, 204);
        await Expect(http, ana, "GET", "v1/account", null, 401);
        await Expect(http, new string('0', 64), "GET", "v1/account", null, 401);
        // Ana's first session ended with the sign-out, so these 21 sign-ins are all that count,
        // and one of them has to give way for 20 to remain.
        for (var session = 0; session < 21; session++)
            ana = (string)(await SignIn(http, "ana", Password))["token"]!;
        Assert.Contains("ana has 20 open sessions", server.Run("sessions", "ana").Output);

        // Nothing of that reached bea's record or the board, and the class still works.
        Assert.Equal(beasRecord.ToJsonString(), (await Read(http, bea, "v1/account")).ToJsonString());
        Assert.Equal(board.ToJsonString(), (await Read(http, bea, "v1/board")).ToJsonString());
        // A fair save must still pass after all this: the grade rises from 4 to 5, and the
        // experience with it.
        await Expect(http, bea, "POST", "v1/save", """{"id": "f1", "changes": [{"path": "", "fields": {"Calificacion_0": 5, "CalificacionExperiencia": 5}}]}""", 204);
        var carla = await Register(http, "carla", "carla@school.test", "{}");
        await Expect(http, carla, "GET", "v1/board", null, 200);

        // One address that tries too often is slowed down, and told for how long.
        var slowed = 0;
        // Stops at the first 429, whose reply carries the wait. If none comes, slowed stays 0 and
        // the range below fails.
        for (var flood = 0; flood < 60 && slowed == 0; flood++)
        {
            var (status, reply) = await Send(http, "", "POST", "v1/sign-in", """{"login": "nobody", "password": "x"}""");
            if (status == 429)
                slowed = (int)reply!["wait"]!;
        }
        Assert.InRange(slowed, 1, 60);

        // The teacher hears of what matters.
        foreach (var attack in Attacks.Where(attack => attack.Logged is not null))
            Assert.Contains(attack.Logged!, server.Log);
        Assert.Contains("bea: 5 wrong passwords in a row", server.Log);
        Assert.Contains("Slowed 127.0.0.1 down", server.Log);
        // The password was sent in registrations and many sign-ins by now, so a log that wrote
        // down request bodies would contain it.
        Assert.DoesNotContain(Password, server.Log);
    }

    [Fact]
    public void A_computer_refuses_a_server_whose_certificate_is_not_the_one_its_settings_name()
    {
        using var server = ServerProcess.Start();
        // The line ends in the fingerprint, a SHA-256 of 32 bytes written as 64 hex digits.
        // Cutting those off and adding another hash keeps the right address with the wrong
        // certificate.
        var other = server.Line[..^64] + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("another server")));
        using var device = new Device(ClassServer.Settings(other));
        // No account "ana" exists on this server, yet the outcome is WrongServer and not a failed
        // login, so the certificate is what decides.
        Assert.Equal(Ladrune.App.Accounts.Outcome.WrongServer, device.Finish(device.Auth.Login("ana", Password)));
        Assert.Contains("certificate does not match", File.ReadAllText(device.PathOf("ladrune.log")));
    }

    [Fact]
    public async Task The_teachers_commands_reward_reset_a_password_and_end_sessions_while_the_server_runs()
    {
        using var server = ServerProcess.Start();
        using var http = Pinned(server.Line);
        var token = await Register(http, "ana", "ana@school.test", "{}");
        Assert.Equal(0, server.Run("reward", "ana", "40").Code);
        Assert.Equal(40, (int)(await Read(http, token, "v1/balance"))["balance"]!);
        // The first call collects the 40 that wait. The same id again receives 0, and so does a
        // new id, because nothing is left to collect.
        foreach (var (id, received) in new[] { ("r1", 40), ("r1", 0), ("r2", 0) })
        {
            var (_, reply) = await Send(http, token, "POST", "v1/reward", $$"""{"id": "{{id}}"}""");
            Assert.Equal(received, (int)reply!["received"]!);
        }
        // Collecting moves the reward: the 40 are now in the account's Gemas, and the balance is
        // empty.
        Assert.Equal((40, 0), ((int)(await Read(http, token, "v1/account"))["Gemas"]!, (int)(await Read(http, token, "v1/balance"))["balance"]!));
        var reset = server.Run("reset-password", "ana").Output;
        // The new password is the last word of the command's output; Trim takes off the line
        // ending.
        var fresh = reset[(reset.LastIndexOf(' ') + 1)..].Trim();
        Assert.Equal("signed-in", (string?)(await SignIn(http, "ana", fresh))["outcome"]);
        Assert.Equal("wrong", (string?)(await SignIn(http, "ana", Password))["outcome"]);
        Assert.Equal(1, server.Run("reward", "nobody", "40").Code);
        // Ana has had two sessions, one from registering and one from signing in with the new
        // password. Only one is left to end, so resetting the password had already ended the
        // first.
        Assert.Contains("1 sessions have ended", server.Run("end-sessions", "ana").Output);

        // Stopped as by a power cut and started again, it keeps its certificate, so the computers' line still holds.
        server.Stop();
        using var again = ServerProcess.Start(folder: server.Folder);
        // Only the fingerprint is compared, not the address before it.
        Assert.Equal(server.Line.Split(' ')[1], again.Line.Split(' ')[1]);
        // The certificate file may be read and written by its owner alone; Windows has no such
        // mode to check.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(server.Folder, "server.pfx")));
        using var back = Pinned(again.Line);
        // The reset password works on the restarted server, so the accounts outlast the stop as
        // well as the certificate.
        Assert.Equal("signed-in", (string?)(await SignIn(back, "ana", fresh))["outcome"]);
    }


    /// <summary>
    /// The fields are pasted in as they are, so they must be valid JSON members without the outer
    /// braces, such as "Calificacion_5": "5". An empty path means the account's own record.
    /// </summary>
    static string Save(string id, string path, string fields) => $"{{\"id\": \"{id}\", \"changes\": [{{\"path\": \"{path}\", \"fields\": {{{fields}}}}}]}}";

    /// <summary>
    /// Numbers 0 to 105, the whole range: the table has Calificacion_106 refused as a grade of no
    /// scenario.
    /// </summary>
    static string AllGrades(int stars) => string.Join(", ", Enumerable.Range(0, 106).Select(i => $"\"Calificacion_{i}\": {stars}"));

    static string Claims(int count) => string.Join(", ", Enumerable.Range(0, count).Select(i => $"\"Logro{i}_Reclamado\": true"));

    /// <summary>A client that trusts the server by its fingerprint alone, as the computers do.</summary>
    static HttpClient Pinned(string line)
    {
        var parts = line.Split(' ');
        var print = Convert.FromHexString(parts[1]);
        var handler = new SocketsHttpHandler();
        // Replaces the usual checks of issuer and host name: the SHA-256 of the certificate's raw
        // bytes must equal the line's second part. With no certificate the answer is false, and
        // the request throws.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate is not null && SHA256.HashData(certificate.GetRawCertData()).SequenceEqual(print);
        return new HttpClient(handler) { BaseAddress = new Uri(parts[0]) };
    }

    static async Task<string> Register(HttpClient http, string name, string email, string fields)
    {
        var (status, reply) = await Send(http, "", "POST", "v1/register", $$"""{"name": "{{name}}", "email": "{{email}}", "password": "{{Password}}", "fields": {{fields}}}""");
        // The outcome is checked beside the status, since a sign-in shows that a 200 can also
        // carry a refusal. Failing here keeps a bad start from looking like a failed attack later.
        Assert.True(status == 200 && (string?)reply?["outcome"] == "registered", $"{name}: {status} {reply}");
        return (string)reply!["token"]!;
    }

    /// <summary>
    /// An @ in the login makes it an e-mail sign-in. The status is not checked, so callers read the
    /// outcome from the reply.
    /// </summary>
    static async Task<JsonNode> SignIn(HttpClient http, string login, string password) =>
        (await Send(http, "", "POST", "v1/sign-in", new JsonObject { ["login"] = login, ["byEmail"] = login.Contains('@'), ["password"] = password }.ToJsonString())).Reply!;

    static async Task<JsonNode> Read(HttpClient http, string token, string path)
    {
        var (status, reply) = await Send(http, token, "GET", path, null);
        Assert.Equal(200, status);
        return reply!;
    }

    static async Task Expect(HttpClient http, string token, string method, string path, string? body, int status)
    {
        var (said, reply) = await Send(http, token, method, path, body);
        Assert.True(status == said, $"{method} {path}: {said} {reply}");
    }

    static async Task<(int Status, JsonNode? Reply)> Send(HttpClient http, string token, string method, string path, string? body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        // An empty token means no Authorization header at all, which is how the table's rows
        // without a token are sent.
        if (token != "")
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");

        // So that a refusal of a large body comes before the body, not in the middle of sending it.
        request.Headers.ExpectContinue = body?.Length > 64 * 1024;
        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        JsonNode? reply = null;
        try
        {
            // An empty or non-JSON reply becomes null and does not throw, so a refusal with a
            // plain body can still be judged by its status.
            reply = text == "" ? null : JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
        }
        return ((int)response.StatusCode, reply);
    }
}
