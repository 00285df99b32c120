/*
 * Checks how accounts, the guest and the leaderboard keep their data, and what reads and writes do
 * at the edges. Tests change DBController through a Device, let pending work run with Finish or
 * Settle, and then read back through the same controller, a restarted one, or the stored document
 * itself. DBController holds one current account at a time, so the order of Enter, Leave and
 * Invitado_Login decides whose record a change belongs to.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Tests.App.Accounts;

public class StoreTests
{
    /// <summary>
    /// Null stands for the guest. The last name carries slashes, a quote and SQL, so it fails if a
    /// name is ever taken as part of a path or a statement.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ana")]
    [InlineData("a/Logros/x'; DROP TABLE documents; --")]
    public void The_record_and_the_values_survive_a_restart(string? user)
    {
        using var device = new Device();
        Action enter = user is null ? () => device.Db.Invitado_Login() : () => device.Enter(user);
        enter();
        var name = device.Db.Usuario;
        device.Db.StoreValueAsync("Vidas", 5);
        device.Db.StoreValueAsync("PrimeraVez", false);
        device.Db.StoreValueAsync_Dynamic("Logros/Examenes/Elementos_Completados/7", "Fecha", "01/02/2026");
        device.Db.Sum_Gems(12);
        device.Db.Personaje[19] = 3;
        device.Db.EscenarioE[106] = 1;

        // A start that ends before anyone is loaded must not write an empty record over this one.
        device.Restart();
        // Saves while no account is loaded, which is the case the record has to survive.
        device.Db.Update_Data();
        device.Restart();
        enter();

        var db = device.Db;
        // EscenarioC stays 0 at the index where EscenarioE was set, so the two are stored apart.
        Assert.Equal((name, 12, 3, 1, 0), (db.Usuario, db.Gemas, db.Personaje[19], db.EscenarioE[106], db.EscenarioC[106]));
        Assert.Equal(5, device.Finish(db.GetStoredValueAsync("Vidas", 0)));
        Assert.False(device.Finish(db.GetStoredValueAsync("PrimeraVez", true)));
        // The stored false does not convert to a number, so the default 9 comes back instead of 0.
        Assert.Equal(9, device.Finish(db.GetStoredValueAsync("PrimeraVez", 9)));
        Assert.Equal("01/02/2026", device.Finish(db.GetValueAsync("Logros/Examenes/Elementos_Completados/7", "Fecha", "")));
        Assert.Equal(4, device.Finish(db.GetValueAsync("Logros/Videos", "Total", 4)));
    }

    [Fact]
    public void Accounts_and_the_guest_keep_apart_even_while_writes_are_under_way()
    {
        using var device = new Device();
        var db = device.Db;
        var changes = new List<string>();
        // Notes the key in force at each announcement, to compare the full order of switches at
        // the end.
        DBController.OnAccountChanged.Subscribe(() => changes.Add(db.AccountKey));
        device.Enter("ana");
        db.Gemas = 7;
        db.StoreValueAsync("Vidas", 1);
        // Leaving follows the two changes at once, with no wait for them to be written. The
        // ranking at the end shows that ana's 7 still arrived under her own name.
        db.Leave();
        Assert.Equal((0, "", false), (db.Gemas, db.Usuario, DBController.Logued));
        db.Invitado_Login();
        var guest = db.Usuario;
        // Ana's 1 must not be visible to the guest, so the default is returned; the same holds for
        // luis below.
        Assert.Equal(-1, device.Finish(db.GetStoredValueAsync("Vidas", -1)));
        db.Gemas = 3;
        device.Enter("luis");
        Assert.Equal((0, -1), (db.Gemas, device.Finish(db.GetStoredValueAsync("Vidas", -1))));
        db.Gemas = 20;
        db.Invitado_Login();

        Assert.Matches("^User[0-9]+$", guest);
        Assert.Equal((guest, 3), (db.Usuario, db.Gemas));
        // The empty key comes from Leave. Going from the guest to luis and back announces only the
        // new account, with no empty key between.
        Assert.Equal(["Users/ana", "", "Invitado/" + guest, "Users/luis", "Invitado/" + guest], changes);
        // The guest's 3 gems are not ranked, and the accounts come highest first.
        Assert.Equal([new("luis", 20), new("ana", 7)], device.Finish(db.ReadRankingAsync()));
    }

    [Fact]
    public void A_claim_and_its_diamonds_are_stored_together_or_not_at_all()
    {
        using var device = new Device();
        device.Enter("ana");
        device.Db.Sum_Gems(5);

        // Only the second value's path is unusable, yet the first value and the gems must stay
        // unwritten too. Both fields therefore read as empty until the next call, whose path is
        // accepted.
        Assert.False(device.Finish(device.Db.SaveWithRecordAsync(new("Reclamado", true), new("Total", 1, "OddPath"))));
        Assert.Equal(("", ""), Stored());
        Assert.True(device.Finish(device.Db.SaveWithRecordAsync(new("Reclamado", true), new("Total", 1, "Logros/Videos"))));
        Assert.Equal(("5", "True"), Stored());

        (string, string) Stored() => (device.Read("Users", "ana").Text("Gemas"), device.Read("Users", "ana").Text("Reclamado"));
    }

    [Fact]
    public void A_failed_read_is_told_from_a_missing_value()
    {
        using var device = new Device();
        device.Enter("ana");
        // The database is closed and given time to let go of its file, which is then overwritten
        // so that the next read fails.
        device.Get<Database>().Dispose();
        device.Settle();
        File.WriteAllText(device.PathOf("ladrune.db"), new string('x', 4096));

        Assert.Throws<StoreException>(() => device.Finish(device.Db.GetStoredValueAsync("Vidas", 0)));
        Assert.Throws<StoreException>(() => device.Finish(device.Db.GetValueOrThrowAsync("Logros/Videos", "Total", 0)));
        // Under the same failure this read gives the default, so a caller that must tell a failure
        // from an absent value needs one of the two above.
        Assert.Equal(2, device.Finish(device.Db.GetValueAsync("Logros/Videos", "Total", 2)));
    }

    [Fact]
    public void The_store_neither_hands_out_nor_rewrites_the_password()
    {
        using var device = new Device();
        device.Enter("ana");
        // Rewrites the account's record, which must leave the password field alone; the last
        // assertion reads it from the stored document.
        device.Db.Update_Data();

        Assert.Null(device.Finish(device.Db.GetStoredValueAsync("Contraseña")));
        Assert.DoesNotContain("Contraseña", device.Finish(device.Db.GetUserDocumentAsync())!.Fields.Keys);
        Assert.Throws<ArgumentException>(() => device.Finish(device.Db.SaveAsync(new StoredValue("Contraseña", "x"))));
        Assert.Equal("hash", device.Read("Users", "ana").Text("Contraseña"));
    }

    /// <summary>
    /// The target type is that of the default. So 1.5 falls back to -1 for an int but rounds to 2
    /// for a long, and "99999999999" is beyond an int's 2147483647 and falls back. Text is trimmed,
    /// and case is ignored for booleans and enum names.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", -1, 12)]
    [InlineData(1.5, -1, -1)]
    [InlineData(1.5, -1L, 2L)]
    [InlineData(true, -1, -1)]
    [InlineData(7L, false, false)]
    [InlineData("tRUE", false, true)]
    [InlineData("99999999999", -1, -1)]
    [InlineData("monday", DayOfWeek.Sunday, DayOfWeek.Monday)]
    public void Stored_values_convert_or_give_the_default<T>(object value, T otherwise, T expected) =>
        Assert.Equal(expected, DBController.ConvertToType(value, otherwise));

    [Fact]
    public void Events_are_sent_at_the_next_frame_and_signals_at_once()
    {
        using var device = new Device();
        var heard = "";
        // Subscribed in the reverse of the expected order, so "registered logged" shows the order
        // of the signals and not that of the subscriptions.
        DBController.OnUserLogged.Subscribe(() => heard += "logged");
        DBController.OnRegister.Subscribe(() => heard += "registered ");
        device.Db.Events(DBController.Eventos.idioma_EN);
        device.Db.Events(0);
        device.Db.Events(DBController.Eventos.sign_up);
        Assert.Equal("registered logged", heard);
        device.Settle();

        // Drops the first two fields of each log line. The limit of three keeps the rest whole,
        // although it contains spaces itself.
        var sent = File.ReadLines(device.PathOf("analytics.log")).Select(line => line.Split(' ', 3)[2]);
        Assert.Equal(["idioma_en idioma_en=1", "Idioma EN=\"EN\"", "sign_up_register sign_up_register=1"], sent);
    }

    [Fact]
    public void The_leaderboard_ranks_accounts_and_never_overdraws_a_balance()
    {
        using var device = new Device();
        var board = device.Get<Leaderboard>();
        // The two "ana" accounts share a shown name but not a key, so they must rank separately.
        // Users/ana posts twice and ends at 20, not at the sum 25.
        foreach (var (account, score) in new[] { ("Users/ana", 5), ("Google/ana", 30), ("Users/eva", 10), ("Users/ana", 20) })
        {
            device.Finish(board.SignInAsync(account, account[^3..]));
            device.Finish(board.PostScoreAsync(account, score));
        }
        Assert.Equal([new("Google/ana", "ana", 0, 30), new("Users/ana", "ana", 1, 20)], device.Finish(board.TopAsync(2)));
        // Positions count from zero: eva's 10 comes after 30 and 20, which makes her third and her
        // position 2.
        Assert.Equal(2, device.Finish(board.EntryOfAsync("Users/eva"))!.Position);

        device.Finish(board.GrantAsync("Users/eva", 5));
        device.Finish(board.SubtractAsync("Users/eva", 5));
        // The balance is down to exactly 0 here, so taking 5 more is refused and must leave it at
        // 0.
        Assert.Throws<StoreException>(() => device.Finish(board.SubtractAsync("Users/eva", 5)));
        Assert.Equal(0, device.Finish(board.BalanceAsync("Users/eva")));
    }
}
