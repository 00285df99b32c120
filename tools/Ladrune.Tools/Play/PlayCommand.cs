/*
 * Plays each script file in order with a Player of its own, disposed before the next begins. With
 * --data they share that folder; otherwise each gets a temporary one.
 */
using System.Globalization;

namespace Ladrune.Tools.Play;

/// <summary><c>play FILE... [--data DIR] [--seed N]</c></summary>
static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        var data = arguments.Option("--data");
        var seed = int.Parse(arguments.Option("--seed") ?? "1", CultureInfo.InvariantCulture);
        foreach (var file in arguments.Rest("FILE"))
        {
            using var player = new Player(data, seed);
            player.PlayFile(file);
        }
        return 0;
    }
}
