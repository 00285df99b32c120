namespace Ladrune.Tools;

/// <summary>The words after a command's name. Take the options first; what is left is the rest.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> words = [.. words];

    public IReadOnlyList<string> Remaining => words;

    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
            return null;
        var value = at + 1 < words.Count ? words[at + 1] : throw new FormatException($"{name} needs a value.");
        words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>The remaining words, of which there must be at least one.</summary>
    public IReadOnlyList<string> Rest(string called) =>
        words.Count > 0 ? words : throw new FormatException($"{called} is missing.");
}
