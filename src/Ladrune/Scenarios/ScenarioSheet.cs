using System.Collections.Concurrent;
using Ladrune.Plants;

namespace Ladrune.Scenarios;

/// <summary>A scenario's scenario.json. The task and the I/O table are those of its first version.</summary>
/// <param name="SecondTask">The harder task of the second instruction page, answered by answer_b.ladder.</param>
/// <param name="Versions">The plant's further versions, from version 1 on.</param>
sealed record ScenarioSheet(
    TaskSheet Task, IReadOnlyList<IoRow> Io, TaskSheet? SecondTask = null, IReadOnlyList<VersionSheet>? Versions = null)
{
    static readonly ConcurrentDictionary<int, ScenarioSheet?> Read = new();

    public IReadOnlyList<VersionSheet> Versions { get; } = Versions ?? [];

    /// <summary>The scenario's folder under content/.</summary>
    public static string FolderOf(int scenario) => PlantArt.FolderOf(scenario);

    /// <summary>Null for a scenario that is not built.</summary>
    public static ScenarioSheet? Of(int scenario) => Read.GetOrAdd(scenario, static scenario =>
        $"{FolderOf(scenario)}/scenario.json" is var file && Content.Exists(file) ? Content.Read<ScenarioSheet>(file) : null);

    public IReadOnlyList<IoRow> IoOf(int version) => version == 0 ? Io : Versions[version - 1].Io;
}

/// <summary>A lab sheet. Its texts are rich text.</summary>
/// <param name="Requirements">Shown numbered.</param>
sealed record TaskSheet(Text Situation, IReadOnlyList<Text> Requirements, Text Hint = default);

/// <summary>One input, output or word of a plant.</summary>
/// <param name="Name">A word or two, for the callout.</param>
/// <param name="Detail">A sentence, for the table.</param>
/// <param name="Output">The program writes this B or F word for the plant to read.</param>
sealed record IoRow(string Tag, Text Name, Text Detail, bool Output = false)
{
    /// <summary>Whether the plant writes it for the program to read.</summary>
    public bool IsInput => !Output && Tag is not (['O', ..] or ['A', 'O', ..]);
}

/// <summary>Another machine on the same page, with wiring of its own.</summary>
/// <param name="Title">A word or two, for its tab.</param>
/// <param name="Note">A few lines of rich text on what it expects of the program.</param>
sealed record VersionSheet(Text Title, Text Note, IReadOnlyList<IoRow> Io);
