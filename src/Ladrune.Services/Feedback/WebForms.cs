using System.Net;
using System.Text.Json;

namespace Ladrune.Services;

/// <summary>Where an answer went, which is all that the learner may be told about it.</summary>
public enum Delivery
{
    /// <summary>It could neither be sent nor written down.</summary>
    Lost,

    /// <summary>No form is set up: it is kept on this computer, for whenever one is.</summary>
    Kept,

    /// <summary>The form could not be reached: it is kept on this computer and goes at the next start.</summary>
    Waiting,

    /// <summary>The form took it.</summary>
    Sent,
}

/// <summary>One answer for an outside web form. The address and the field are the names of the settings that hold them.</summary>
public sealed record FormAnswer(string Address, string Field, string Value);

/// <summary>
/// Feedback answers, each posted as a form of one field to an outside web form. The form's address and its field names
/// are settings, shipped empty. An answer that has nowhere to go, or that the form did not take, is kept in outbox.json
/// in the data folder, and everything kept there is offered again once at each start.
/// </summary>
public sealed class WebForms
{
    public const string FileName = "outbox.json";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly string path;
    readonly Settings settings;
    readonly Worker worker;
    readonly Log log;
    readonly object gate = new();
    readonly List<FormAnswer> outbox = [];

    public WebForms(DataFolder folder, Settings settings, Worker worker, Log log)
    {
        (path, this.settings, this.worker, this.log) = (folder.File(FileName), settings, worker, log);
        try
        {
            if (File.Exists(path))
                Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            outbox.Clear();
            log.Warn($"The outbox could not be read and was set aside as {SafeFile.SetAside(path)} ({e.GetType().Name}).");
        }
    }

    /// <summary>What waits on this computer to be sent.</summary>
    public IReadOnlyList<FormAnswer> Outbox
    {
        get
        {
            lock (gate)
                return [.. outbox];
        }
    }

    /// <summary>Sends the answer, or keeps it when it cannot go.</summary>
    public Task<Delivery> PostAsync(FormAnswer answer)
    {
        if (Destination(answer) is not { } destination)
            return KeepAsync(answer, Delivery.Kept);
        return worker.Run(async () =>
            await SendAsync(destination, answer.Value).ConfigureAwait(false)
                ? Delivery.Sent
                : await KeepAsync(answer, Delivery.Waiting).ConfigureAwait(false));
    }

    /// <summary>
    /// Offers everything kept to its form, once. Each answer that the form takes leaves the outbox at once, so that a
    /// stop in between never sends it twice. Answers the number sent.
    /// </summary>
    public Task<int> SendOutboxAsync() => worker.Run(async () =>
    {
        var sent = 0;
        foreach (var answer in Outbox)
        {
            if (Destination(answer) is not { } destination || !await SendAsync(destination, answer.Value).ConfigureAwait(false))
                continue;
            lock (gate)
                Remove(answer);
            await SaveAsync().ConfigureAwait(false);
            sent++;
        }
        return sent;
    });

    /// <summary>
    /// Takes each kept answer by itself. An entry that is not a whole answer is no reason to lose the others: the file
    /// as it was is set aside for recovery by hand, and the outbox goes on with the sound ones.
    /// </summary>
    void Read(byte[] file)
    {
        using var document = JsonDocument.Parse(file);
        var damaged = 0;
        foreach (var entry in document.RootElement.EnumerateArray())
        {
            if (Answer(entry) is { } answer)
                outbox.Add(answer);
            else
                damaged++;
        }
        if (damaged == 0)
            return;
        var kept = SafeFile.SetAside(path);
        SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(outbox));
        log.Warn($"{damaged} answers of the outbox were damaged; it was kept as it was as {kept}, and the others wait to be sent.");

        static FormAnswer? Answer(JsonElement entry)
        {
            if (entry.ValueKind != JsonValueKind.Object)
                return null;
            try
            {
                return entry.Deserialize<FormAnswer>() is { Address: not null, Field: not null, Value: not null } answer ? answer : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    async Task<Delivery> KeepAsync(FormAnswer answer, Delivery kept)
    {
        lock (gate)
            outbox.Add(answer);
        if (await SaveAsync().ConfigureAwait(false))
            return kept;
        lock (gate)
            Remove(answer);
        return Delivery.Lost;
    }

    /// <summary>Removes this very answer: the same words given twice are two answers.</summary>
    void Remove(FormAnswer answer)
    {
        if (outbox.FindIndex(kept => ReferenceEquals(kept, answer)) is var index and >= 0)
            outbox.RemoveAt(index);
    }

    Task<bool> SaveAsync() => worker.Queue(() =>
    {
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Outbox));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The outbox could not be written ({e.GetType().Name}).");
            return false;
        }
    });

    /// <summary>
    /// The form's address and field name, when both are set. Answers go only over HTTPS, or plain HTTP to this computer.
    /// </summary>
    (Uri Address, string Field)? Destination(FormAnswer answer)
    {
        var (address, field) = (settings[answer.Address], settings[answer.Field]);
        if (address == "" || field == "")
            return null;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
        {
            log.Warn($"The setting {answer.Address} is not an HTTPS address; answers for it are kept.");
            return null;
        }
        return (uri, field);
    }

    async Task<bool> SendAsync((Uri Address, string Field) destination, string value)
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var form = new FormUrlEncodedContent([new(destination.Field, value)]);
            using var answer = await client.PostAsync(destination.Address, form).ConfigureAwait(false);
            if (answer.IsSuccessStatusCode)
                return true;
            log.Info($"A form at {destination.Address.Host} refused an answer ({(int)answer.StatusCode}).");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or WebException)
        {
            log.Info($"A form at {destination.Address.Host} could not be reached ({e.GetType().Name}).");
        }
        return false;
    }
}
