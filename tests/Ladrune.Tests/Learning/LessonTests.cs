/*
 * Checks lesson playback, the list that picks lessons, and the checker that finds faults in lesson
 * sheets. Playback tests either drive a whole Player by script and read the live lesson, or build
 * a small sheet in code and query it directly. The list tests make three lessons by hand, one
 * without a quiz, and step the list beside the player. The checker tests alter one good sheet in
 * one respect per case. Tests that read shared instances create their Player first and dispose of
 * it at the end.
 */
using Ladrune.App.Music;
using Ladrune.Learning.Lessons;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Learning;

public sealed class LessonTests
{
    [Fact]
    public void A_lesson_silences_the_music_seeks_by_its_slider_and_counts_once_when_closed()
    {
        using var player = new Player();
        player.Play("home");
        // A volume other than zero, so the last volume check can tell a restored setting from
        // music that stayed silent.
        MainMenuMusic.Instance.Volume = 0.6f;
        player.Play("""
            click courses
            click node-connections-1
            click review-class
            """);
        var lesson = MostradorDeVideos.Instance.Active!;
        Assert.Equal(225, lesson.Clip.length);
        Assert.Equal(0, MainMenuMusic.Instance.Volume);
        Assert.True(lesson.Clip.isPlaying);

        // Playback is toggled off before the seek, so the time read below does not move on between
        // the drag and the checks.
        player.Play("click play-pause");
        var bar = new Target("lesson-position", IsText: false).Find(player).ScreenBounds;
        // The track is the bar less 9 units at each end. The point lies 0.2502 along it, and
        // 0.2502 × 225 s is 56.295 s.
        var quarter = new Vector2(bar.X + 9 + (bar.Width - 18) * 0.2502f, bar.Center.Y);
        // Start and end are the same point, so the press alone has to seek, without any movement
        // of the pointer.
        player.Drag(quarter, quarter);
        Assert.Equal(1, lesson.Clip.playbackSpeed);
        // Both times drop their fractions: 56.295 s reads 0:56 and the remaining 168.705 s reads
        // 2:48. The two therefore add up to one second less than the length of 225 s.
        Assert.Equal("0:56 / 2:48", lesson.TimeText);
        player.Play("see \"0:56 / 2:48\"");

        player.Play("click close-lesson");
        // Closing gets half a second before its effects are read: no active lesson, the volume
        // back, and the lesson counted.
        player.Wait(0.5);
        Assert.Null(MostradorDeVideos.Instance.Active);
        Assert.Equal(0.6f, MainMenuMusic.Instance.Volume);
        // Single also demands that exactly one daily mission is of this type. The lesson counts
        // although it was paused and sought and did not play through.
        Assert.Equal(1, DailyMissionManager.Instance.GetDailyMissions().Single(m => m.Type == DailyMissionType.WatchVideos).Progress);
        Assert.Equal(1, LogrosManager.Instance.CantidadCompletada(TipoLogro.Video));
    }

    [Fact]
    public void The_clip_plays_at_its_speed_stops_at_its_end_and_seeks_within_itself()
    {
        using var player = new Player();
        player.Play("home");
        var clip = new LessonClip(new LessonSheet(("a", "a"), ("b", "b"), 90, []));
        var ends = 0;
        clip.loopPointReached.Subscribe(() => ends++);
        var holder = new Stack();
        // The clip is hung in the world as a behaviour, so that the player's waits move it
        // forward.
        holder.Behaviours.Add(clip);
        player.World.Root.Add(holder);

        clip.Play();
        player.Wait(30);
        Assert.Equal("0:30 / 1:00", $"{LessonPlayer.FormatTime(clip.time)} / {LessonPlayer.FormatTime(clip.length - clip.time)}");
        clip.playbackSpeed = 2;
        // At double speed the 60 s left take 30 s, so the clip stands at its end for the last 10
        // s. One raised event and a stopped clip show that it neither loops nor reports its end
        // again.
        player.Wait(40);
        Assert.Equal(1, ends);
        Assert.False(clip.isPlaying);
        // 90 s at 30 frames a second.
        Assert.Equal(2700UL, clip.frameCount);
        clip.Seek(-5);
        Assert.Equal(0, clip.frame);
        // Integer division gives 500 before Seek is called.
        clip.Seek(1001 / 2);
        Assert.Equal(500, clip.frame);
        // A seek is held between 0 and the frame count itself, so the last position is 2700 and
        // not 2699.
        clip.Seek(99999);
        Assert.Equal(2700, clip.frame);
    }

