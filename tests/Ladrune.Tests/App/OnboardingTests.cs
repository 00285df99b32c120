/*
 * Follows a new device through the introduction: the six-page board, the nine-page board with its
 * name form and questionnaire, and the hint about signing in. Some tests go there by script and
 * then call the live behaviour directly; others build a board or a bare behaviour by themselves.
 * Preferences decide what is shown again after a restart, and the analytics log is read to see
 * which events were sent. That log is written a little later than the action, hence the short
 * waits before it is read.
 */
using Ladrune.App.Onboarding;
using Ladrune.Feedback;
using Ladrune.Learning.Tutorials;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

public class OnboardingTests
{
    /// <summary>A new device, in Spanish, on the first board.</summary>
    static Player OnTheFirstBoard()
    {
        var player = new Player();
        player.Play("""
            start
            see "Choose your language" 6
            click "Español"
            click "Continuar"
            see "Pulsa Ejecutar" 8
            click clip-continue
            see "Bienvenido a Ladrune" 4
            """);
        return player;
    }

    /// <summary>
    /// Takes the first behaviour of the type that is live, since the tree may also hold ones that
    /// are not. It throws when there is none.
    /// </summary>
    static T Live<T>(Player player) where T : Behaviour =>
        player.All<T>().First(behaviour => behaviour.IsLive);

    /// <summary>
    /// Gives an empty text while there is no log yet, so tests can also assert that nothing was
    /// sent.
    /// </summary>
    static string Analytics(Player player)
    {
        var file = Path.Combine(player.DataFolder, "analytics.log");
        return File.Exists(file) ? File.ReadAllText(file) : "";
    }

    [Fact]
    public void The_six_page_board_is_turned_by_continue_to_its_last_page_where_start_waits_and_takes_one_swipe_a_touch()
    {
        using var player = OnTheFirstBoard();
        var board = Live<TutoPay>(player);
        (bool Continue, bool Start) Buttons() => (board.botonContinuar.Active, board.botonIniciar.Active);
        // Pages count from 0, so these are the second to the fifth; start stays hidden on all of
        // them.
        foreach (var page in (int[])[1, 2, 3, 4])
        {
            player.Play("click board-continue");
            Assert.Equal((page, (true, false)), (board.part, Buttons()));
        }
        player.Play("click board-continue");
        Assert.Equal((5, (false, true)), (board.part, Buttons()));
        board.AtrasButton();
        Assert.Equal((4, (true, false)), (board.part, Buttons()));
        board.Tuto5();
        Assert.Equal((5, (false, true)), (board.part, Buttons()));
        // One press more than there are pages behind, so the last one must stop at 0 and not go
        // below or wrap.
        foreach (var _ in Enumerable.Range(0, 6))
            board.AtrasButton();
        Assert.Equal((0, (true, false)), (board.part, Buttons()));

        var from = new Vector2(600, 300);
        board.TouchBegan(from);
        // A move of exactly rangoSwipe does not turn the page; one unit more does.
        board.TouchMoved(from - new Vector2(board.rangoSwipe, 0));
        Assert.Equal(0, board.part);
        board.TouchMoved(from - new Vector2(board.rangoSwipe + 1, 0));
        // Still the same touch and three times the distance, yet the page remains 1. A further
        // turn needs the touch to end and a new one to begin.
        board.TouchMoved(from - new Vector2(board.rangoSwipe * 3, 0));
        Assert.Equal(1, board.part);
        board.TouchEnded(from);
        board.TouchBegan(from);
        board.TouchMoved(from + new Vector2(board.rangoSwipe * 2, 0));
        Assert.Equal(0, board.part);
        board.TouchEnded(from);

        // A dot turns to its page, from which continue and back go on.
        board.Tuto5();
        board.TouchBegan(from);
        board.TouchMoved(from - new Vector2(board.rangoSwipe * 2, 0));
        // There is no page after the last, so the swipe neither moves nor closes the board.
        Assert.Equal(5, board.part);
        Assert.True(board.Node.Active);
        board.AtrasButton();
        Assert.Equal(4, board.part);

        player.Play("wait 0.1");
        Assert.Contains("onboarding_inicio onboarding_inicio=1", Analytics(player));
    }

