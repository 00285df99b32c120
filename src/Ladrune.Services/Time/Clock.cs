using System.Globalization;
using System.Text.Json;

namespace Ladrune.Services;

/// <summary>
/// The time that rewards and renewals go by. Once a time source has answered, it is that answer advanced by a monotonic
/// timer, so that setting the computer's clock changes nothing; with no source set or reachable, it is the computer's.
/// </summary>
public sealed class Clock
{
    const int LargestAnswer = 64 * 1024;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly string[] sources;
    readonly Worker worker;
    readonly Log log;
    volatile Reading? reading;

    public Clock(TimeProvider device, Settings settings, Worker worker, Log log)
    {
        (Device, this.worker, this.log) = (device, worker, log);
        sources = settings["clock.sources"].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        Ready = Synchronize();
    }

    /// <summary>The computer's own clock, which notifications go by.</summary>
    public TimeProvider Device { get; }

    /// <summary>Completes when the sources have first been asked, whatever they said; at once if there are none.</summary>
    public Task Ready { get; }

    /// <summary>The present moment, in UTC.</summary>
    public DateTime Now =>
        reading is { } last ? last.Time + Device.GetElapsedTime(last.Timestamp) : Device.GetUtcNow().UtcDateTime;

    /// <summary>Asks the sources in turn until one answers. It never fails.</summary>
    public Task Synchronize() => sources.Length == 0 ? Task.CompletedTask : worker.Run(async () =>
    {
        using var client = new HttpClient();
        foreach (var source in sources)
        {
            if (await Ask(client, source).ConfigureAwait(false) is not { } time)
                continue;
            reading = new(time.UtcDateTime, Device.GetTimestamp());
            return;
        }
        log.Warn("All time servers failed to provide a response.");
    });

    async Task<DateTimeOffset?> Ask(HttpClient client, string source)
    {
        using var limit = new CancellationTokenSource(Patience);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, source);
            request.Headers.Accept.ParseAdd("application/json, */*;q=0.5");
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentType?.MediaType != "application/json")
                return response.Headers.Date;
            await response.Content.LoadIntoBufferAsync(LargestAnswer, limit.Token).ConfigureAwait(false);
            return TimeIn(await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false)) ?? response.Headers.Date;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or JsonException
            or FormatException or InvalidOperationException or NotSupportedException)
        {
            log.Warn($"The time source {source} gave no time: {e.Message}");
            return null;
        }
    }

    static DateTimeOffset? TimeIn(string json)
    {
        using var answer = JsonDocument.Parse(json);
        return answer.RootElement.ValueKind == JsonValueKind.Object
            && answer.RootElement.TryGetProperty("datetime", out var field)
            && DateTimeOffset.TryParse(field.ToString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)
            ? at
            : null;
    }

    sealed record Reading(DateTime Time, long Timestamp);
}
