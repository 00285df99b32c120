using System.Text.Json;

namespace Ladrune.Services;

/// <summary>
/// Addresses and credentials. The setting "smtp.host" comes from the variable LADRUNE_SMTP_HOST, else from the key
/// "smtp.host" of settings.json in the data folder. Everything ships empty.
/// </summary>
public sealed class Settings
{
    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public Settings(DataFolder folder, Log log)
    {
        var path = folder.File("settings.json");
        if (!File.Exists(path))
            return;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            foreach (var setting in json.RootElement.EnumerateObject())
                values[setting.Name] = setting.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // The parser's message may quote the file, which holds credentials.
            log.Warn($"settings.json cannot be read and is ignored ({e.GetType().Name}).");
        }
    }

    /// <summary>The setting's text; empty when it is not set.</summary>
    public string this[string name] =>
        Environment.GetEnvironmentVariable("LADRUNE_" + name.Replace('.', '_').ToUpperInvariant())
        ?? values.GetValueOrDefault(name, "");

    public bool Flag(string name, bool otherwise = false) => bool.TryParse(this[name], out var on) ? on : otherwise;
}