    /// <summary>
    /// Seconds are cut, not rounded, so 59.99 stays 0:59. Minutes run on past the hour: 3725 s is
    /// 62 × 60 + 5, shown as 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59.99, "0:59")]
    [InlineData(65.4, "1:05")]
    [InlineData(3725, "62:05")]
    public void Times_are_minutes_and_two_digit_seconds(double seconds, string shown) =>
        Assert.Equal(shown, LessonPlayer.FormatTime(seconds));

    [Fact]
    public void The_speed_switch_goes_from_one_to_two_to_a_half()
    {
        using var player = new Player();
        var clip = new LessonClip(new LessonSheet(("a", "a"), ("b", "b"), 90, []));
        var speed = new ControlVelocidad(clip);
        List<float> seen = [];
        // The fourth press is there to show the wrap: from speed 1 the presses give 2, 0.5, 1 and
        // then 2 again.
        for (var i = 0; i < 4; i++)
        {
            speed.CambioVelocidad();
            seen.Add(clip.playbackSpeed);
        }
        Assert.Equal([2, 0.5f, 1, 2], seen);
    }

    [Fact]
    public void A_moment_is_every_cue_up_to_it_and_a_heading_clears_the_slide()
    {
        // Two slides: one from 0 s with cues at 5 and 10 s, and one that the heading at 20 s
        // opens.
        LessonSheet lesson = new(("t", "t"), ("d", "d"), 60,
        [
            new(0) { Heading = ("uno", "one"), Say = ("a", "a"), Rung = "I:0.0 -> ONO O:0.0" },
            new(5) { On = ["I:0.0"], Callout = new(("c", "c"), Element: "I:0.0") },
            new(10) { Say = ("b", "b") },
            new(20) { Heading = ("dos", "two"), Plant = 38 },
        ]);
        // Before the first cue the moment has the same cue count as the blank one.
        Assert.Equal(LessonMoment.Blank.Cues, lesson.At(-1).Cues);
        var middle = lesson.At(12);
        // By 12 s the cues at 0, 5 and 10 s have passed. They leave two paragraphs, and the
        // callout from 5 s still stands.
        Assert.Equal((3, 2, 1), (middle.Cues, middle.Paragraphs.Length, middle.Callouts.Length));
        Assert.Equal(["I:0.0"], middle.On);
        var last = lesson.At(59);
        // The heading at 20 s wipes the paragraphs, callouts, rung and lit elements of the first
        // slide. Plant 38 remains because the same cue sets it.
        Assert.Equal((0, 0, null, 38), (last.Paragraphs.Length, last.Callouts.Length, last.Rung, last.Plant));
        Assert.Empty(last.On);
        // SlideOf runs a moment on to the last cue before the next heading. At 1 s just one cue
        // has passed, yet the slide already holds its full three cues, two paragraphs and one
        // callout.
        Assert.Equal((3, 2, 1), (lesson.SlideOf(lesson.At(1)).Cues, lesson.SlideOf(lesson.At(1)).Paragraphs.Length,
            lesson.SlideOf(lesson.At(1)).Callouts.Length));
        // No heading follows the last slide and its cues have all passed, so its moment is already
        // the complete slide.
        Assert.Equal(last, lesson.SlideOf(last));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 640)]
    public void A_slides_rung_spans_the_room_under_all_its_words_and_keeps_its_place_as_the_slide_plays(int width, int height)
    {
        using var player = new Player();
        player.Ui.Resize(width, height);
        player.Play("""
            home
            click courses
            see "Hello again" 3
            click tutorial-skip
            wait 0.5
            click courses
            click course-ladrune
            wait 0.2
            click node-ladrune-2
            wait 0.2
            click review-class
            wait 0.5
            """);
        var stage = player.Ui.Screen.Subtree().OfType<LessonStage>().Single();
        (Rect Figure, Vector2 Start, Vector2 Coil, float Words) At(double seconds)
        {
            player.Play($"lesson-at {seconds}");
            player.Step();
            player.Ui.Compose();
            var rung = Assert.IsType<Ladrune.Learning.Quizzes.RungFigure>(stage.Figure);
            // Labels with zero opacity are left out, so Words measures what the learner can see at
            // that time.
            var words = stage.Subtree().OfType<Label>().Where(label => label.Opacity > 0)
                .Max(label => label.ScreenBounds.Bottom);
            return (rung.ScreenBounds, rung.PlaceOf("I:0.0")!.Value, rung.PlaceOf("O:0.0")!.Value, words);
        }

        // The seal-in slide says its paragraphs at 0, 11, 38 and 46 seconds, and lights the rung in between.
        var first = At(1);
        // The comparison is exact, without a tolerance: a shift of the rung by any amount when a
        // paragraph appears fails the test.
        foreach (var later in new[] { At(12), At(27), At(38), At(50) })
            Assert.Equal((first.Figure, first.Start, first.Coil), (later.Figure, later.Start, later.Coil));
        Assert.True(At(50).Words <= first.Figure.Y, "The last paragraph runs into the rung.");
        // The ends must lie more than 0.42 of the width apart: 537.6 at 1280 wide and 430.08 at
        // 1024.
        Assert.True(first.Coil.X - first.Start.X > 0.42f * width, $"The rung is {first.Coil.X - first.Start.X} wide between its ends.");
    }
}

