using System.Collections.Concurrent;
using Ladrune.Tools.Gallery;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Shots;

/// <summary>
/// <c>shots DIR [NAME...] [--window WIDTHxHEIGHT]</c>: saves the pictures of the tours, the gallery and the plants, or of
/// those named, in a window of 1280 x 720 pixels or of the size given.
/// </summary>
static class ShotsCommand
{
    public static IEnumerable<string> Tours =>
        Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Tours"), "*.play").Order();

    public static int Run(Arguments arguments)
    {
        var window = arguments.Option("--window")?.Split('x').Select(int.Parse).ToArray() ?? [1280, 720];
        var (folder, wanted) = (arguments.Rest("DIR")[0], arguments.Remaining.Skip(1).ToList());
        var sittings = Screens(folder).Concat(PlantShots.Sittings(folder))
            .Where(sitting => wanted.Count == 0 || wanted.Exists(sitting.Name.Contains));
        // A tour that fails is told and the others go on, so one fault does not hide the pictures of the rest.
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(sittings, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, sitting =>
        {
            try
            {
                using var player = new Player { OnShot = sitting.OnShot };
                player.Ui.Resize(window[0], window[1]);
                sitting.Play(player);
            }
            catch (PlayException failure)
            {
                failures.Add($"{sitting.Name}: {failure.Message}");
            }
        });
        foreach (var failure in failures.Order())
            Console.Error.WriteLine(failure);
        return failures.IsEmpty ? 0 : 1;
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
        player.World.Language = before;
    }

    static IEnumerable<Sitting> Screens(string folder)
    {
        foreach (var tour in Tours)
            yield return new(Path.GetFileNameWithoutExtension(tour), player => player.PlayFile(tour), Shoot);
        foreach (var page in GalleryPages.All.Keys)
            yield return new($"gallery-{page}", player => player.Play($"gallery {page}\nwait 1\nshot gallery-{page}"), Shoot);

        void Shoot(Player player, string name) =>
            InBothLanguages(player, code => player.Shot(Path.Combine(folder, $"{name}-{code}.png")));
    }
}

/// <summary>One run of the application for the sake of its pictures.</summary>
sealed record Sitting(string Name, Action<Player> Play, Action<Player, string> OnShot);
