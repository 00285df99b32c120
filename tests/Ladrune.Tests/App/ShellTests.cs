/*
 * Plays through the app's shell: the choice of language, the guest's entry, the areas, quitting,
 * music and the sharing of screenshots. Each test makes its own player, drives it with scripts of
 * clicks and waits, and then reads the app's shared instances or the world's host and mixer to see
 * the effect. A script goes on from the state the one before it left, so their order within a test
 * matters. Where a test restarts the app, what it reads afterwards has to come from storage.
 */
using Ladrune.App;
using Ladrune.App.Accounts;
using Ladrune.App.Menu;
using Ladrune.App.Music;
using Ladrune.App.Opening;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

public class ShellTests
{
    /// <summary>
    /// A system in Spanish is offered Spanish, while one in Portuguese is offered English until
    /// Português is clicked. A null choice accepts the suggestion as it stands. In the cases with a
    /// choice, the language after the restart differs from the suggestion, so it can only be the
    /// stored one.
    /// </summary>
    [Theory]
    [InlineData("es", null, Language.Spanish)]
    [InlineData("pt", null, Language.English)]
    [InlineData("es", "English", Language.English)]
    [InlineData("en", "Português", Language.Portuguese)]
    public void The_system_suggests_a_language_and_the_choice_outlasts_a_restart(string system, string? choice, Language expected)
    {
        using var player = new Player(systemLanguage: system);
        player.Play("start\nonboarded\nwait 4.5");
        if (choice is not null)
            player.Play($"click \"{choice}\"");
        player.Play("click accept-language\nrestart\nwait 4.5\nclick guest");
        Assert.Equal(expected, player.World.Language);
    }

    [Fact]
    public void A_guest_keeps_name_and_values_when_the_focus_is_lost_before_the_menu()
    {
        using var player = new Player();
        player.Play("start\nonboarded\nwait 4.5\nclick accept-language\nclick guest\nsee \"PLC simulator\" 1");
        var name = DBController.instance.Usuario;
        DBController.instance.Sum_Gems(7);

        player.Play("restart\nfocus false\nfocus true");
        var loads = 0;
        // Subscribed after the restart, on the instance of the new run, and before the menu
        // appears. A second load caused by the focus coming back would make the count 2.
        Loading.instance.OnMainSceneLoaded.Subscribe(() => loads++);
        player.Play($"see \"{name}\" 6\nwait 1");
        Assert.Equal((7, 1), (DBController.instance.Gemas, loads));
    }

    [Fact]
    public void An_area_keeps_its_state_and_is_reopened_with_the_scene()
    {
        using var player = new Player();
        player.Play("home\nclick calculator");
        // This same object must be shown again after back and another click, which a newly built
        // area would fail.
        var calculator = MainScene.Instance.Open(AreaOpener.Area.Calculadora);
        player.Play("click back\nclick calculator");
        Assert.True(calculator.IsShown);

        player.Play("click back\nclick leaderboard");
        // Reloading with the leaderboard open brings the leaderboard back; once it has been left,
        // the second reload ends at the menu.
        SceneChanger.ReloadCurrentScene();
        player.Play("see \"By experience\"\nclick back");
        SceneChanger.ReloadCurrentScene();
        player.Play("see \"PLC simulator\"");
    }

    [Fact]
    public void Quitting_waits_for_the_confirmation()
    {
        using var player = new Player();
        // The cancel closes the first question, so the confirm clicked below belongs to the one
        // that Escape raised.
        player.Play("home\nclick quit\nclick cancel\nkey Escape");
        Assert.False(player.World.Host.HasQuit);
        player.Play("click confirm");
        Assert.True(player.World.Host.HasQuit);
    }

    [Fact]
    public void Music_goes_on_whichever_song_is_drawn_until_it_is_stopped()
    {
        using var player = new Player();
        player.Play("home");
        var speaker = MainScene.Instance.Find<Speaker>()!;
        var repeats = 0;
        // Stopping the speaker plays the part of a song's end, and one step must start the next.
        // The count afterwards requires at least one draw of the song just ended and at least one
        // of another, so that both cases are covered.
        for (var round = 0; round < 12; round++)
        {
            var ended = MainMenuMusic.Instance.Playing;
            speaker.Stop();
            player.Step();
            Assert.True(speaker.IsPlaying);
            repeats += MainMenuMusic.Instance.Playing == ended ? 1 : 0;
        }
        Assert.InRange(repeats, 1, 11);

        player.Play("click music\nwait 1");
        Assert.False(player.World.Mixer.IsSounding);
        player.Play("click settings\nclick play-early-shift\nclick play-lights-out\nclick like-lights-out");
        Assert.Equal("lights-out", MainMenuMusic.Instance.Playing!.Name);

        // Clicking the song that is playing stops it. Both the silence and the single like must
        // outlast the restart.
        player.Play("click play-lights-out\nrestart\nwait 1");
        Assert.False(player.World.Mixer.IsSounding);
        player.Play("see \"PLC simulator\" 6");
        var songs = MusicAlbum.All.SelectMany(album => album.musics);
        Assert.Equal(["lights-out"], songs.Where(MainMenuMusic.Instance.IsLiked).Select(song => song.Name));
    }

    [Fact]
    public void The_opening_music_is_audible_and_does_not_play_under_the_menu()
    {
        using var player = new Player();
        player.Play("start\nwait 0.1");
        var samples = new float[Mixer.SampleRate];
        player.World.Mixer.Fill(samples);
        // The lower bound rules out silence, and the upper one a peak beyond full scale.
        Assert.InRange(samples.Max(), 0.02f, 1);

        player.Play("home\nclick music");
        Assert.False(player.World.Mixer.IsSounding);
        Assert.All(MusicAlbum.All.SelectMany(album => album.musics), song => Assert.True(song.audioClip.Length > 60));
    }

    [Fact]
    public void Sharing_saves_the_window_and_says_where_or_that_it_could_not()
    {
        using var player = new Player();
        player.Play("home");
        // A file where the folder belongs makes the save fail. Deleting it below clears the way
        // for the second attempt, which must create the folder itself.
        var folder = player.World.Get<DataFolder>().File("cache");
        File.WriteAllText(folder, "in the way");
        ShareUtilities.TakeScreenshotAndShare("Beat this");
        player.Play("see \"could not be saved\" 0.1\nunseen \"Screenshot saved\"\nwait 5");

        File.Delete(folder);
        // Captured before sharing, because the notice that follows would change the window; the
        // saved picture must match it byte for byte.
        var window = player.Ui.Capture();
        ShareUtilities.TakeScreenshotAndShare("Beat this");
        player.Play("see \"shared img.png\" 0.1\nclick \"Copy message\"\nclick \"Open folder\"");
        Assert.Equal(window, File.ReadAllBytes(Path.Combine(folder, "shared img.png")));
        Assert.Equal(("Beat this", folder), (player.World.Host.Clipboard, player.World.Host.LastLink!.LocalPath));
    }
}
