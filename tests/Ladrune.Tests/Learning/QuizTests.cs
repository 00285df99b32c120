/*
 * Tests the quiz rules without a screen: moving between questions, grades and experience per
 * account, the dealing of options, the checker for quiz sheets and the tool that resets grades.
 * The helpers at the end play a quiz by option text: Fill sets the slots, Continue presses the
 * button once, and Finish solves the shared two-question sheet. Tests that store anything work on
 * a Device of their own.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Learning.Quizzes;
using Ladrune.Services;
using Ladrune.Tests.App.Accounts;
using Ladrune.Tools;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Learning;

public sealed class QuizTests
{
    /// <summary>
    /// The first question has the default of 10 points and the second 20, which gives the 30 points
    /// expected of a perfect finish.
    /// </summary>
    static readonly QuizSheet Sheet = new("Motores", "Two questions",
    [
        new ChooseSheet("Which?", "right", ["wrong"]),
        new OrderSheet("In which order?", ["first", "second", "third"]) { Points = 20 },
    ]);

    [Fact]
    public void A_question_is_left_only_once_it_is_right()
    {
        using var device = new Device();
        var quiz = Start();
        var wrongAnswers = 0;
        QuizLibrary.Instance.OnWrongAnswer.Subscribe(_ => wrongAnswers++);

        // With nothing answered a press does nothing: the quiz stays at Answering and counts no
        // wrong answer.
        Assert.Equal(QuizStage.Answering, Continue(quiz));
        Fill(quiz, "wrong");
        Assert.Equal(QuizStage.WrongShown, Continue(quiz));
        // This press only closes the verdict. The wrong option stays set, so the next press judges
        // it again and makes the count two.
        Assert.Equal(QuizStage.Answering, Continue(quiz));
        Assert.Equal(QuizStage.WrongShown, Continue(quiz));
        Assert.Equal((2, 0), (wrongAnswers, quiz.currentQuestionIndex));

        // Leaving on a wrong answer costs the next attempt no press.
        quiz.ResetQuiz();
        quiz.StartQuiz();
        Assert.False(quiz.CurrentQuestion.IsAnswered);
        Fill(quiz, "right");
        Assert.Equal(QuizStage.CorrectShown, Continue(quiz));
        Continue(quiz);

        // Two of three slots are filled, so the answer is incomplete and is not judged. The same
        // start with a third option is judged, and is wrong.
        Fill(quiz, "first", "third");
        Assert.Equal(QuizStage.Answering, Continue(quiz));
        Fill(quiz, "first", "third", "second");
        Assert.Equal(QuizStage.WrongShown, Continue(quiz));
    }

    [Fact]
    public void Only_the_first_finish_earns_experience_and_each_account_earns_its_own()
    {
        using var device = new Device();
        device.Enter("ana");
        var quiz = Start();
        var completions = 0;
        QuizLibrary.Instance.OnCompleted.Subscribe(_ => completions++);

        Finish(device, quiz);
        Assert.Equal((5, 30, true), (quiz.quizResult, quiz.EarnedPoints, quiz.earnedMoreStars));
        quiz.ReplayQuiz();
        Finish(device, quiz);
        // The replay is reported as completed, making two, but brings no more stars than the first
        // finish.
        Assert.Equal((2, false), (completions, quiz.earnedMoreStars));
        string[] keys =
            ["Quiz_Motores", "Calificacion_Quiz_Motores", "CalificacionMaxima_Quiz_Motores", "CalificacionExperiencia"];
        // After two finishes the experience is 5 and not 10. The third key holds 2 here, so it is
        // not the best grade that its name suggests.
        Assert.Equal(["5", "5", "2", "5"], keys.Select(device.Read("Users", "ana").Text));
        Assert.Equal(30, device.Get<Preferences>().GetInt("Motores"));

        // The guest starts without ana's stars, so the same quiz counts as a first finish again
        // and earns its own 5.
        device.Db.Invitado_Login();
        Assert.Equal(0, quiz.StarsCalification);
        quiz.StartQuiz();
        Finish(device, quiz);
        Assert.Equal(5, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
    }

    [Fact]
    public void The_order_of_the_options_gives_nothing_away()
    {
        // A fixed seed makes the deals repeatable. The deals of this test share the one generator,
        // so adding or reordering them changes the later ones.
        var random = new Random(1);
        IEnumerable<QuizQuestion> Deals(QuestionSheet sheet) =>
            Enumerable.Range(0, 60).Select(_ => new QuizQuestion(sheet, random));

        // In 60 deals the right answer must turn up at each of the four positions.
        Assert.Equal(4, Deals(new ChooseSheet("?", "a", ["b", "c", "d"])).DistinctBy(deal => IndexOf(deal, "a")).Count());
        Assert.All(Deals(new OrderSheet("?", ["a", "b", "c"])), deal => Assert.NotEqual<Text>(["a", "b", "c"], deal.options));
        // Groups x and y take slots 0 to 1 and slot 2. Both a, b, c and b, a, c would be solved as
        // dealt, and both have c at index 2, so ruling out that place covers them.
        Assert.All(
            Deals(new ClassifySheet("?", [new("x", ["a", "b"]), new("y", ["c"])])),
            deal => Assert.NotEqual(2, IndexOf(deal, "c")));
    }

    [Fact]
    public void The_check_names_each_fault()
    {
        // Cases start from a copy with another title, since the unchanged title would clash with
        // a.json and add a second fault. The Key case clashes although a.json sets no key, because
        // a quiz without one goes by its title.
        var other = Sheet with { Title = "Bombas" };
        (QuizSheet Quiz, string Fault)[] cases =
        [
            (Sheet, "is also that of a.json"),
            (other with { Key = "Motores" }, "is also that of a.json"),
            (other with { Title = (" ", "Pumps") }, "the title is empty"),
            (other with { Questions = [] }, "there is no question"),
            (other with { Questions = [new OrderSheet("?", [])] }, "question 1: it needs 3 to 5 steps"),
            (other with { Questions = [new ChooseSheet("?", "a", [])] }, "it needs 2 to 4 options"),
            (other with { Questions = [new ChooseSheet("?", ("sí", "a"), [("no", "a")])] }, "two options read the same"),
            (other with { Questions = [new ClassifySheet("?", [new("x", ["a", "b", "c"]), new("y", [])])] }, "a group holds"),
            (other with { Questions = [new ChooseSheet("?", "a", ["b"]) { Rung = "I:0.0" }] }, "A rung needs"),
            (other with { Title = ("Volume", "Volume") }, "is a stored setting"),
            (other with { Title = ("Quiz_Motores", "Quiz") }, "read as a stored \"Quiz_\" value"),
            (other with { Title = ("Qué es un PLC", "What a PLC is") }, "is also the name of a lesson"),
        ];
        // Each sheet is checked next to a.json and one lesson name, and must give exactly one
        // fault.
        Assert.All(cases, each =>
            Assert.Contains(each.Fault, Assert.Single(QuizCheck.Faults([("a.json", Sheet), ("b", each.Quiz)], ["Qué es un PLC"]))));
    }

    [Fact]
    public void A_confirmed_hard_reset_zeroes_grades_of_password_accounts_and_nothing_else()
    {
        using var device = new Device();
        var store = device.Get<DocumentStore>();
        var fields = new Dictionary<string, object> { ["Quiz_Motores"] = 5, ["Calificacion_3"] = 4, ["Gemas"] = 9 };
        device.Finish(store.TransactAsync(documents => documents.Create(new(Schema.Users, "ana"), fields)));
        device.Finish(store.TransactAsync(documents => documents.Create(new("Google", "ana"), fields)));
        // The experience key is not among the stored fields, so it reads as empty until the reset
        // writes it.
        string[] keys = [.. fields.Keys, Calificador.ExperienceKey];
        int Reset(string typed)
        {
            // Starts at -1, which neither outcome returns, so a reset that did not run cannot pass
            // for one that did.
            var code = -1;
            device.Restart(() => code = QuizHardResetNube.HardReset(device.PathOf(""), new StringReader(typed), TextWriter.Null));
            return code;
        }

        // Without the confirming word the tool returns 1 and leaves the stored values alone.
        Assert.Equal(1, Reset(""));
        Assert.Equal(["5", "4", "9", ""], keys.Select(device.Read(Schema.Users, "ana").Text));

        Assert.Equal(0, Reset("reset"));
        // Both kinds of grade go to 0, the gems stay at 9, and the experience is written as 0
        // although it was missing before.
        Assert.Equal(["0", "0", "9", "0"], keys.Select(device.Read(Schema.Users, "ana").Text));
        Assert.Equal(["5", "4", "9", ""], keys.Select(device.Read("Google", "ana").Text));
    }

    static QuizController Start()
    {
        var quiz = new QuizController(Sheet, QuizLibrary.Instance);
        quiz.StartQuiz();
        return quiz;
    }

    /// <summary>
    /// Finds an option by its text in the order dealt, or gives -1 when the question has no such
    /// option.
    /// </summary>
    static int IndexOf(QuizQuestion question, Text option) => question.options.ToList().IndexOf(option);

    /// <summary>
    /// Puts the first text in slot 0, the second in slot 1 and so on. Slots beyond the texts given
    /// keep what they held.
    /// </summary>
    static void Fill(QuizController quiz, params string[] slots)
    {
        foreach (var (slot, option) in slots.Index())
            quiz.CurrentQuestion.SetAnswer(slot, new(IndexOf(quiz.CurrentQuestion, option)));
    }

    static QuizStage Continue(QuizController quiz)
    {
        quiz.NextQuestion();
        return quiz.Stage;
    }

    /// <summary>
    /// Expects a quiz standing at its first question. Each answer takes two presses, one to judge
    /// it and one to move on, and the last must lead to the results.
    /// </summary>
    static void Finish(Device device, QuizController quiz)
    {
        foreach (var answer in new string[][] { ["right"], ["first", "second", "third"] })
        {
            device.Settle();
            Fill(quiz, answer);
            Continue(quiz);
            Continue(quiz);
        }
        device.Settle();
        Assert.Equal(QuizStage.Results, quiz.Stage);
    }
}
