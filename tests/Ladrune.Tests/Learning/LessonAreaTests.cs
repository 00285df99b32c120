/*
 * Follows the learner through the lesson area and the menus, with a new Player in each test.
 * AreaOpener keeps the area asked for, and the main scene opens that area's screen when it loads,
 * so tests compare AreaToOpen with what is on the screen. Tutorials appear as children of the
 * overlay and dialogs as the front dialog, and both are checked or cleared by type. Greetings,
 * badges and the marks for new lessons are read as the learner sees them, by name or by text.
 */
using Ladrune.App.Menu;
using Ladrune.App.Opening;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Tutorials;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Progress.Achievements;
using Ladrune.Services;
using Ladrune.Tools.Play;
using static Ladrune.App.Menu.AreaOpener;

namespace Ladrune.Tests.Learning;

public sealed class LessonAreaTests
{
    [Fact]
    public void A_first_visit_is_greeted_until_the_area_is_left_and_the_new_mark_goes_with_the_first_lesson()
    {
        // Two marks are followed here, and they go at different times. The badge on the home menu
        // disappears after the first visit, while "New" inside the area stays until a lesson has
        // been opened.
        using var player = new Player();
        player.Play("home");
        Assert.True(Shows(player, "lessons-badge"));
        player.Play("""
            click lesson-area
            see "Your lessons start here"
            unseen "Hello again"
            see "New"
            click back
            """);
        Assert.False(Shows(player, "lessons-badge"));
        // The visit is recorded in the preferences by the time the learner is back home, which is
        // what later greetings can go by.
        Assert.Equal(1, player.World.Get<Preferences>().GetInt(KestrovaControl.FirstKey));

        // Within the same run the area already greets a return.
        player.Play("""
            click lesson-area
            see "Hello again"
            unseen "Your lessons start here"
            see "New"
            click lessons-course-siemens
            see "Welcome to the lessons" 3
            click tutorial-skip
            click lesson-2
            click close-lesson
            click lessons-all
            unseen "New"
            restart
            see "PLC simulator" 6
            """);
        // After the restart the badge, the greeting and the "New" marks can come from stored data
        // alone, so this shows that the visit and the opened lesson were saved.
        Assert.False(Shows(player, "lessons-badge"));
        player.Play("reveal lesson-area\nclick lesson-area\nsee \"Hello again\"\nunseen \"New\"");
    }

    /// <summary>Each area opens where it should, and so does every later load of the main scene.</summary>
    [Theory]
    [InlineData((int)Area.Curso_Allen, "Data files and addresses")]
    [InlineData((int)Area.Curso_Siemens, "Bits, bytes and words")]
    [InlineData((int)Area.Curso_Drivers, "What a variable-frequency drive is")]
    [InlineData((int)Area.Curso_PLC, "Your lessons start here")]
    [InlineData((int)Area.Curso_Musica, "Music to study by")]
    [InlineData((int)Area.Herramienta, "Free review")]
    [InlineData((int)Area.Tutorial_Kestrova, "What a PLC is")]
    [InlineData((int)Area.Tutorial_Simulador, "Grade")]
    [InlineData((int)Area.Tutorial_Programacion, "Instruction tutorials")]
    [InlineData((int)Area.Tutorial_MiRuta, "The course's lessons")]
    [InlineData((int)Area.Ruta, "The course's lessons")]
    public void An_area_opens_its_screen_and_opens_it_again_with_the_scene(int number, string shown)
    {
        var area = (Area)number;
        using var player = new Player();
        ShellCommands.Enter(player, area);
        // The first pass checks the area as entered, the second the same area after a reload of
        // the scene. Nothing enters it again in between, so AreaToOpen has to outlast the reload.
        for (var load = 0; load < 2; load++)
        {
            player.Wait(0.2);
            player.Play($"see \"{shown}\"");
            Assert.Equal(area, AreaOpener.Instance.AreaToOpen);
            // The tutorial is left unfinished on the first pass, so it is expected again on the
            // second.
            Assert.Equal(TutorialOf(area), Tutorials(player));
            Assert.Equal(area == Area.Tutorial_Programacion, player.World.Ui.FrontDialog is SelectorTutorial);
            SceneChanger.ReloadCurrentScene();
            // One step lets the reload take effect before the next pass starts to wait and look.
            player.Step();
        }
    }

