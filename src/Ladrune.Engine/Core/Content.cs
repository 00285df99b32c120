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

    /// <summary>A record of the shapes that content files have, read once by <see cref="Prepare"/>.</summary>
    sealed record Sample(string Name, int[] Numbers, Sample? Inner = null);

    /// <summary>
    /// Starts, on another core, the reader's first use, which costs it tens of milliseconds; the window opens meanwhile,
    /// and the first file read is then about as quick as the rest.
    /// </summary>
    public static Task Prepare() => Task.Run(static () =>
        JsonSerializer.Deserialize<Sample>("""{"name": "a", "numbers": [1], "inner": {"name": "b", "numbers": []}}"""u8, Strict));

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