    [Fact]
    public void The_nine_page_board_opens_by_start_only_for_a_known_account_on_a_device_that_has_not_closed_it()
    {
        using var player = new Player();
        player.Play("start");
        // Shows the board and lets it start, hides it, and then presses start. The return value is
        // thus whether the press itself brought the board back.
        bool Opens()
        {
            var canvas = player.World.Scenes.Show(IntroBoards.Intro);
            player.Step();
            canvas.Active = false;
            canvas.Find<TutorialIntroduccion>()!.Iniciar_Button();
            return canvas.Active;
        }

        // Nobody is in yet, which alone keeps the board shut.
        Assert.False(Opens());
        player.Play("home");
        // Marks the board as not closed on this device, so that the account is the only thing that
        // has changed since the refusal.
        player.World.Get<Preferences>().Set(TutorialIntroduccion.Key, 0);
        Assert.True(Opens());
        player.Play("wait 0.1");
        Assert.Contains("onboarding_final onboarding_final=1", Analytics(player));

        var board = player.World.Scenes.Show(IntroBoards.Intro).Find<TutorialIntroduccion>()!;
        player.Step();
        // Closing the board is what records it as completed, and the restart shows that the record
        // was stored.
        board.Apagar();
        player.Restart();
        Assert.True(TutorialIntroduccion.Completed);
        Assert.False(Opens());
    }

    /// <summary>
    /// From the settings, with the guest in: the six-page board each time, and after it the nine-page one only on a device
    /// that has not closed it. With nobody in, neither opens.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void The_settings_open_the_six_page_board_and_the_nine_page_one_only_until_it_is_closed(int closed, int opened)
    {
        using var player = new Player();
        player.Play("start");
        // Nobody is in before the home screen, so the dialog does not open.
        Assert.False(IntroductionDialog.Show().IsOpen);

        player.Play("home");
        player.World.Get<Preferences>().Set(TutorialIntroduccion.Key, closed);
        player.Play("click settings\nreveal guide-introduction\nclick guide-introduction\nsee \"Welcome to Ladrune\" 2\nclick board-skip\nwait 0.1");
        Assert.Equal(opened == 2, player.Sees("Let's make your plan"));
        if (opened == 2)
            player.Play("click board-skip\nwait 0.1");
        // Splitting by the event's text gives one piece more than its occurrences, so this counts
        // one event for each board opened.
        Assert.Equal(opened, Analytics(player).Split("onboarding_final onboarding_final=1").Length - 1);
        Assert.False(player.Sees("Welcome to Ladrune") || player.Sees("Let's make your plan"));
        // Holds in both cases: the flag was either set beforehand or set by skipping the nine-page
        // board.
        Assert.True(TutorialIntroduccion.Completed);
    }

    [Fact]
    public void The_sign_in_hint_shows_until_its_button_is_pressed_and_stays_away_on_the_next_start()
    {
        const string hint = "As a guest, your progress stays on this computer";
        using var player = new Player();
        player.Play("start\nonboarded\nsee \"Choose your language\" 6\nclick \"English\"\nclick \"Continue\"\nsee \"Sign in\" 4");
        Assert.True(player.Sees(hint));

        player.Play("click signin-hint-ok");
        Assert.False(player.Sees(hint));
        // The press is stored as 1 under the hint's own key, which is what keeps the hint away
        // after the restart.
        Assert.Equal(1, player.World.Get<Preferences>().GetInt(OneTimeHint.HomeKey));
        player.Play("restart\nsee \"Sign in\" 10");
        Assert.False(player.Sees(hint));
    }

