/*
 * Plays quizzes on the real screen through pointer and key scripts, then checks what the learner
 * sees and what is stored. One test solves a shipped quiz twice. The others use Start, which wraps
 * a single question in a quiz of its own, so no earlier questions have to be answered. The scripts
 * name options by their English text, because the order in which they are dealt varies.
 */
using Ladrune.Exercises;
using Ladrune.Learning.Quizzes;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;
using Ladrune.Services;
using Ladrune.Tools.Play;
using Ladrune.Tools.Shots;

namespace Ladrune.Tests.Learning;

public sealed class QuizScreenTests
{
    /// <summary>
    /// Solves the five questions of the basics quiz, and expects its first question open and
    /// unanswered. Each question takes two presses of Continue, one to check the answer and one to
    /// move on. The last question uses Enter for both.
    /// </summary>
    const string SolveBasics = """
        click "The program stored"
        click "Continue"
        click "Continue"
        drag "Photocell" slot-1
        drag "Two-position selector" slot-2
        drag "Limit switch" slot-3
        drag "Pilot lamp" slot-4
        drag "Solenoid valve" slot-5
        drag "Contactor coil" slot-6
        click "Continue"
        click "Continue"
        drag "The sensor closes" slot-1
        drag "reads the inputs" slot-2
        drag "The rungs are solved" slot-3
        drag "updates the outputs" slot-4
        click "Continue"
        click "Continue"
        drag "I:0.3" "The state of a button"
        drag "O:0.3" "The command to a motor"
        drag "B:0.3" "An internal flag"
        drag "AI:3" "The reading of a level sensor"
        click "Continue"
        click "Continue"
        click "The temperature of an oven"
        key Enter
        key Enter
        see "50 / 50"
        """;

    [Fact]
    public void All_four_kinds_are_answered_by_pointer_and_only_the_first_finish_earns_experience()
    {
        using var player = new Player();
        List<int> announced = [];
        Calificador.OnExperiencaCalificacionUpdated.Subscribe(announced.Add);
        player.Play("""
            home
            click exams
            click "PLC basics"
            click "The voltage"
            click "Continue"
            see "Incorrect"
            see "Unlimited energy"
            click "Retry"
            unseen "Incorrect"
            """);
        player.Play(SolveBasics);
        // The results are already on screen, but the experience is announced only later, within
        // the three seconds waited below.
        Assert.Empty(announced);
        Assert.False(player.Sees("Unlimited energy"));
        var missions = DailyMissionManager.Instance.GetDailyMissions();
        Assert.Equal(1, missions.Single(mission => mission.Type == DailyMissionType.SolveExams).Progress);
        player.Wait(3);
        // The wrong first answer cost nothing: after the retry the quiz still earns the full 5.
        Assert.Equal([5], announced);
        Assert.True(player.Sees("You reached level 1!"));

        player.Play("click \"Replay\"");
        player.Play(SolveBasics);
        // The restart makes the checks below read what was stored, not what the screens still held
        // in memory.
        player.Play("wait 3\nclick \"Finish\"\nrestart\nhome\nclick exams");
        Assert.Equal([5], announced);
        Assert.Equal(1, LogrosManager.Instance.CantidadCompletada(TipoLogro.Examen));
        Assert.Equal(5, QuizLibrary.Instance.Load("exams/1-basics.json").StarsCalification);
        // Still 5 and not 10 after two perfect finishes.
        Assert.Equal("5", player.World.Get<Preferences>().GetString(Calificador.ExperienceKey));
    }

    /// <summary>
    /// The announcement normally comes some time after the results appear. Here Finish is clicked
    /// without a wait, so closing must not lose it.
    /// </summary>
    [Fact]
    public void Leaving_the_results_at_once_still_announces_the_experience()
    {
        using var player = new Player();
        List<int> announced = [];
        Calificador.OnExperiencaCalificacionUpdated.Subscribe(announced.Add);
        player.Play("home");
        Start(player, new ChooseSheet("Ask", "yes", ["no"]));
        player.Play("click \"yes\"\nclick continue\nclick continue\nclick \"Finish\"");
        Assert.Equal([5], announced);
    }

