using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ladrune.Services;

/// <summary>Where a document lies. The id is data: whatever it contains, it cannot address another document.</summary>
public readonly record struct DocumentPath(string Collection, string Id)
{
    /// <summary>The document at "collection/id/collection/id…" below this one; null when the pieces do not pair up.</summary>
    public DocumentPath? Below(string path)
    {
        var pieces = path.Split('/');
        if (pieces.Length % 2 != 0)
            return null;
        return new($"{this}/{string.Join('/', pieces[..^1].Select(Uri.EscapeDataString))}", pieces[^1]);
    }

    public override string ToString() => $"{Collection}/{Uri.EscapeDataString(Id)}";
}

/// <summary>A document as it was read. Its values are booleans, longs, doubles and texts.</summary>
public sealed record Document(DocumentPath Path, bool Exists, IReadOnlyDictionary<string, object> Fields)
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The field's text form; empty when it is absent.</summary>
    public string Text(string field) => Convert.ToString(Fields.GetValueOrDefault(field), CultureInfo.InvariantCulture) ?? "";

    public Document Without(string field) => this with { Fields = Fields.Where(each => each.Key != field).ToDictionary() };

    internal static string ToJson(IReadOnlyDictionary<string, object> fields) => JsonSerializer.Serialize(fields, Plain);

    internal static Document FromJson(DocumentPath path, string json)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        var present = stored.Where(field => field.Value.ValueKind != JsonValueKind.Null);
        return new(path, true, present.ToDictionary(field => field.Key, field => ValueOf(field.Value)));
    }

    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        _ => value.ToString(),
    };
}
