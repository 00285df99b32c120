/*
 * Opens gallery pages, or attaches a component straight to the world, and checks what small
 * components show, count, store or log. Each test has its own player and mixes scripted clicks
 * with direct reads of the component's instance. Log lines are polled with Until rather than read
 * once, so a line may arrive a little after the action that causes it.
 */
using Ladrune.App.Accounts;
using Ladrune.Ladder.Editor;
using Ladrune.Progress.Standalone;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

/// <summary>The small components that only the gallery shows, worked through its pages.</summary>
public sealed class StandaloneComponentTests
{
    [Fact]
    public void Rungs_register_their_labels_once_each_in_the_order_they_appear()
    {
        using var player = new Player();
        player.Play("""
            gallery editor-rung-registration
            click show-rung-1
            click show-rung-2
            click show-rung-3
            see "Rungs registered: 3"
            see "Presets T: 1, 2, 3; destination: N7:2"
            """);
        var editor = DropDown.instance;
        // The labels are stored in the order the rungs were shown, and the fourth place stays null
        // because only three have registered.
        Assert.Equal(["10", "20", "30"], editor.PresetCount.Take(3).Select(label => label!.Text));
        Assert.Null(editor.PresetTime[3]);

        // Seen again, a rung that has switched itself off registers nothing more.
        var rung = player.World.Root.FindByName("rung-1")!;
        rung.Active = false;
        player.Step();
        rung.Active = true;
        player.Step();
        Assert.Equal(3, editor._indexrenglones);
        // Splitting gives one piece more than there are matches, so four pieces mean three
        // detections and none for the rung shown again.
        Assert.True(player.Until(() => LogOf(player).Split("Detectado Renglon").Length == 4, 2));
    }

    /// <summary>
    /// The steps replace the introduction, and the detail opens beside them. Hiding removes both
    /// and leaves the note, and the last two buttons show that switching off clears the note while
    /// switching on brings the tip, not the note.
    /// </summary>
    [Fact]
    public void Panels_show_start_hide_and_swap_as_their_buttons_say()
    {
        using var player = new Player();
        player.Play("""
            gallery panels
            language English
            see "Introduction"
            unseen "Steps"
            click comenzar
            see "Steps"
            unseen "Introduction"
            click abrir
            see "Detail"
            click ocultar
            unseen "Steps"
            unseen "Detail"
            see "Note"
            unseen "Tip"
            click apagar
            unseen "Note"
            unseen "Tip"
            click encender
            see "Tip"
            """);
    }

    /// <summary>
    /// Two clicks add 20 diamonds, which must be stored before the restart to be found after it.
    /// Progress is raised twice, saved, and raised once more, so the 2 seen at the end shows that
    /// the unsaved third step is lost.
    /// </summary>
    [Fact]
    public void The_test_button_adds_ten_diamonds_in_memory_which_the_next_save_stores()
    {
        using var player = new Player();
        player.Play("gallery test-diamonds");
        var before = DBController.instance.Gemas;
        player.Play("click test3\nclick test3");
        Assert.Equal(before + 20, DBController.instance.Gemas);

        // The device's own values outlast a restart only once saved.
        player.Play("click game-data\nclick progress-up\nclick progress-up\nclick progress-save\nclick progress-up");
        player.World.Get<Preferences>().Save();
        DBController.instance.Update_Data();
        player.Wait(0.5);
        player.Play("restart\ngallery test-diamonds\nsee \"Computer's diamonds: 1\"\nsee \"Progress: 2\"");
        Assert.Equal(before + 20, DBController.instance.Gemas);
    }

    [Fact]
    public void The_icon_manager_keeps_the_character_chosen_when_it_started()
    {
        using var player = new Player();
        var preferences = player.World.Get<Preferences>();
        preferences.Set("Personaje", 7);
        var icons = new IconManager();
        player.World.Root.Attach(icons);
        // This step lets the manager start and take the 7. Without it, the 3 set next would be the
        // first value it reads.
        player.Step();
        preferences.Set("Personaje", 3);
        player.Step();
        Assert.Equal(7, icons.Personajes);
    }

    /// <summary>
    /// Gives an empty text while there is no log file, so that a poll can ask again instead of
    /// failing.
    /// </summary>
    static string LogOf(Player player) =>
        File.Exists(Path.Combine(player.DataFolder, "ladrune.log")) ? File.ReadAllText(Path.Combine(player.DataFolder, "ladrune.log")) : "";

    [Fact]
    public void Each_notification_that_arrives_is_noted_by_its_sender()
    {
        using var player = new Player();
        player.Play("reminders true\ngallery promotions\nclick daily-Spanish\nlater 0:00:11");
        Assert.True(player.Until(() => LogOf(player)
            .Contains("Received a new message from: Default Channel", StringComparison.Ordinal), 2));
    }
}
