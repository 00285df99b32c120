using System.Diagnostics;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Files;
using Ladrune.Services;

namespace Ladrune.Tools.Stress;

/// <summary>
/// A process to be killed. It saves the programs, the preferences and some documents over and over, each time marked all
/// through with the next number, and prints the number once all three are stored.
/// </summary>
static class KeepSavingCommand
{
    /// <summary>Enough for every write to span many blocks of the disk.</summary>
    const int Marks = 20;
    const int MarkLength = 5000;

    const string Name = "Mark";

    /// <summary>It ends by itself if nobody kills it.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(1);

    public static int Run(Arguments arguments)
    {
        var first = int.Parse(arguments.Option("--from") ?? "1");
        var folder = arguments.Rest("DIR")[0];
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any() && first == 1)
            throw new IOException($"{folder} is not empty, and its programs would be overwritten.");
        using var app = new Application(folder, seed: 1);
        var watch = Stopwatch.StartNew();
        for (var number = first; watch.Elapsed < Longest; number++)
        {
            Save(app, $"{number}".PadRight(MarkLength));
            Console.WriteLine(number);
        }
        return 0;
    }

    /// <summary>The numbers that are found in each of the three.</summary>
    public static IEnumerable<(string Store, string[] Numbers)> Read(Application app)
    {
        var preferences = app.World.Get<Preferences>();
        var documents = app.World.Get<DocumentStore>().TransactAsync(all => all.Select(Name, Name));
        app.Settle();
        var programs = ProgramsOf(app.World).LoadPLCConfiguration().Slots;
        yield return ("programs", Numbers(programs.presets.Select(slot => slot!.presetName)));
        yield return ("preferences", Numbers(Enumerable.Range(0, Marks).Select(n => preferences.GetString(Name + n))));
        yield return ("documents", Numbers(documents.Result.Select(document => document.Text(Name))));

        static string[] Numbers(IEnumerable<string> marks) => [.. marks.Select(mark => mark.Trim()).Distinct()];
    }

    static UserProgramFile ProgramsOf(World world) => new(world.Get<DataFolder>(), world.Get<Log>());

    static void Save(Application app, string mark)
    {
        var world = app.World;
        var programs = new PLC_Configuration(Marks);
        foreach (var slot in programs.presets)
            slot!.presetName = mark;
        ProgramsOf(world).SavePLCConfiguration(ProgramEncoder.Encode(programs));
        for (var n = 0; n < Marks; n++)
            world.Get<Preferences>().Set(Name + n, mark);
        world.Run(world.Get<DocumentStore>().TransactAsync(documents =>
        {
            for (var n = 0; n < Marks; n++)
                documents.Merge(new(Name, $"{n}"), new Dictionary<string, object> { [Name] = mark });
        }));
        app.Settle();
    }
}
