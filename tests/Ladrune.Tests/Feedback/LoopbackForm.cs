/*
 * Runs a small HTTP server for tests that need to see what the app posts. The constructor opens
 * the port and starts Serve in the background, which takes one request at a time until Dispose
 * closes the listener. Posts is a concurrent queue because Serve fills it while the test reads it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ladrune.Tests.Feedback;

/// <summary>A web form on 127.0.0.1 that keeps the body of every post it takes.</summary>
sealed class LoopbackForm : IDisposable
{
    readonly HttpListener listener = new();

    /// <summary>
    /// Port 0 picks a free one; a given port lets a test reopen a form at an address already in use
    /// by the settings.
    /// </summary>
    public LoopbackForm(int port = 0)
    {
        Port = port == 0 ? FreePort() : port;
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}/form";

    /// <summary>Each post's fields, decoded.</summary>
    public ConcurrentQueue<Dictionary<string, string>> Posts { get; } = new();

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this pending call throw, which ends the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            using (var reader = new StreamReader(context.Request.InputStream))
            {
                var body = await reader.ReadToEndAsync();
                // Queued before the response goes out, so a sender that has its answer can already
                // find its post here. Splitting at the first "=" keeps later ones in the value.
                Posts.Enqueue(body.Split('&', StringSplitOptions.RemoveEmptyEntries)
                    .Select(pair => pair.Split('=', 2))
                    .ToDictionary(pair => WebUtility.UrlDecode(pair[0]), pair => WebUtility.UrlDecode(pair[1])));
            }
            context.Response.StatusCode = 200;
            context.Response.Close();
        }
    }

    /// <summary>
    /// HttpListener needs a definite port, so the system picks one for a probe that is released on
    /// return.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