public sealed class LessonListTests
{
    /// <summary>
    /// Builds a course of three 150 s lessons, the middle one without a quiz, and returns its list.
    /// The caller takes over the player and must dispose of it.
    /// </summary>
    static (Player, KestrovaVideoChecker) List()
    {
        var player = new Player();
        player.Play("home");
        var quizzes = Ladrune.Learning.Quizzes.QuizLibrary.Instance;
        LessonEntry Lesson(string name, string? quiz) => new($"{name}.json", new((name, name), ("d", "d"), 150, []),
            quiz is null ? null : quizzes.Load(quiz));
        var course = new CourseEntry(new("test", ("t", "t"), ("s", "s"), 0), 0,
        [
            Lesson("uno", "lessons/connections/01-what-a-plc-is.quiz.json"),
            Lesson("dos", null),
            Lesson("tres", "lessons/connections/02-the-scan-cycle.quiz.json"),
        ]);
        return (player, course.ListEsp);
    }

    /// <summary>
    /// The list is enabled and stepped by hand here, so a test that skips this call works on a list
    /// that has not been shown.
    /// </summary>
    static void Show(Player player, KestrovaVideoChecker list)
    {
        list.OnEnable();
        Steps(player, list);
    }

    /// <summary>Enough steps for a pick to show, and for a quiz's stars to load.</summary>
    static void Steps(Player player, KestrovaVideoChecker list)
    {
        for (var i = 0; i < 4; i++)
        {
            list.Step();
            player.Step();
        }
    }

    [Fact]
    public void Out_of_range_changes_and_counts_nothing()
    {
        var (player, list) = List();
        using var _ = player;
        Show(player, list);
        // The valid indices are 0 to 2, so 3 and -1 lie just outside at either end.
        list.SeleccionarVideo(3);
        list.SeleccionarVideo(-1);
        player.Wait(0.5);
        Assert.Equal([true, false, false], list.VideoQuizReferences.Select(reference => reference.estaActivo));
        Assert.Equal(0, LogrosManager.Instance.CantidadCompletada(TipoLogro.Video));
        Assert.Equal(0, DailyMissionManager.Instance.GetDailyMissions().Single(m => m.Type == DailyMissionType.WatchVideos).Progress);
    }

