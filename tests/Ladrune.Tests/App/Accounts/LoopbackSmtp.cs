/*
 * Gives tests a mail server on a free loopback port, with what it received kept in two queues. The
 * constructor starts the server in the background and returns once a connection succeeds; Dispose
 * returns once connections are refused. A test can therefore send right after construction and
 * count on an unreachable server right after disposal. Messages and credentials arrive on server
 * threads, hence the concurrent queues.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Ladrune.Tests.App.Accounts;

/// <summary>A real SMTP server on this machine. It would take credentials even without TLS, and notes them.</summary>
sealed class LoopbackSmtp : IDisposable
{
    readonly CancellationTokenSource stop = new();

    public LoopbackSmtp(bool offersTls = false)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AllowUnsecureAuthentication();
            if (offersTls)
                endpoint.Certificate(SelfSigned());
        });
        // The server finds its message store and authenticator in this container; both write to
        // the queues the tests read.
        var parts = new SmtpServer.ComponentModel.ServiceProvider();
        parts.Add(new Store(Inbox));
        parts.Add(new Doorman(Credentials));
        _ = Task.Run(() => new SmtpServer.SmtpServer(options.Build(), parts).StartAsync(stop.Token));
        Assert.True(SpinWait.SpinUntil(Answers, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the endpoint and Settings use the same
    /// number.
    /// </summary>
    public int Port { get; } = FreePort();

    public ConcurrentQueue<MimeMessage> Inbox { get; } = [];

    public ConcurrentQueue<string> Credentials { get; } = [];

    public static int FreePort()
    {
        // Port 0 lets the system pick a free port; the probe is closed on return so that the
        // caller can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>The members of a settings.json that sends through this server.</summary>
    public string Settings(bool tls = false) =>
        $""" "smtp.host": "127.0.0.1", "smtp.port": {Port}, "smtp.tls": "{tls}", "smtp.from": "aula@school.test", """;

    /// <summary>
    /// May be called twice, as when a test stops the server early inside a using: the second Cancel
    /// does nothing and Answers is already false.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        Assert.True(SpinWait.SpinUntil(() => !Answers(), TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// No authority vouches for this certificate, so a client accepts it just when its own
    /// validation callback does.
    /// </summary>
    static X509Certificate2 SelfSigned() =>
        new CertificateRequest("CN=127.0.0.1", RSA.Create(2048), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    bool Answers()
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    sealed class Store(ConcurrentQueue<MimeMessage> inbox) : IMessageStore
    {
        public Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction mail, ReadOnlySequence<byte> data, CancellationToken cancel)
        {
            inbox.Enqueue(MimeMessage.Load(new MemoryStream(data.ToArray()), cancel));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }

    sealed class Doorman(ConcurrentQueue<string> seen) : IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancel)
        {
            // Noted before the reply and whatever the values are, so a test can prove that a
            // client sent nothing.
            seen.Enqueue($"{user}:{password}");
            return Task.FromResult(true);
        }
    }
}
