using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Ladrune.Services;

/// <summary>The address on this machine to which a provider sends the browser back.</summary>
sealed class LoopbackRedirect : IDisposable
{
    static readonly byte[] Page = Encoding.UTF8.GetBytes("""
        <!doctype html><meta charset="utf-8"><title>Ladrune</title>
        <body style="font-family: sans-serif; text-align: center; margin-top: 20vh"><h1>Ladrune</h1>
        <p>Puedes cerrar esta pestaña y volver a la aplicación.</p><p>You can close this tab and return to the application.</p>
        """);

    readonly HttpListener listener = new();

    /// <summary>Port 0 is any free one.</summary>
    public LoopbackRedirect(int port)
    {
        Address = $"http://127.0.0.1:{(port == 0 ? FreePort() : port)}/";
        listener.Prefixes.Add(Address);
        listener.Start();
    }

    public string Address { get; }

    /// <summary>The query or posted form of the request that carries the state. Anything else is turned away.</summary>
    public async Task<string> ReceiveAsync(string state, CancellationToken cancel)
    {
        while (true)
        {
            // GetContextAsync takes no token, so WaitAsync is what lets cancelling end the wait.
            var context = await listener.GetContextAsync().WaitAsync(cancel).ConfigureAwait(false);
            // Disposed at the end of each pass, continue included, which sends the refusal before
            // the next wait.
            using var response = context.Response;
            using var body = new StreamReader(context.Request.InputStream);
            // Both branches give the same form: "?state=x&code=y" loses its question mark and
            // reads like a posted body.
            var answer = context.Request.HttpMethod == "POST"
                ? await body.ReadToEndAsync(cancel).WaitAsync(cancel).ConfigureAwait(false)
                : context.Request.Url?.Query.TrimStart('?') ?? "";
            if (HttpUtility.ParseQueryString(answer)["state"] != state)
            {
                response.StatusCode = (int)HttpStatusCode.BadRequest;
                continue;
            }
            response.ContentType = "text/html";
            response.ContentLength64 = Page.Length;
            await response.OutputStream.WriteAsync(Page, cancel).ConfigureAwait(false);
            return answer;
        }
    }

    public void Dispose() => listener.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
