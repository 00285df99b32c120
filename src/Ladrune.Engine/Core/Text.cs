/*
 * Holds one text in up to three languages and converts it from and to JSON. Text.In picks the
 * language and supplies the fallbacks; ToString asks it for the current world's language, so it
 * throws on a thread without a world. TextConverter accepts a plain string or an object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ladrune.Engine;

public enum Language
{
    Spanish = 1,
    English = 2,
    Portuguese = 3,
}

/// <summary>
/// A text in Spanish and English, written <c>("Guardar", "Save")</c> in code and <c>{"es": …, "en": …}</c> in content.
/// A plain string is the same in both. Portuguese falls back to the Spanish.
/// </summary>
[JsonConverter(typeof(TextConverter))]
public readonly record struct Text(string Es, string En, string? Pt = null)
{
    /// <summary>
    /// Pt is not considered: a text with only Portuguese counts as empty.
    /// </summary>
    public bool IsEmpty => string.IsNullOrEmpty(Es) && string.IsNullOrEmpty(En);

    public static implicit operator Text(string both) => new(both, both);

    public static implicit operator Text((string Es, string En) pair) => new(pair.Es, pair.En);

    /// <summary>
    /// Pt stays null if neither side has it; otherwise the side without it lends its Spanish.
    /// ("Hola", "Hi", "Olá") + "!" gives "Olá!" in Portuguese.
    /// </summary>
    public static Text operator +(Text a, Text b) => new(
        a.Es + b.Es,
        a.En + b.En,
        a.Pt is null && b.Pt is null ? null : a.In(Language.Portuguese) + b.In(Language.Portuguese));

    /// <summary>
    /// The last fallback covers a default Text, whose strings are null.
    /// </summary>
    public string In(Language language) => language switch
    {
        Language.English => En,
        Language.Portuguese => Pt ?? Es,
        _ => Es,
    } ?? "";

    /// <summary>The text in the current world's language.</summary>
    public override string ToString() => In(World.Current.Language);
}

sealed class TextConverter : JsonConverter<Text>
{
    public override Text Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return reader.GetString()!;
        // Keys are matched with exact case, "pt" is optional and other keys are ignored.
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(ref reader, options);
        return texts is not null && texts.TryGetValue("es", out var es) && texts.TryGetValue("en", out var en)
            ? new Text(es, en, texts.GetValueOrDefault("pt"))
            : throw new JsonException("A text needs both \"es\" and \"en\".");
    }

    /// <summary>
    /// Writes the object form even for a text that was read from a plain string.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Text value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString("es", value.Es);
        writer.WriteString("en", value.En);
        if (value.Pt is not null)
            writer.WriteString("pt", value.Pt);
        writer.WriteEndObject();
    }
}
