/*
 * Compiles the .ladder sources into one program file for the answers and one for the tutorials,
 * and checks that the stored files still match. WriteFiles and ProgramFilesAreCurrent both go
 * through Build, so the check compares byte for byte with what writing would produce now. It
 * therefore needs Build to give the same bytes for the same sources.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Files;
using Ladrune.Learning.Tutorials.Instructions;

namespace Ladrune.Tools.Authoring;

/// <summary>The .ladder files in the repository's content folder, and the two program files that are made of them.</summary>
static class ProgramSources
{
    static readonly ShippedPrograms[] Files = [ShippedPrograms.Answers, ShippedPrograms.Tutorials];

    /// <summary>The repository's own folder: the copy beside the executable lags behind it and keeps deleted files.</summary>
    public static string Folder
    {
        get
        {
            // Climbs from the executable's folder until one holds the solution file; past the
            // drive's root there is no parent, and Content.Folder serves instead.
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Ladrune.slnx")))
                root = root.Parent;
            return root is null ? Content.Folder : Path.Combine(root.FullName, "content");
        }
    }

    /// <exception cref="FileNotFoundException">The scenario has no such answer.</exception>
    /// <exception cref="FormatException">It does not compile.</exception>
    public static SavedPreset Answer(int scenario, bool secondPage = false) =>
        Compile(AnswerPath(scenario, secondPage), ShippedPrograms.AnswerName(scenario, secondPage));

    public static void WriteFiles()
    {
        foreach (var file in Files)
        {
            var bytes = Build(file);
            // Writes the repository's file and the one that Content reads, so that both hold the
            // same build.
            foreach (var path in new[] { Path.Combine(Folder, file.FileName), Content.PathOf(file.FileName) })
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        }
    }

    /// <summary>
    /// A missing file counts as stale, and is tested first because reading it would throw.
    /// </summary>
    [ContentCheck]
    public static IEnumerable<string> ProgramFilesAreCurrent() =>
        from file in Files
        let path = Path.Combine(Folder, file.FileName)
        where !File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(Build(file))
        select $"content/{file.FileName} is stale: a .ladder source was added or changed, or a merge kept an older build. "
            + "Run `dotnet run --project tools/Ladrune.Tools -- content` and commit the result.";

    /// <summary>Every element of the palette that a cell can hold has its tutorial; no cell takes the jump.</summary>
    [ContentCheck]
    public static IEnumerable<string> EveryInstructionOfThePaletteHasATutorial()
    {
        // Tutorials is a lazy query: without the list, each element of the palette would read and
        // compile every source again.
        var tutorials = Tutorials().ToList();
        var entries = TutorialBook.Read().Groups.SelectMany(group => group.Tutorials).Select(entry => entry.Instruction).ToList();
        foreach (var element in AparicióndeHerramientas.Offered.Where(element => element != CasillaElemento.JUM))
        {
            // Presets are found by the element's own name; a missing one yields no cells, and so
            // the same fault as one that never uses its element.
            var cells = tutorials.Find(preset => preset.presetName == $"{element}")?.lines.SelectMany(line => line.cells) ?? [];
            if (!cells.Any(cell => cell.cellType == element))
                yield return $"content/tutorials/{element}.ladder is missing or does not use {element}.";
            if (entries.Count(entry => entry == element) != 1)
                yield return $"content/{TutorialBook.File} must name {element} once.";
        }
    }

    static byte[] Build(ShippedPrograms file)
    {
        var config = file.Empty();
        // Whatever is not the answers is built from the tutorials, so a third entry in Files needs
        // its own case here.
        var presets = file == ShippedPrograms.Answers ? Answers() : Tutorials();
        // Directory listings promise no order, so sorting by ordinal name keeps the bytes the same
        // on every machine.
        config.presets = [.. presets.OrderBy(preset => preset.presetName, StringComparer.Ordinal)];
        return ProgramEncoder.Encode(config);
    }

    /// <summary>
    /// A folder whose name is not a number becomes -1, whose path, scenarios/-001, normally does
    /// not exist, so it is skipped. Folder 007 gives 7, and is asked for answer.ladder and then
    /// answer_b.ladder.
    /// </summary>
    static IEnumerable<SavedPreset> Answers() =>
        from folder in Directory.GetDirectories(Path.Combine(Folder, "scenarios"))
        let scenario = int.TryParse(Path.GetFileName(folder), out var number) ? number : -1
        from secondPage in new[] { false, true }
        where File.Exists(Path.Combine(Folder, AnswerPath(scenario, secondPage)))
        select Answer(scenario, secondPage);

    static IEnumerable<SavedPreset> Tutorials() =>
        from path in Directory.GetFiles(Path.Combine(Folder, "tutorials"), "*.ladder")
        select Compile("tutorials/" + Path.GetFileName(path), Path.GetFileNameWithoutExtension(path));

    static string AnswerPath(int scenario, bool secondPage) =>
        $"scenarios/{scenario:000}/answer{(secondPage ? "_b" : "")}.ladder";

    static SavedPreset Compile(string path, string presetName) =>
        LadderNotation.Compile(File.ReadAllText(Path.Combine(Folder, path)), presetName, "content/" + path);
}
