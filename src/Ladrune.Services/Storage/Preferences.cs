using System.Globalization;
using System.Text.Json;

namespace Ladrune.Services;

/// <summary>
/// This device's small named values, kept in preferences.json. A change is readable at once and is written in the
/// background; changes made together before the next <see cref="Save"/> reach the disk together.
/// </summary>
public sealed class Preferences
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly string path;
    readonly Worker worker;
    readonly Log log;
    readonly bool writable = true;
    bool changed;
    volatile bool failed;

    public const string FileName = "preferences.json";

    public Preferences(DataFolder folder, Worker worker, Log log)
    {
        this.worker = worker;
        this.log = log;
        path = folder.File(FileName);
        var previous = path + SafeFile.PreviousEnding;
        try
        {
            if (File.Exists(path) && !TryRead(path))
            {
                Damaged = new(SafeFile.SetAside(path), Restored: File.Exists(previous) && TryRead(previous));
                log.Warn($"The preferences were damaged and were set aside as {Damaged.KeptAs}; "
                    + (Damaged.Restored ? "the last good copy was taken in their place." : "there was no good copy."));
                changed = Damaged.Restored;
            }
            else if (!File.Exists(path) && File.Exists(previous))
            {
                // A crash between the two renames of a replacement leaves only the copy.
                changed = TryRead(previous);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could be neither read nor set aside must not be overwritten.
            writable = false;
            log.Error(e);
        }
    }

    /// <summary>The file was damaged at start: where it was kept, and whether the last good copy took its place.</summary>
    public PreferencesDamage? Damaged { get; }

    /// <summary>The disk would not take some changes. They stay readable, and <see cref="Retry"/> tries again.</summary>
    public bool IsUnsaved => failed || (changed && !writable);

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string otherwise = "") => values.GetValueOrDefault(key, otherwise);

    public int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public float GetFloat(string key, float otherwise = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public void Set(string key, string value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Queues a write if anything changed. The application calls it after every frame.</summary>
    public void Save()
    {
        if (!changed || !writable)
            return;
        changed = false;
        Write(JsonSerializer.SerializeToUtf8Bytes(values, Readable));
    }

    public void Retry() => changed |= failed;

    void Write(byte[] content) => worker.Queue(() =>
    {
        try
        {
            SafeFile.Replace(path, content, keepPrevious: true);
            failed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The learner is shown that changes are unsaved, and they are tried again; this is no fault of the program.
            if (!failed)
                log.Warn($"The preferences could not be saved, and will be tried again: {e.Message}");
            failed = true;
        }
    });

    bool TryRead(string file)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(file));
            if (stored is null || stored.ContainsValue(null))
                return false;
            foreach (var (key, value) in stored)
                values[key] = value!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>A damaged preferences file, where it was kept, and whether an earlier good copy replaced it.</summary>
public sealed record PreferencesDamage(string KeptAs, bool Restored);