    [Fact]
    public void The_name_goes_into_the_questions_as_plain_text_in_the_language_of_the_moment()
    {
        using var player = OnTheFirstBoard();
        // Skipping the six-page board leads to the nine-page one, whose next page holds the name
        // form.
        player.Play("click board-skip\nclick board-continue");
        var form = Live<NameManager>(player);
        // Continue is disabled while no name has been typed.
        Assert.False(form.continueButton.Enabled);
        // Reads the three labels anew at each call, so a later change of language shows in the
        // result.
        string[] Questions() => [.. new[] { form.text1, form.text2, form.text3 }.Select(label => label.Text.ToString())];

        form.spanishInputField.Value = "Lía";
        player.World.Language = Language.Portuguese;
        form.OnContinueButtonClicked();
        // With Portuguese set, the question comes out in Spanish and without the name, although
        // the Spanish field is filled.
        Assert.Equal("¿Qué te trae a la app?", Questions()[0]);
        player.World.Language = Language.English;
        form.OnContinueButtonClicked();
        // The name typed into the Spanish field is used in the English questions as well, each
        // placing it where its own sentence needs it.
        Assert.Equal(
            ["Lía, what brings you to the app?", "What topic are you interested in learning, Lía?",
             "How much time per week will you dedicate to reaching your goals, Lía?"],
            Questions());

        // A change of language on the way reaches the questions, whichever language the name was given in.
        player.World.Language = Language.Spanish;
        Assert.Equal("Lía, ¿qué te trae a la app?", Questions()[0]);

        // A name that looks like markup is shown letter for letter; Enter goes on as continue does.
        player.World.Language = Language.Spanish;
        player.Play("""
            wait 0.1
            click name-es
            key SelectAll
            type "<color=#FF0000><b>Ana</b></color>"
            key Enter
            see "<color=#FF0000><b>Ana</b></color>, ¿qué te trae a la app?"
            """);
        Assert.Equal("¿Qué tema te interesa aprender, <color=#FF0000><b>Ana</b></color>?", Questions()[1]);
        // Rich is off on all three labels, which is why the tags in the name are shown and not
        // applied.
        Assert.All([form.text1, form.text2, form.text3], label => Assert.False(label.Rich));
    }

    [Fact]
    public void The_slider_fills_by_quarters_and_a_second_after_it_is_full_turns_to_the_guide()
    {
        using var player = OnTheFirstBoard();
        // Answer numbers run on from one question to the next, so 0, 5 and 10 belong to three
        // different pages.
        player.Play("""
            click board-skip
            click board-continue
            click name-es
            type "Ana"
            click name-continue
            click answer-0
            click question-continue
            click answer-5
            click question-continue
            click answer-10
            click question-continue
            """);
        // Looked up only after the last answer, when the page with the slider has come up and made
        // it live.
        var slider = Live<SliderController>(player);
        var board = slider.TI;
        List<float> values = [];
        for (var second = 1; second <= 4; second++)
        {
            player.Wait(1);
            values.Add(slider.Value);
        }
        Assert.Equal([25, 50, 75, 100], values);
        // Being full does not turn the page by itself; that takes the further second waited below.
        Assert.Equal(5, board.part);
        player.Wait(1);
        Assert.Equal(6, board.part);
        Assert.True(board.partes[6].Active);
        Assert.True(slider.Aparecer[0].Active);

        // Back on that page, it reads as ready; continue goes on from the guide.
        board.AtrasButton();
        Assert.Equal(5, board.part);
        player.Play("see \"Tu guía está lista\"\nwait 0.1\nclick board-continue\nwait 0.1\nclick board-continue\nsee \"Tu primer ejercicio\"");
    }

