/*
 * Checks registering, signing in, resuming and signing out at the level of the services, without
 * screens. Each test owns a Device, starts an operation on its Auth and passes the task to Finish,
 * which returns the Outcome. Restart imitates closing and reopening the application on the same
 * files, so whatever is read after it came from disk. The session file and the remembered name
 * together decide what AutoLogin resumes.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Tests.App.Accounts;

public class SignInTests
{
    const string Password = "tornillo-sin-fin";

    [Fact]
    public void A_guest_registers_with_more_lives_and_is_remembered_without_the_password()
    {
        // With debug logging on, a password written to a log among the device's files would be
        // found by the search below.
        using var device = new Device("""{"log.debug": true}""");
        device.Db.Invitado_Login();
        device.Db.StoreValueAsync("Vidas", 3);
        Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("ana@school.test", "ana", Password)));
        device.Restart();

        Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.AutoLogin()));
        Assert.Equal(("ana", 0), (device.Db.Usuario, device.Db.Invitado));
        // The guest had 3 lives; the account made from that guest holds 18, also after a restart.
        Assert.Equal(18, device.Finish(device.Db.GetStoredValueAsync("Vidas", 0)));
        Assert.StartsWith("pbkdf2-sha256$1$600000$", device.Read("Users", "ana").Text("Contraseña"));
        Assert.Empty(device.FilesContaining(Password));
        // The token's text occurs in the session file alone, so the database does not hold it in
        // that form.
        Assert.Equal(["session"], device.FilesContaining(File.ReadAllText(device.PathOf("session"))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(device.PathOf("session")));
    }

    [Fact]
    public void Of_two_registrations_at_once_for_one_name_or_one_address_only_one_succeeds()
    {
        using var device = new Device();
        // The first pair shares a name and the second an address, with names the first race left
        // free, so each race can fail for one reason only.
        Assert.Equal([Outcome.Registered, Outcome.NameTaken], Race(("a@x.test", "ana"), ("b@x.test", "ana")));
        Assert.Equal([Outcome.Registered, Outcome.EmailTaken], Race(("c@x.test", "eva"), ("c@x.test", "luis")));

        // WhenAll starts every registration before Finish waits for them. The outcomes are sorted
        // because either contender may win; Registered sorts ahead of both refusals.
        IEnumerable<Outcome> Race(params (string Correo, string Usuario)[] users) =>
            device.Finish(Task.WhenAll(users.Select(user => device.Auth.Register(user.Correo, user.Usuario, Password)))).Order();
    }

    [Fact]
    public void A_guest_whose_sign_in_fails_is_still_that_guest_and_no_sign_in_is_announced()
    {
        using var device = new Device();
        device.Finish(device.Auth.Register("ana@school.test", "ana", Password));
        device.Auth.SignOut();
        device.Db.Invitado_Login();
        var guest = device.Db.Usuario;
        // Subscribed once the guest is in, so the registration above does not trip it.
        DBController.OnLogin.Subscribe(() => Assert.Fail("A sign-in was announced."));

        Assert.Equal(Outcome.WrongData, device.Finish(device.Auth.Login("ana", "wrong")));
        Assert.Equal(Outcome.WrongData, device.Finish(device.Auth.Login("ana@school.test", "wrong")));
        // Names are matched by case: "Ana" with the right password is still not "ana".
        Assert.Equal(Outcome.NoAccount, device.Finish(device.Auth.Login("Ana", Password)));
        Assert.Equal(Outcome.NameReadAsEmail, device.Finish(device.Auth.Login("ana.ruiz", Password)));
        Assert.Equal(Outcome.Incomplete, device.Finish(device.Auth.Login("ana", "")));
        // The refusals must not have touched what is remembered either, so the same guest has to
        // come back from disk, with Invitado at 1.
        device.Restart();
        device.Finish(device.Auth.AutoLogin());
        Assert.Equal((guest, 1), (device.Db.Usuario, device.Db.Invitado));
    }

    [Fact]
    public void A_token_opens_only_its_own_account_and_only_until_sign_out()
    {
        using var device = new Device();
        device.Finish(device.Auth.Register("eva@school.test", "eva", Password));
        device.Finish(device.Auth.Register("ana@school.test", "ana", Password));
        // Registering ana replaced eva's session, so this token is ana's.
        var token = File.ReadAllText(device.PathOf("session"));

        Assert.Equal(Outcome.SessionEnded, ResumeAs("eva"));
        Assert.False(device.Db.HasUser);
        Assert.Equal(Outcome.SignedIn, ResumeAs("ana"));
        device.Auth.SignOut();
        // Lets the work begun by signing out finish before the file is looked for.
        device.Settle();
        Assert.False(device.Auth.RemembersUser || File.Exists(device.PathOf("session")));
        // The old token is put back by hand and still refused, so sign-out ends the session itself
        // and does not merely delete the file.
        Assert.Equal(Outcome.SessionEnded, ResumeAs("ana"));

        // Writes the same token back at each restart, so a file removed by an earlier attempt does
        // not decide the outcome; only the name and the token's standing do.
        Outcome ResumeAs(string usuario)
        {
            device.Restart(() => File.WriteAllText(device.PathOf("session"), token));
            device.Get<Preferences>().Set("Usuario", usuario);
            return device.Finish(device.Auth.AutoLogin());
        }
    }

    [Fact]
    public void A_damaged_database_is_reported_and_left_as_it_is()
    {
        using var device = new Device();
        var damage = new string('x', 4096);
        File.WriteAllText(device.PathOf("ladrune.db"), damage);

        Assert.Equal(Outcome.StoreFailed, device.Finish(device.Auth.Register("ana@school.test", "ana", Password)));
        Assert.Equal(Outcome.StoreFailed, device.Finish(device.Auth.Login("ana", Password)));
        Assert.Equal(Outcome.StoreFailed, device.Finish(device.Auth.AutoLogin()));
        // An exact match shows that none of the three failures led to the file being recreated or
        // repaired.
        Assert.Equal(damage, File.ReadAllText(device.PathOf("ladrune.db")));
    }
}
