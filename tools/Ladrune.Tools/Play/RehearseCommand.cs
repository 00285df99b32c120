namespace Ladrune.Tools.Play;

/// <summary>
/// <c>rehearse FILE DIR</c> plays a script and prints how to repeat it in a real window, one action a line:
/// <c>click X Y PNG</c>, <c>drag X Y TOX TOY PNG</c>, <c>see X Y PNG</c> (for a see or a look), <c>type TEXT</c>, <c>key NAME</c> and
/// <c>wait SECONDS</c>. Each PNG, saved
/// in DIR, is how the window looks when that action is due. Other commands print nothing.
/// </summary>
static class RehearseCommand
{
    const double SettlingSeconds = 5;

    public static int Run(Arguments arguments)
    {
        if (arguments.Remaining is not [var file, var folder])
            throw new FormatException("rehearse needs FILE and DIR.");
        using var player = new Player();
        Script.Play(player, file, Watched(player, File.ReadAllLines(file), folder));
        return 0;
    }

    /// <summary>Each line is played between being yielded and the next being asked for.</summary>
    static IEnumerable<string> Watched(Player player, string[] lines, string folder)
    {
        foreach (var (index, line) in lines.Index())
        {
            var words = line.Trim().Split(' ', 2);
            var picture = Path.Combine(folder, $"line-{index + 1}.png");
            if (words[0] is "click" or "drag")
                ShootSettled(player, picture);
            var from = words[0] == "drag" ? Target.Parse(Script.WordsOf(line)[1]).Locate(player) : default;

            yield return line;

            switch (words[0])
            {
                case "click":
                    PrintPlace("click", player.Ui.Pointer.Position, picture);
                    break;
                case "drag":
                    var to = player.Ui.Pointer.Position;
                    Console.WriteLine($"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0} {picture}");
                    break;
                case "see":
                    var text = words[1].Contains('"') ? words[1].Split('"')[1] : words[1].Split(' ')[0];
                    ShootSettled(player, picture);
                    PrintPlace("see", PlaceOf(player, text), picture);
                    break;
                case "look":
                    ShootSettled(player, picture);
                    PrintPlace("see", Target.Parse(words[1].Trim()).Locate(player), picture);
                    break;
                case "type" or "key" or "wait":
                    Console.WriteLine($"{words[0]} {words[1].Trim('"')}");
                    break;
            }
        }
    }

    /// <summary>A real window is looked at now and then, so only what stays on it can be waited for.</summary>
    static void ShootSettled(Player player, string picture)
    {
        player.Wait(SettlingSeconds);
        player.Shot(picture);
    }

    static Vector2 PlaceOf(Player player, string text) => player.Sees(text)
        ? player.ShownTexts().Last(shown => shown.Text.Contains(text, StringComparison.Ordinal)).Bounds.Center
        : throw new PlayException($"\"{text}\" does not stay long enough to be waited for");

    static void PrintPlace(string action, Vector2 at, string picture) =>
        Console.WriteLine($"{action} {at.X:0} {at.Y:0} {picture}");
}