    [Fact]
    public void Every_area_is_reached_from_the_home_menu_by_the_pointer()
    {
        using var player = new Player();
        player.Play("home");
        // One player makes all the trips, so each entry must start from the home menu. The clicks
        // are the whole path from there, including the skipping of a tutorial that would stand in
        // the way.
        foreach (var (clicks, area) in new (string, Area)[]
        {
            ("click simulator", Area.Simulador),
            ("click courses\nwait 1\nclick tutorial-skip", Area.Ruta),
            ("click exams", Area.Examenes),
            ("click calculator", Area.Calculadora),
            ("click rewards", Area.Recompensas),
            ("reveal leaderboard\nclick leaderboard", Area.Clasificacion),
            ("reveal lesson-area\nclick lesson-area", Area.Curso_PLC),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-side-allen-bradley", Area.Curso_Allen),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-side-siemens", Area.Curso_Siemens),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-course-drives", Area.Curso_Drivers),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-side-music", Area.Curso_Musica),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-tools", Area.Herramienta),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-tutorials\nclick tutorial-programming", Area.Tutorial_Programacion),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-tutorials\nclick tutorial-simulator", Area.Tutorial_Simulador),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-tutorials\nclick tutorial-lessons", Area.Tutorial_Kestrova),
            ("reveal lesson-area\nclick lesson-area\nclick lessons-tutorials\nclick tutorial-route", Area.Tutorial_MiRuta),
        })
        {
            player.Play(clicks);
            Assert.Equal(area, AreaOpener.Instance.AreaToOpen);
            player.Wait(0.2);
            // Clears what the visited area left open before going home, since it would otherwise
            // cover the menu for the next entry. The list is copied first because destroying a
            // tutorial can change the children being walked.
            foreach (var tutorial in player.World.Ui.Overlay.Children.OfType<DialogueTutorial>().ToList())
                tutorial.Destroy();
            // Dialogs can lie on top of each other, so the front one is closed until none is left.
            // The loop ends only if Close takes the dialog from the front at once.
            while (player.World.Ui.FrontDialog is Dialog dialog)
                dialog.Close();
            MainScene.Instance.GoHome();
            player.Step();
        }
    }

    [Fact]
    public void The_free_review_counts_nothing_and_leaves_the_music_alone()
    {
        using var player = new Player();
        ShellCommands.Enter(player, Area.Herramienta);
        var area = (LessonArea)MainScene.Instance.Open(Area.Herramienta);
        // The button counts from 1 and SNumber from 0, so review 3 is the lesson with index 2.
        player.Play("click review-UIVideosSetS-3");
        Assert.True(area.Reviews.IsShown(VideosManager.Frame.UIVideosSetS));
        Assert.Equal(2, area.Reviews.SNumber);
        Assert.Same(area.Reviews.LessonOf(VideosManager.Frame.UIVideosSetS, 2), area.Reviews.Copy!.Lesson);
        // Opening a review must not switch the music player on.
        Assert.False(MostradorDeVideos.Instance.SePrendio);
        player.Play("click close-lesson");
        Assert.Null(area.Reviews.Copy);
        Assert.False(area.Reviews.IsShown(VideosManager.Frame.UIVideosSetS));
        // A video opened and closed from the free review earns nothing towards the video
        // achievements.
        Assert.Equal(0, LogrosManager.Instance.CantidadCompletada(TipoLogro.Video));
    }

    /// <summary>
    /// Gives the tutorials expected on a first visit, as names to compare with those on the
    /// overlay; an area not named here must show none.
    /// </summary>
    static string[] TutorialOf(Area area) => area switch
    {
        // A course's list, and the simulator, explain themselves on a first visit.
        Area.Tutorial_Kestrova or Area.Curso_Allen or Area.Curso_Siemens or Area.Curso_Drivers => [Activador_Tutoriales.Lessons],
        Area.Tutorial_Simulador => [Activador_Tutoriales.Simulator],
        Area.Tutorial_MiRuta or Area.Ruta => [Activador_Tutoriales.Route],
        _ => [],
    };

    /// <summary>
    /// Destroyed tutorials are left out, so one that is still listed among the children after its
    /// end is not taken for an open one.
    /// </summary>
    static string[] Tutorials(Player player) =>
        [.. player.World.Ui.Overlay.Children.OfType<DialogueTutorial>().Where(t => !t.IsDestroyed).Select(t => t.Name)];

    /// <summary>
    /// Locate throws a PlayException when it cannot find the target, and that is turned into false
    /// here. Other exceptions still fail the test.
    /// </summary>
    static bool Shows(Player player, string name)
    {
        try
        {
            new Target(name, IsText: false).Locate(player);
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }
}