    [Fact]
    public void A_lesson_without_a_quiz_shows_no_stars_and_a_shown_list_gets_its_quiz_button_back()
    {
        var (player, list) = List();
        using var _ = player;
        // Kept to check at the end that hiding and showing the list leaves the first entry with
        // the same quiz.
        var first = list.VideoQuizReferences[0].Quiz!;
        Show(player, list);
        Assert.True(list.QuizButtonShown);

        // Stars won in the first lesson's quiz are not those of the lesson without one.
        list.OnLoadComplete(4);
        Assert.Equal(4, list.ShownStars);
        list.SeleccionarVideo(1);
        Steps(player, list);
        // Moving to a lesson without a quiz has to bring the stars back from 4 to 0, or the first
        // lesson's grade would seem to belong to this one.
        Assert.Equal(("dos", false, 0), (list._tmpTitulo.Es, list.QuizButtonShown, list.ShownStars));

        // Shown again while the third lesson is current: its quiz button comes back at once.
        list.SeleccionarVideo(2);
        Steps(player, list);
        list.OnDisable();
        Assert.False(list.QuizButtonShown);
        list.OnEnable();
        // No step is taken after OnEnable, so OnEnable itself has to bring the button back.
        Assert.True(list.QuizButtonShown);
        // The second lesson was selected on the way to the third but has no quiz, and it reads
        // false.
        Assert.Equal([true, false, true], list.VideoQuizReferences.Select(reference => reference.estaActivo));
        Assert.Equal("tres", list._currentVideo!.Titulo.Es);
        Assert.Equal(first, list.VideoQuizReferences[0].Quiz);
    }
}

public sealed class LessonCheckTests
{
    [Fact]
    public void The_check_names_each_fault_of_a_lesson()
    {
        // The base sheet must be free of faults, which is checked first. Each case is a copy with
        // one part changed, so the fault found can only come from that change.
        LessonSheet good = new(("Uno", "One"), ("d", "d"), 150,
            [new(0) { Heading = ("h", "h"), Rung = "I:0.0 -> ONO O:0.0" }, new(10) { Callout = new(("c", "c"), Element: "I:0.0") }]);
        (LessonSheet Lesson, string Fault)[] cases =
        [
            (good with { Length = 90 }, "it lasts 90 s"),
            (good with { Cues = [new(3) { Heading = ("h", "h") }] }, "the first cue is a heading at 0 s"),
            (good with { Cues = [.. good.Cues, new(5) { Say = ("a", "a") }] }, "comes after a later one"),
            (good with { Cues = [.. good.Cues, new(200) { Say = ("a", "a") }] }, "is past the end"),
            (good with { Cues = [.. good.Cues, new(20) { Rung = "I:0.0" }] }, "A rung needs"),
            (good with { Cues = [.. good.Cues, new(20) { Plant = 999 }] }, "scenario 999 has no plant"),
            (good with { Cues = [.. good.Cues, new(20) { Callout = new(("c", "c"), Element: "I:0.7") }] }, "not on the slide's rung"),
            (good with { Cues = [.. good.Cues, new(20) { Callout = new(("c", "c"), X: 0.5f, Y: 0.5f) }] }, "outside a plant picture"),
            (good with { Title = ("Uno", " ") }, "the title is empty"),
        ];
        Assert.Empty(Ladrune.Tools.Authoring.LessonCheck.Faults([("a.json", good)]));
        // Single makes this strict in both directions: a change must raise its own fault and no
        // second one. A cue at 5 s added after the one at 10 s, for example, may be reported as
        // out of order and nothing more.
        Assert.All(cases, each =>
            Assert.Contains(each.Fault, Assert.Single(Ladrune.Tools.Authoring.LessonCheck.Faults([("b.json", each.Lesson)]))));
        // Two files with the same title give one fault for the pair, not one for each file.
        Assert.Contains("is also that of", Assert.Single(Ladrune.Tools.Authoring.LessonCheck.Faults([("a.json", good), ("b.json", good)])));
    }
}
