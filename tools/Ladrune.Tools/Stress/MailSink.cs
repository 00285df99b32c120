using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Ladrune.Tools.Stress;

/// <summary>
/// The least of a mail server on this machine's loopback, so that a monkey's password recoveries get their code. It
/// takes every message without question and keeps the body of the last.
/// </summary>
sealed partial class MailSink : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public MailSink()
    {
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The settings that send the application's mail here.</summary>
    public string Settings => $$"""{ "smtp.host": "127.0.0.1", "smtp.port": "{{Port}}", "smtp.tls": "false", "smtp.from": "ladrune@school.test" }""";

    /// <summary>The eight-digit code of the last mail that held one.</summary>
    public string? LastCode { get; private set; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                await ConverseAsync(client.GetStream());
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    async Task ConverseAsync(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII);
        await using var writer = new StreamWriter(stream, Encoding.ASCII) { NewLine = "\r\n", AutoFlush = true };
        await writer.WriteLineAsync("220 sink");
        while (await reader.ReadLineAsync(stop.Token) is { } line)
        {
            var verb = line.Split(' ')[0].ToUpperInvariant();
            if (verb == "QUIT")
            {
                await writer.WriteLineAsync("221 bye");
                return;
            }
            if (verb == "DATA")
            {
                await writer.WriteLineAsync("354 go on");
                var body = new StringBuilder();
                while (await reader.ReadLineAsync(stop.Token) is { } text && text != ".")
                    body.AppendLine(text);
                if (Code().Match(body.ToString()) is { Success: true } code)
                    LastCode = code.Value;
            }
            await writer.WriteLineAsync(verb == "EHLO" ? "250 sink" : "250 ok");
        }
    }

    [GeneratedRegex(@"(?<!\d)\d{8}(?!\d)")]
    private static partial Regex Code();
}
