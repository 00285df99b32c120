/*
 * Checks how experience turns into levels, and how a new level brings its character once the
 * on-screen marker has gone. The scripts award or store experience, and the tests then compare the
 * model's bounds and the three places that hold the chosen character. Timing matters throughout: a
 * level shows at once, the marker follows, and the character changes only when the marker ends.
 * Restarts and account changes are placed inside that gap to show that a pending character is
 * neither lost nor handed to someone else.
 */
using Ladrune.App.Accounts;
using Ladrune.Progress.Bonus;
using Ladrune.Progress.Characters;
using Ladrune.Progress.Levels;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class LevelTests
{
    static Experiencia Model => Experiencia.instance!;

    /// <summary>
    /// The chosen character is held in three places that must agree after a change. A fresh guest
    /// is the exception, with 0, 0 and 1.
    /// </summary>
    static (int Star, int Icon, int Slot) Selection => (
        SeleccionPersonajesManager.instance.seleccionado,
        World.Current.Get<TiendaPersonajes>().ID,
        DBController.instance.Personaje[4]);

    /// <summary>
    /// The rows sit on both sides of the borders: 4 is still level 0 and 5 is level 1, just as 29
    /// is level 1 and 30 is level 2. The last row lies beyond its target of 2080 and stays at level
    /// 14.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 5)]
    [InlineData(5, 1, 5, 30)]
    [InlineData(29, 1, 5, 30)]
    [InlineData(30, 2, 30, 80)]
    [InlineData(379, 5, 270, 380)]
    [InlineData(1179, 13, 1080, 1180)]
    [InlineData(5000, 14, 1180, 2080)]
    public void Stored_experience_shows_its_level_without_a_celebration(int experience, int level, int minimum, int target)
    {
        using var player = new Player();
        // The value is stored before going home, so it arrives by loading and not by an award.
        // Awarding 0 afterwards sets off an update that must not celebrate the level either.
        player.World.Get<Preferences>().Set("CalificacionExperiencia", experience);
        player.Play($"home\nsee \"Level {level}\"\nsee \"{experience} / {target}\"\naward 0\nwait 1\nunseen \"You reached\"");
        Assert.Equal(minimum, Model.cantidadMinObjetivo);
    }

    /// <summary>
    /// Ten points give level 1, and 75 more make 85, which skips level 2. At 3.9 seconds the marker
    /// is still up and character 1 still chosen; at 5 seconds the marker is gone and character 3 is
    /// in.
    /// </summary>
    [Fact]
    public void A_jump_of_several_levels_stays_and_brings_its_character_after_the_marker()
    {
        using var player = new Player();
        player.Play("home\naward 10\nwait 5\naward 75\nsee \"Level 3\"\nwait 3.9\nsee \"You reached level 3!\"");
        Assert.Equal((1, 1, 1), Selection);
        player.Play("wait 1.1\nsee \"Level 3\"\nunseen \"You reached\"");
        Assert.Equal(((3, 3, 3), 81), (Selection, Model.cantidadMinObjetivo));
    }

    /// <summary>
    /// The restart falls within the announcement, before the character has changed. An account has
    /// to be entered again afterwards to see what was kept for it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_while_a_level_is_announced_still_brings_its_character(bool registered)
    {
        using var player = new Player();
        player.Play("home");
        if (registered)
            player.SwitchTo("ana");
        player.Play("award 85\nsee \"You reached level 3!\" 1\nrestart\nhome");
        if (registered)
            player.SwitchTo("ana");
        Assert.Equal((3, 3, 3), Selection);
    }

    /// <summary>
    /// Five stars give five experience points, just enough for level 1. The clicks on Continue, run
    /// and back follow as soon as "5 / 30" is seen, so a marker that caught the mouse would make
    /// the script fail.
    /// </summary>
    [Fact]
    public void A_grade_raises_the_level_and_the_marker_blocks_no_click()
    {
        using var player = new Player();
        player.Play("""
            scenario 38
            answer
            click "Grade"
            see "0 / 5"
            see "You reached level 1!" 4
            see "5 / 30"
            click "Continue"
            run
            click back
            wait 5
            """);
        Assert.Equal((1, 1, 1), Selection);
    }

    [Fact]
    public void Only_reached_characters_can_be_chosen_and_the_choices_outlast_a_restart()
    {
        using var player = new Player();
        player.Play("home");
        Assert.Equal((0, 0, 1), Selection);
        // 780 points reach level 10, so the click on character-11 must change nothing.
        player.Play("award 780\nwait 5\nclick profile\nclick character-11");
        Assert.Equal((10, 10, 10), Selection);
        // The icon is a choice of its own: it changes NumPersonaje and leaves the character at 9.
        player.Play("click character-9\nclick icon-4");
        Assert.Equal((9, 9, 9), Selection);
        player.Play("restart\nhome");
        Assert.Equal(((9, 9, 9), 4), (Selection, Icono.NumPersonaje));
    }

    [Fact]
    public void Another_account_inherits_neither_level_nor_bonus_nor_a_pending_character()
    {
        using var player = new Player();
        // The guest leaves right after the award, while the character of the new level is still to
        // come. The five seconds waited as Ana would let it arrive in the wrong account.
        player.Play("home\nclick bonus\nclick claim-bonus\naward 100");
        player.SwitchTo("ana");
        player.Play("wait 5\nsee \"0 / 5\"");
        Assert.Equal((0, 0, 1), Selection);
        Assert.Equal((true, 0), (BonusDiarioV2.Instance.isRewardReady, DBController.instance.Gemas));

        player.Play("click claim-bonus\naward 7");
        // Going back to the guest must load 100 points as a known level, without announcing it,
        // and must find the guest's own claimed bonus and 10 gems.
        DBController.instance.Invitado_Login();
        player.Play("wait 1\nsee \"100 / 160\"\nunseen \"You reached\"");
        Assert.Equal((false, 10), (BonusDiarioV2.Instance.isRewardReady, DBController.instance.Gemas));

        player.SwitchTo("ana");
        player.Play("see \"7 / 30\"");
        Assert.Equal((false, 10), (BonusDiarioV2.Instance.isRewardReady, DBController.instance.Gemas));
    }
}