    /// <summary>The answers are numbered through the questionnaire, so each names an event of its own question.</summary>
    [Fact]
    public void Each_answer_of_the_board_is_numbered_as_its_question_s_event()
    {
        using var player = new Player();
        // The board is only built and never shown, as its tree is enough to compare pages with
        // enum names.
        var board = IntroBoards.Intro();
        OnboardingEventos.Eventos[] questions =
            [OnboardingEventos.Eventos.onboarding_pt2_2, OnboardingEventos.Eventos.onboarding_pt2_3, OnboardingEventos.Eventos.onboarding_pt2_4];
        List<int> numbers = [];
        // Index pairs each question with its position from 0, while the event names count
        // questions from 1, hence k + 1.
        foreach (var (k, question) in questions.Index())
        {
            // A question's page is the one node carrying its screen event; Single fails if there
            // are none or several.
            var page = board.Subtree().Single(node => node.Behaviours.OfType<OnboardingEventos>().Any(e => e.marcarEvento == question));
            foreach (var answer in page.Subtree().OfType<Button>().Where(button => button.Name.StartsWith("answer-", StringComparison.Ordinal)))
            {
                var number = int.Parse(answer.Name["answer-".Length..], System.Globalization.CultureInfo.InvariantCulture);
                Assert.StartsWith($"OnboardingPreguntas{k + 1}_", ((OnboardingPreguntasAnalytics.Evento)number).ToString());
                numbers.Add(number);
            }
        }
        // The numbers must be 0, 1, 2 and so on up to the last enum value, in page order. A gap, a
        // repeat, or an event without a button breaks this, as would inserting an answer on one
        // side only.
        Assert.Equal(Enumerable.Range(0, Enum.GetValues<OnboardingPreguntasAnalytics.Evento>().Length), numbers);
    }

    [Fact]
    public void The_questionnaire_sends_the_answer_held_at_continue_a_second_later_and_a_screen_one_it_stayed_for()
    {
        using var player = new Player();
        player.Play("start");
        var preguntas = new OnboardingPreguntasAnalytics();
        // Starts hidden, so that its time on show begins only when the test activates it.
        var screen = new Stack { Active = false };
        screen.Attach(new OnboardingEventos { marcarEvento = OnboardingEventos.Eventos.onboarding_pt2_3 });
        player.World.Scenes.Show(() => new Stack { Children = { screen } }).Behaviours.Add(preguntas);
        player.Step();

        // Only the answer held when EnviarEvento is called counts: 5 was replaced before it and 13
        // is chosen after it, so 6 is sent.
        preguntas.SeleccionarEvento(5);
        preguntas.SeleccionarEvento(6);
        preguntas.EnviarEvento();
        preguntas.SeleccionarEvento(13);
        // Just short of the second that passes before an answer is sent.
        player.Wait(0.9);
        Assert.DoesNotContain("Siemens", Analytics(player));
        // Four sends give three lines. The one made while 13 is held adds none, and the two made
        // with 12 each add their own, so repeats are not merged.
        preguntas.EnviarEvento();
        preguntas.SeleccionarEvento(12);
        preguntas.EnviarEvento();
        preguntas.EnviarEvento();
        player.Wait(1.2);
        Assert.Equal(
            ["OnboardingPreguntas2_Siemens OnboardingPreguntas2_Siemens=1",
             "OnboardingPreguntas3_MasDe5Horas OnboardingPreguntas3_MasDe5Horas=1",
             "OnboardingPreguntas3_MasDe5Horas OnboardingPreguntas3_MasDe5Horas=1"],
            Analytics(player).Split('\n').Where(line => line.Contains("OnboardingPreguntas")).Select(line => line[(line.IndexOf("Onboarding", StringComparison.Ordinal))..].Trim()));

        screen.Active = true;
        player.Wait(0.5);
        // Leaving after half a second cancels the event: it has not been sent even a second later.
        // The stay of 1.1 seconds below is long enough.
        screen.Active = false;
        player.Wait(1);
        Assert.DoesNotContain("onboarding_pt2_3", Analytics(player));
        screen.Active = true;
        player.Wait(1.1);
        Assert.Contains("onboarding_pt2_3 onboarding_pt2_3=1", Analytics(player));
    }

    [Fact]
    public void A_second_start_of_a_device_that_went_through_it_shows_none_of_it()
    {
        using var player = OnTheFirstBoard();
        player.Play("""
            click board-skip
            see "Hagamos tu plan"
            """);
        // Skipping the six-page board does not count as completing the introduction, because the
        // nine-page one is still open.
        Assert.False(TutorialIntroduccion.Completed);
        player.Play("""
            click board-skip
            see "Continuar como invitado"
            restart
            see "Continuar como invitado" 6
            unseen "Hagamos tu plan"
            """);
    }
}
