/*
 * Checks mail as the user meets it: the welcome message, password recovery by code, and the
 * conditions under which the mailer hands over credentials. Each test pairs a Device with a
 * LoopbackSmtp whose settings it is given, then compares outcomes with what reached the inbox.
 * AskForCode is the shared step that requests a code and reads it out of the newest message.
 */
using System.Text.RegularExpressions;
using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Tests.App.Accounts;

public class MailTests
{
    const string Ana = "ana@school.test";

    [Fact]
    public void A_recovery_code_works_once_and_ends_the_old_password_and_the_old_session()
    {
        using var smtp = new LoopbackSmtp();
        // With two dollar signs a single brace is literal, so the first of the three opens the
        // JSON object and the other two open the interpolation.
        using var device = new Device($$"""{{{smtp.Settings()}} "links.courses": "https://school.test/plc"}""");
        device.Finish(device.Auth.Register(Ana, "ana", "old secret"));
        var welcome = Assert.Single(smtp.Inbox);
        Assert.Equal(Ana, welcome.To.ToString());
        Assert.Matches(@"(?s)automatización.*\nhttps://school.test/plc", welcome.TextBody);
        device.Restart();

        var recovery = device.Get<PasswordRecovery>();
        // An unknown address gets the same answer as a known one, but the inbox still holds just
        // the welcome message.
        Assert.Equal(Outcome.CodeSent, device.Finish(recovery.RecuperarContraseña("nobody@school.test")));
        Assert.Single(smtp.Inbox);
        World.Current.Language = Language.Portuguese;
        var code = AskForCode(device, smtp);
        Assert.Contains("recuperação", smtp.Inbox.Last().Subject);
        // The code itself must not be readable on disk, in the database or elsewhere in the
        // folder.
        Assert.Empty(device.FilesContaining(code));

        // Both resets are started before either is finished, so they compete for one code and
        // exactly one may win. Order sorts the outcomes by enum value, which makes it irrelevant
        // which call won.
        var (first, second) = (recovery.Reset(Ana, code, "new secret"), recovery.Reset(Ana, code, "new secret"));
        Assert.Equal([Outcome.PasswordChanged, Outcome.BadCode], device.Finish(Task.WhenAll(first, second)).Order());
        Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset(Ana, code, "stolen")));
        // The session remembered from registration must not outlive the password it was opened
        // with.
        Assert.Equal(Outcome.SessionEnded, device.Finish(device.Auth.AutoLogin()));
        Assert.Equal(Outcome.WrongData, device.Finish(device.Auth.Login("ana", "old secret")));
        Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", "new secret")));
    }

    [Fact]
    public void A_code_dies_of_wrong_guesses_and_of_age_and_an_unsent_one_is_an_error_for_any_address()
    {
        using var smtp = new LoopbackSmtp();
        using var device = new Device($"{{{smtp.Settings()}}}");
        device.Finish(device.Auth.Register(Ana, "ana", "old secret"));
        var recovery = device.Get<PasswordRecovery>();

        var code = AskForCode(device, smtp);
        // Uses up the allowed attempts, after which even the right code is refused.
        for (var guess = 0; guess < PasswordRecovery.Tries; guess++)
            Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset(Ana, "guess", "stolen")));
        Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset(Ana, code, "stolen")));

        code = AskForCode(device, smtp);
        // Moves the recovery clock instead of waiting; a fresh code must have expired 31 minutes
        // on.
        recovery.Now = () => DateTimeOffset.UtcNow.AddMinutes(31);
        Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset(Ana, code, "late")));

        // This address has no @, so nothing can be mailed to it although the account exists. The
        // unknown address below must give the same outcome, or the answer would tell which
        // accounts exist.
        device.Finish(device.Auth.Register("eva.school", "eva", "old secret"));
        Assert.Equal(Outcome.MailNotSent, device.Finish(recovery.RecuperarContraseña("eva.school")));
        Assert.Equal(Outcome.MailNotSent, device.Finish(recovery.RecuperarContraseña("nobody.school")));

        smtp.Dispose();
        Assert.Equal(Outcome.MailNotSent, device.Finish(recovery.RecuperarContraseña(Ana)));
        Assert.Equal(Outcome.MailNotSent, device.Finish(recovery.RecuperarContraseña("nobody@school.test")));
    }

    /// <summary>
    /// The first row is the sole success. The next three each drop one condition: TLS offered,
    /// certificate accepted, TLS requested. The last three spoil the recipient with a second
    /// address, an injected header line and a missing @.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, Ana, true)]
    [InlineData(true, true, false, Ana, false)]
    [InlineData(true, false, true, Ana, false)]
    [InlineData(false, true, true, Ana, false)]
    [InlineData(true, true, true, Ana + ", eva@school.test", false)]
    [InlineData(true, true, true, Ana + "\r\nBcc: eva@school.test", false)]
    [InlineData(true, true, true, "ana.school", false)]
    public void Credentials_go_only_over_validated_TLS_and_mail_to_one_address(
        bool wantsTls, bool offersTls, bool trusted, string recipient, bool sent)
    {
        using var smtp = new LoopbackSmtp(offersTls);
        using var device = new Device($$"""{{{smtp.Settings(wantsTls)}} "smtp.user": "aula", "smtp.password": "hush-hush"}""");
        var mailer = new Mailer(device.Get<Settings>(), device.Get<Worker>(), device.Get<Log>())
        {
            ValidateCertificate = trusted ? (_, _, _, _) => true : null,
        };

        Assert.Equal(sent, device.Finish(mailer.SendAsync(recipient, "Asunto", "Texto")));
        Assert.Equal(sent ? ["aula:hush-hush"] : [], smtp.Credentials);
        Assert.Equal(sent ? 1 : 0, smtp.Inbox.Count);
        // The password may stand in the settings the test wrote, but not in a log or another file.
        Assert.Equal(["settings.json"], device.FilesContaining("hush-hush"));
    }

    static string AskForCode(Device device, LoopbackSmtp smtp)
    {
        Assert.Equal(Outcome.CodeSent, device.Finish(device.Get<PasswordRecovery>().RecuperarContraseña(Ana)));
        // The inbox also keeps earlier messages, so the newest one is read; the code is its first
        // run of eight digits.
        return Regex.Match(smtp.Inbox.Last().TextBody!, "[0-9]{8}").Value;
    }
}
