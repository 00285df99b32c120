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

    /// <summary>
    /// The settings whose text must have a form, and what that form is. No value of a setting may keep Ladrune from
    /// starting: one without its form is refused when the settings are read, and the setting acts as if it were not set.
    /// </summary>
    static readonly Dictionary<string, ((string Es, string En) Kind, Func<string, bool> Holds)> Forms = new(StringComparer.OrdinalIgnoreCase)
    {
        [ClassStore.Setting] = (
            ("la línea que muestra el servidor de la clase, con su dirección https:// y la huella de su certificado",
                "the line that the class server prints, with its https:// address and its certificate's fingerprint"),
            text => ClassStore.Parse(text) is not null),
        ["smtp.port"] = (("un puerto de 1 a 65535", "a port from 1 to 65535"), text => IsNumber(text, 1, 65535)),
        ["google.port"] = (("un puerto de 0 a 65535", "a port from 0 to 65535"), text => IsNumber(text, 0, 65535)),
        ["apple.port"] = (("un puerto de 0 a 65535", "a port from 0 to 65535"), text => IsNumber(text, 0, 65535)),
    };

    readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(string Name, (string Es, string En) Kind)> refused = [];

    public Settings(DataFolder folder, Log log)
    {
        Read(folder.File("settings.json"), log);
        foreach (var (name, (kind, holds)) in Forms)
        {
            if (Raw(name) is not { Length: > 0 } text || holds(text))
                continue;

            // The value itself stays out of the log: a mistyped address may hold a password.
            refused.Add((name, kind));
            log.Warn($"The setting {name} is not {kind.En}, so it is left at its default.");
        }
    }

    /// <summary>The settings refused for their form, and the form that each should have, for telling the user once.</summary>
    public IReadOnlyList<(string Name, (string Es, string En) Kind)> Refused => refused;

    /// <summary>The setting's text; empty when it is not set, or when it was refused for its form.</summary>
    public string this[string name] => refused.Exists(setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) ? "" : Raw(name);

    public bool Flag(string name, bool otherwise = false) => bool.TryParse(this[name], out var on) ? on : otherwise;

    static bool IsNumber(string text, int lowest, int highest) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number)
        && number >= lowest && number <= highest;

    string Raw(string name) =>
        Environment.GetEnvironmentVariable("LADRUNE_" + name.Replace('.', '_').ToUpperInvariant())
        ?? values.GetValueOrDefault(name, "");

    void Read(string path, Log log)
    {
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
}
