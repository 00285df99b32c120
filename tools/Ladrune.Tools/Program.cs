/*
 * Looks the first argument up in a table of commands and passes the rest to the one that matches,
 * whose result becomes the exit code. A missing or unknown name lists the commands and exits with
 * 2, and an expected kind of failure prints its message and exits with 1.
 */
using Ladrune.Tools;
using Ladrune.Tools.Authoring;
using Ladrune.Tools.Bench;
using Ladrune.Tools.Gallery;
using Ladrune.Tools.Play;
using Ladrune.Tools.Release;
using Ladrune.Tools.Server;
using Ladrune.Tools.Shots;
using Ladrune.Tools.Songs;
using Ladrune.Tools.Stress;

(string Name, string Usage, Func<Arguments, int> Run)[] commands =
[
    ("play", "FILE... [--data DIR] [--seed N]", PlayCommand.Run),
    ("shots", "DIR [NAME...]", ShotsCommand.Run),
    ("gallery", "[PAGE]", GalleryCommand.Run),
    ("rehearse", "FILE DIR", RehearseCommand.Run),
    ("content", "", _ => ContentCommand.Run()),
    ("songs", "DIR", arguments => SongsCommand.Run(arguments.Rest("DIR")[0])),
    ("bench", "[NAME...]", BenchCommand.Run),
    ("monkey", "[--seed N] [--actions N] [--shot FILE]", MonkeyCommand.Run),
    ("keep-saving", "DIR [--from N]", KeepSavingCommand.Run),
    ("release", "DIR", ReleaseCommand.Run),
    ("check-server", "LINE", CheckServerCommand.Run),
    ("hard-reset", "DIR", arguments => QuizHardResetNube.HardReset(arguments.Rest("DIR")[0], Console.In, Console.Out)),
];

// Array.Find returns a default tuple when nothing matches, so a null Run means that no command has
// that name.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()).Run is not { } run)
{
    Console.Error.WriteLine("Commands:");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

// Exceptions of other types are not caught and end the process with their stack trace.
try
{
    return run(new(args.Skip(1)));
}
catch (Exception e) when (e is PlayException or FormatException or IOException or AggregateException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
