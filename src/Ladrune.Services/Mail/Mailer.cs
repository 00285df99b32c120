using System.Globalization;
using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Ladrune.Services;

/// <summary>
/// Plain-text mail through the account in the settings smtp.host, .port (2525), .tls (true), .user, .password, .from (the
/// user) and .name (Ladrune). Failures are logged and answered with false.
/// </summary>
public sealed class Mailer(Settings settings, Worker worker, Log log)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Judges the server's certificate in place of the system's trust store.</summary>
    public RemoteCertificateValidationCallback? ValidateCertificate { get; init; }

    public bool IsSetUp => Setting("host") != "" && Sender != "";

    string Sender => Setting("from", otherwise: Setting("user"));

    public Task<bool> SendAsync(string to, string subject, string body) => Converse(to, async (client, cancel) =>
    {
        using var message = new MimeMessage { Subject = subject, Body = new TextPart("plain") { Text = body } };
        message.From.Add(new MailboxAddress(Setting("name", otherwise: "Ladrune"), Sender));
        message.To.Add(MailboxAddress.Parse(to));
        await client.SendAsync(message, cancel).ConfigureAwait(false);
    });

    /// <summary>Checks the address, connects and signs in as sending would, and sends nothing.</summary>
    public Task<bool> ProbeAsync(string to) => Converse(to, (client, cancel) => client.NoOpAsync(cancel));

    /// <summary>The text is one address that mail could be sent to: a mailbox and a domain, with nothing around them.</summary>
    public static bool IsOneAddress(string text) =>
        MailboxAddress.TryParse(Strict, text, out var mailbox) && mailbox.Address == text && mailbox.Domain != "";

    static readonly ParserOptions Strict = new()
    {
        AllowAddressesWithoutDomain = false,
        AddressParserComplianceMode = RfcComplianceMode.Strict,
    };

    Task<bool> Converse(string to, Func<SmtpClient, CancellationToken, Task> conversation)
    {
        if (!IsSetUp)
            return Refuse("mail is not set up");
        if (!IsOneAddress(to) || !IsOneAddress(Sender))
            return Refuse("the sender and the recipient must each be one address");
        var (host, user, password) = (Setting("host"), Setting("user"), Setting("password"));
        var port = int.TryParse(Setting("port"), CultureInfo.InvariantCulture, out var chosen) ? chosen : 2525;
        var security = !settings.Flag("smtp.tls", otherwise: true) ? SecureSocketOptions.None
            : port == 465 ? SecureSocketOptions.SslOnConnect
            : SecureSocketOptions.StartTls;
        if (user != "" && security == SecureSocketOptions.None)
            return Refuse("credentials are only sent over TLS");

        return worker.Run(async () =>
        {
            using var limit = new CancellationTokenSource(Patience);
            using var client = new SmtpClient { ServerCertificateValidationCallback = ValidateCertificate };
            var done = false;
            try
            {
                await client.ConnectAsync(host, port, security, limit.Token).ConfigureAwait(false);
                if (user != "")
                    await client.AuthenticateAsync(user, password, limit.Token).ConfigureAwait(false);
                await conversation(client, limit.Token).ConfigureAwait(false);
                done = true;
                await client.DisconnectAsync(quit: true, limit.Token).ConfigureAwait(false);
                return true;
            }
            catch (Exception) when (done)
            {
                // The server has the mail, however abruptly it hangs up.
                return true;
            }
            catch (Exception e)
            {
                // Only the kind of failure: a server's words may quote what was sent to it.
                return await Refuse(e is SmtpCommandException refusal ? $"{refusal.StatusCode}" : e.GetType().Name);
            }
        });
    }

    Task<bool> Refuse(string reason)
    {
        log.Warn($"A mail was not sent: {reason}.");
        return Task.FromResult(false);
    }

    string Setting(string key, string otherwise = "") => settings["smtp." + key] is { Length: > 0 } value ? value : otherwise;
}
