/*
 * Plays each tour and each gallery page in a player of its own, several at once. Run filters the
 * sittings by name and plays them; a shot in a script calls OnShot, which goes through
 * InBothLanguages to Player.Shot and leaves NAME-es.png and NAME-en.png in the folder.
 */
using Ladrune.Tools.Gallery;
using Ladrune.Tools.Play;

namespace Ladrune.Tools;

/// <summary><c>shots DIR [NAME...]</c>: plays the tours and opens the gallery's pages, saving each picture in both languages.</summary>
static class ShotsCommand
{
    public static IEnumerable<string> Tours => Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Tours"), "*.play").Order();

    public static int Run(Arguments arguments)
    {
        // The names are fragments, matched with case: a sitting stays if its name contains any of
        // them, so "gallery-" takes in the gallery's pages. With none given, all stay.
        var (folder, wanted) = (arguments.Rest("DIR")[0], arguments.Remaining.Skip(1).ToList());
        var sittings = Tours.Select(tour => new Sitting(Path.GetFileNameWithoutExtension(tour), player => player.PlayFile(tour)))
            .Concat(GalleryPages.All.Keys.Select(page => new Sitting($"gallery-{page}", player => player.Play($"gallery {page}\nwait 1\nshot gallery-{page}"))))
            .Where(sitting => wanted.Count == 0 || wanted.Exists(sitting.Name.Contains));
        Parallel.ForEach(sittings, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, sitting =>
        {
            using var player = new Player
            {
                OnShot = (player, name) => InBothLanguages(player, code => player.Shot(Path.Combine(folder, $"{name}-{code}.png"))),
            };
            sitting.Play(player);
        });
        // Reached only if no sitting threw, since Parallel.ForEach rethrows their exceptions
        // together.
        return 0;
    }

    /// <summary>Looks once in each language, which is passed by its code.</summary>
    public static void InBothLanguages(Player player, Action<string> look)
    {
        var before = player.World.Language;
        foreach (var (language, code) in new[] { (Language.Spanish, "es"), (Language.English, "en") })
        {
            player.World.Language = language;
            look(code);
        }
        // The script plays on after the shot, so it gets back the language it had.
        player.World.Language = before;
    }

    sealed record Sitting(string Name, Action<Player> Play);
}
