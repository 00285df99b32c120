using Ladrune.Services;

namespace Ladrune.App.Opening;

/// <summary>
/// Sends one request at start-up to the address in the setting "probe.url", if there is one, and logs a failure.
/// </summary>
sealed class InternetMana : Behaviour
{
    protected override void Start()
    {
        var log = World.Get<Log>();
        if (Uri.TryCreate(World.Get<Settings>()["probe.url"], UriKind.Absolute, out var address))
            World.Run(World.Get<Worker>().Run(() => ProbeAsync(address, log)));
    }

    static async Task ProbeAsync(Uri address, Log log)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            log.Info("The connectivity probe got no answer: " + e.Message);
        }
    }
}
