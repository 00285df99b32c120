using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ladrune.Engine;

/// <summary>The read-only files shipped beside the executable, addressed by their path under content/.</summary>
public static class Content
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Reads a JSON file into a record. An unknown or missing member is an error that names the file.</summary>
    public static T Read<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), Strict)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"content/{name}: {e.Message}", e);
        }
    }
}
