/*
 * Runs play scripts through a Player and fails on whatever the player reports. ScriptTests plays
 * the script files found beside the test assembly and checks how failures are worded. TourTests
 * plays the tours and gallery pages with Inspect hooked to OnShot, so only the moments at which a
 * script takes a shot are inspected.
 */
using Ladrune.Tools.Gallery;
using Ladrune.Tools.Play;
using Ladrune.Tools.Shots;

namespace Ladrune.Tests.Tools;

/// <summary>Plays every script that lies among the tests.</summary>
public class ScriptTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Scripts");

    /// <summary>
    /// Relative paths keep the case names the same on each machine, and sorting makes their order
    /// independent of the file system.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.EnumerateFiles(Folder, "*.play", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Plays(string script)
    {
        using var player = new Player();
        player.PlayFile(Path.Combine(Folder, script));
    }

    [Theory]
    [InlineData("jump", "script:3: jump: unknown command")]
    [InlineData("wait", "script:3: wait: seconds is missing")]
    [InlineData("see \"Absent\"", "script:3: see \"Absent\": it is not shown")]
    [InlineData("unseen \"Buttons\"", "script:3: unseen \"Buttons\": it is shown")]
    [InlineData("click \"O:0.3\"", "script:3: click \"O:0.3\": nothing like that is shown")]
    [InlineData("click \"Dialog\"\nclick \"Toast\"", "script:4: click \"Toast\": it is covered")]
    public void A_failure_names_its_line(string lines, string message)
    {
        using var player = new Player();
        var failure = Assert.Throws<PlayException>(() => player.Play($"# A comment\ngallery widgets\n{lines}"));
        Assert.StartsWith(message, failure.Message);
    }

    [Fact]
    public void An_exception_that_the_application_only_logs_fails_the_script()
    {
        using var player = new Player();
        // Falls due halfway through the one second that the script waits.
        player.World.After(0.5, () => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Throws<PlayException>(() => player.Play("wait 1")).Message);
    }
}

/// <summary>Every text that the tours and the gallery show fits its place and can be drawn, in both languages.</summary>
public class TourTests
{
    public static TheoryData<string> Tours => [.. ShotsCommand.Tours.Select(path => Path.GetFileName(path))];

    public static TheoryData<string> Pages => [.. GalleryPages.All.Keys];

    [Theory]
    [MemberData(nameof(Tours))]
    public void A_tour_shows_no_flaw(string tour)
    {
        using var player = new Player { OnShot = Inspect };
        // Single finds the path again by its file name, so two tours of the same name would fail
        // here.
        player.PlayFile(ShotsCommand.Tours.Single(path => Path.GetFileName(path) == tour));
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_gallery_page_shows_no_flaw(string page)
    {
        using var player = new Player { OnShot = Inspect };
        // Without the shot, Inspect would not be called and the page would pass unseen.
        player.Play($"gallery {page}\nwait 1\nshot page");
    }

    internal static void Inspect(Player player, string name) => ShotsCommand.InBothLanguages(player, _ =>
    {
        // The flaws belong to the composed picture, so it is composed afresh for each language.
        player.Ui.Compose();
        Assert.Empty(player.Ui.Picture.Flaws);
    });
}