    [Theory]
    [InlineData("order")]
    [InlineData("classify")]
    [InlineData("connect")]
    public void An_option_that_leaves_its_slot_empties_it(string kind)
    {
        using var player = new Player();
        // Each kind gets three options and three slots, so the same drags work for all three. In
        // the classify question slot-1 belongs to group A and slots 2 and 3 to group B.
        var quiz = Start(player, kind switch
        {
            "order" => new OrderSheet("Ask", ["uno", "dos", "tres"]),
            "classify" => new ClassifySheet("Ask", [new("A", ["uno"]), new("B", ["dos", "tres"])]),
            _ => new ConnectSheet("Ask", [new("uno", "A"), new("dos", "B"), new("tres", "C")]),
        });
        // Scripts build on each other: each call starts from the slots as the previous one left
        // them.
        bool AnsweredAfter(string script)
        {
            player.Play(script);
            return quiz.CurrentQuestion.IsAnswered;
        }

        // One option dragged through three slots ends up only in the last, leaving two empty.
        Assert.False(AnsweredAfter("drag \"uno\" slot-1\ndrag \"uno\" slot-2\ndrag \"uno\" slot-3"));
        Assert.True(AnsweredAfter("drag \"uno\" slot-1\ndrag \"dos\" slot-2\ndrag \"tres\" slot-3"));
        // Dropping an option on the question's text, which is no slot, takes it out of the answer.
        Assert.False(AnsweredAfter("drag \"dos\" \"Ask\""));
        // Slot-3 is already taken by "tres". Dropping "dos" there leaves slot-2 empty, so the
        // question stays unanswered.
        Assert.False(AnsweredAfter("drag \"dos\" slot-3"));
        Assert.True(AnsweredAfter("drag \"dos\" slot-2\ndrag \"tres\" slot-3"));

        // The drop point has negative coordinates, outside the window, and must still empty the
        // slot.
        player.Drag(Target.Parse("\"uno\"").Locate(player), new(-50, -50));
        Assert.False(quiz.CurrentQuestion.IsAnswered);
        player.Play("drag \"uno\" slot-1\nclick \"Continue\"\nsee \"Correct!\"");
    }

    [Fact]
    public void Escape_or_a_change_of_scene_closes_the_quiz()
    {
        using var player = new Player();
        // Each way out gets a fresh quiz on the same player. It must both close the quiz and clear
        // the library's current one, or the next round would start with the old quiz still set.
        foreach (var leave in new[] { "click leave-quiz", "key Escape", "home" })
        {
            var quiz = Start(player, new ChooseSheet("Ask", "yes", ["no"]));
            player.Play($"see \"Ask\"\n{leave}\nunseen \"Ask\"");
            Assert.Equal((QuizStage.Closed, null), (quiz.Stage, QuizLibrary.Instance.Current));
        }
    }

    [Fact]
    public void Every_shipped_question_fits_the_screen_in_both_languages()
    {
        using var player = new Player();
        // Flaws are gathered over the whole run and checked once at the end, so a failure lists
        // each of them with its file.
        List<string> flaws = [];
        foreach (var file in QuizSheet.AllFiles)
        {
            foreach (var question in QuizSheet.Read(file).Questions)
            {
                Start(player, question);
                ShotsCommand.InBothLanguages(player, _ =>
                {
                    // The picture has to be composed again for each language before its flaws are
                    // read, since the text and its size change.
                    player.Ui.Compose();
                    flaws.AddRange(player.Ui.Picture.Flaws.Select(flaw => $"{file}: {flaw}"));
                });
            }
        }
        Assert.Empty(flaws);
    }

    /// <summary>
    /// Opens a quiz of one question in English. The language is set before the quiz starts, and one
    /// step then lets it appear on screen.
    /// </summary>
    static QuizController Start(Player player, QuestionSheet question)
    {
        var quiz = new QuizController(new("Trial", "One question", [question]), QuizLibrary.Instance);
        player.World.Language = Language.English;
        quiz.StartQuiz();
        player.Step();
        return quiz;
    }
}
