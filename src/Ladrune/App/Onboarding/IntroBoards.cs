/*
 * Builds the two introduction boards as hidden widget trees and attaches the behaviours that run
 * them. Each builder makes its pages and controls, wraps them in a Canvas and only then attaches
 * the board, which the controls' lambdas reach through a captured variable. The order of the pages
 * array matters: TutoPay, Step2 and SliderController work with fixed page numbers. Pages start
 * inactive and the builder activates the first; the canvas itself stays hidden until the board's
 * Iniciar_Button shows it.
 */
using Ladrune.App.Opening;
using Ladrune.Feedback;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;
using Ladrune.Look;
using Ladrune.Scenarios;
using Pantalla = Ladrune.Feedback.OnboardingEventos.Eventos;

namespace Ladrune.App.Onboarding;

/// <summary>The two introduction boards: their pages, their controls, and which operation each control calls.</summary>
static class IntroBoards
{
    /// <summary>
    /// Fixed, so the words keep the same width on each page that has a picture.
    /// </summary>
    const float PictureWidth = 300;

    /// <summary>
    /// What Ladrune is, in six pages that the learner turns with continue, a swipe or the dots; from page 2 on, start
    /// takes the learner on.
    /// </summary>
    public static Widget Pay()
    {
        // The lambdas below capture the variable, not its value, so they find the board assigned
        // near the end. None of them may run before that, or the null would be used.
        TutoPay? board = null;
        var welcome =
            Page(Pantalla.welcome, ("Bienvenido a Ladrune", "Welcome to Ladrune"),
                ("Un entrenador de automatización industrial: dibujas el programa en escalera de un PLC simulado y lo " +
                 "pruebas contra máquinas animadas, sin cables ni equipo.",
                 "A trainer for industrial automation: you draw the ladder program of a simulated PLC and try it against " +
                 "animated machines, with no wiring and no equipment."),
                new Image(Mascot.Waving) { Height = 240 });
        var draw =
            Page(Pantalla.onboarding_pt1_1, ("Dibuja en escalera", "Draw in ladder"),
                ("Pon contactos y bobinas en los renglones con el ratón. Cada casilla lleva la etiqueta de una entrada, " +
                 "una salida o una memoria del PLC.",
                 "Put contacts and coils on the rungs with the mouse. Each cell carries the tag of one of the PLC's " +
                 "inputs, outputs or memory bits."),
                null,
                new RungFigure("(I:0.0 | O:0.0) /I:0.1 -> ONO O:0.0") { Energised = ["I:0.0", "O:0.0"], Name = "board-picture" });
        var run =
            Page(Pantalla.onboarding_pt1_2, ("Ejecútalo en una máquina", "Run it on a machine"),
                ("Pulsa Ejecutar y la planta obedece a tus salidas: bandas, cilindros y focos se mueven como en una " +
                 "fábrica. Acciona sus interruptores y botones para ver qué hace tu programa.",
                 "Press Run and the plant follows your outputs: belts, cylinders and lamps move as in a factory. Work " +
                 "its switches and pushbuttons to see what your program does."),
                Plant(38));
        var grade =
            Page(Pantalla.onboarding_pt1_3, ("Recibe tu calificación", "Get your grade"),
                ("Pulsa Calificar: Ladrune busca en tu programa las etiquetas y los presets que pide la tarea, y te da " +
                 "hasta cinco estrellas. Cada calificación suma experiencia para subir de nivel.",
                 "Press Grade: Ladrune looks in your program for the tags and presets that the task asks for, and gives " +
                 "you up to five stars. Each grade adds experience towards your next level."),
                new Column
                {
                    Gap = 16,
                    ItemAlign = Align.Center,
                    Children = { new Stars(() => 5, 40) { Unlit = Colors.Line }, new Image(Mascot.Happy) { Height = 180 } },
                });
        var learn =
            Page(Pantalla.onboarding_pt1_4, ("Aprende paso a paso", "Learn step by step"),
                ("La ruta de aprendizaje enlaza lecciones dibujadas, exámenes y ejercicios. Brontel, la mascota, te " +
                 "explica el simulador, la ruta y las lecciones la primera vez que entras.",
                 "The learning route links drawn lessons, exams and exercises. Brontel, the mascot, explains the " +
                 "simulator, the route and the lessons the first time you enter them."),
                new Image(Mascot.Thinking) { Height = 240 });
        var guide =
            Page(Pantalla.onboarding_pt1_guia_estudio, ("Tu guía de estudio", "Your study guide"),
                ("Seis cursos, en este orden, de lo más básico a lo más específico:",
                 "Six courses, in this order, from the basics to the particular:"),
                null,
                Courses());
        // The index is the page number that TutoPay knows: it puts start in place of continue on
        // arriving at 2, 3 and 4, which are run, grade and learn, and at the last, 5. Moving or
        // adding a page means changing those numbers too, and Step2 looks at six pages at most.
        Widget[] pages = [welcome, draw, run, grade, learn, guide];

        // The pages on which start stands in for continue, and a swipe still shows more.
        Widget[] swiped = [run, grade, learn];
        var back = new PlainButton(("Atrás", "Back"), () => board!.AtrasButton())
        {
            Name = "board-back",
            Height = 44,
            MinWidth = 110,
            When = () => board!.part > 0,
        };
        // Hides the canvas and stores nothing, so the board can be opened again later.
        var skip = new TextButton(ButtonStyles.Quiet, ("Saltar", "Skip"), () => board!.Apagar()) { Name = "board-skip", Height = 44 };
        var next = new PrimaryButton(("Continuar", "Continue"), () => board!.ContinuarButton())
        {
            Name = "board-continue",
            Height = 44,
            MinWidth = 150,
        };
        // Does the same as skip. It is hidden through Active and not through a When condition,
        // because TutoPay swaps continue and start by setting Active on both.
        var start = new PrimaryButton(("Empezar", "Start"), () => board!.Apagar())
        {
            Name = "board-start",
            Height = 44,
            MinWidth = 150,
            Active = false,
        };
        var dots = new Widget?[pages.Length];
        var dotRow = new Row { Gap = 4 };
        for (var k = 0; k < pages.Length; k++)
        {
            // A copy for the lambda: the loop variable is shared by all rounds and would stand at
            // 6 by the time a dot is clicked.
            var page = k;
            // The first marker starts lit, to match the first page, and Step2 moves the light
            // afterwards. It ignores the pointer so that clicks reach the Dot around it.
            dots[k] = new Stack { Width = 20, Height = 8, Radius = 4, Background = Colors.Action, Active = k == 0, IgnoresPointer = true };
            // TutoPay has page operations for 1 to 5 only, so the first dot gets no action.
            dotRow.Add(new Dot(dots[k]!, page == 0 ? null : () => Turn(board!, page)) { Name = $"board-dot-{k}" });
        }
        // The pages are children of the swipe area, so a drag that begins on any of them is heard.
        // It takes a function because the board does not exist yet.
        var surface = new SwipeArea(() => board!) { Grow = 1 };
        foreach (var page in pages)
            surface.Add(page);
        pages[0].Active = true;
        // Seen on pages 2 to 4 only, where the button row offers start although more pages follow.
        var hint = new Note(("Desliza o arrastra para ver más", "Swipe or drag to see more"))
        {
            Font = Fonts.Small,
            When = () => swiped.Contains(pages[board!.part]),
        };
        var middle = new Column { Gap = 6, ItemAlign = Align.Center, Children = { dotRow, hint } };
        var canvas = Canvas("board-pay", surface, [back, skip], middle, [next, start]);
        // From here on the lambdas above have their board. It is attached to the same widget that
        // it gets as canvasTurorial, so continuing past the last page, which switches off the
        // node, and Apagar both hide the whole screen.
        board = canvas.Attach(new TutoPay
        {
            canvasTurorial = canvas,
            partes = pages,
            botonAtras = back,
            saltar = skip,
            botonContinuar = next,
            botonIniciar = start,
        });
        // Gets the same array as the board, so the dot at an index lights for the page at that
        // index.
        canvas.Attach(new Step2 { Steps = pages, Bolitas = dots });
        canvas.Attach(new InitIntroduccion());
        return canvas;
    }

    /// <summary>
    /// Takes pages 1 to 5: page 3 runs turns[2], which is Tuto3. Page 0 would index -1 and throw,
    /// so it must not be passed.
    /// </summary>
    static void Turn(TutoPay board, int page)
    {
        Action[] turns = [board.Tuto1, board.Tuto2, board.Tuto3, board.Tuto4, board.Tuto5];
        turns[page - 1]();
    }

    /// <summary>
    /// The learner's plan, in nine pages: a word on why, the name, three questions, a slider while the guide is made,
    /// the guide, the first exercise and sign-in. Start closes it for good.
    /// </summary>
    public static Widget Intro()
    {
        TutorialIntroduccion? board = null;
        // Made before the pages, since all three question pages report to this one object; it
        // joins the canvas further down.
        var preguntas = new OnboardingPreguntasAnalytics();
        // Kept in variables because each label is used twice: its question page shows it, and
        // NameManager receives the same object.
        var (q1, q2, q3) = (Question(("¿Qué te trae a la app?", "What brings you to the app?")),
            Question(("¿Qué tema te interesa aprender?", "What topic are you interested in learning?")),
            Question(("¿Cuánto tiempo a la semana dedicarás a tus metas?", "How much time per week will you give to your goals?")));

        // The questionnaire in its own order, which numbers its answers: on from those of the questions before, as the
        // questionnaire's events are.
        (Pantalla Screen, Label Question, Text[] Answers)[] questionnaire =
        [
            (Pantalla.onboarding_pt2_2, q1,
            [
                ("Aprender automatización desde cero", "Learn automation from scratch"),
                ("Programar PLC en escalera", "Program PLCs in ladder"),
                ("Mejorar mis habilidades", "Improve my skills"),
                ("Tengo o quiero crear una empresa de automatización", "I run, or want to start, an automation business"),
                ("Explorar y descubrir la app", "Explore and discover the app"),
            ]),
            (Pantalla.onboarding_pt2_3, q2,
            [
                ("Allen Bradley", "Allen Bradley"),
                ("Siemens", "Siemens"),
                ("Variadores de frecuencia (VFD)", "Variable frequency drives (VFDs)"),
                ("Programar y simular PLC", "Programming and simulating PLCs"),
                ("Todo lo relacionado con la automatización", "Everything about automation"),
            ]),
            (Pantalla.onboarding_pt2_4, q3,
            [
                ("Menos de 2 horas", "Less than 2 hours"),
                ("De 2 a 5 horas", "2 to 5 hours"),
                ("Más de 5 horas", "More than 5 hours"),
            ]),
        ];
        // Each page starts counting after the answers before it: the questions have 5, 5 and 3
        // answers, so they start at 0, 5 and 10, and the last answer is number 12. ToArray builds
        // the pages here, once.
        var questions = questionnaire.Select((question, k) => QuestionPage(question.Screen, question.Question, preguntas,
            () => board!, questionnaire[..k].Sum(before => before.Answers.Length), question.Answers)).ToArray();
        // Both fields are on the page, and the language picks the one that shows: the English one
        // for English, this one for any other language.
        var spanish = new TextInput { Name = "name-es", Placeholder = ("Tu nombre", "Your name"), MaxLength = 40, Height = 44, When = () => World.Current.Language != Language.English };
        var english = new TextInput { Name = "name-en", Placeholder = ("Tu nombre", "Your name"), MaxLength = 40, Height = 44, When = () => World.Current.Language == Language.English };
        // The naming page needs its own continue, because Manejo_Botones hides both shared ones
        // while that page is on show.
        var nameContinue = new PrimaryButton(("Continuar", "Continue"), () => board!.ContinuarButton())
        {
            Name = "name-continue",
            Height = 44,
            MinWidth = 150,
            AlignX = Align.Start,
            IsDefault = true,
        };
        var preparing = new Column
        {
            Gap = 16,
            Children =
            {
                new Label(("Preparando tu guía de estudio…", "Preparing your study guide…")) { Font = Fonts.Title },
                new Note(("Un momento: Ladrune reúne los cursos de la ruta y tu primer ejercicio.",
                    "One moment: Ladrune is gathering the route's courses and your first exercise.")) { Font = Fonts.Lead },
            },
        };
        // Hidden until SliderController swaps it with the preparing column. The board turns to the
        // guide at the same moment, so this text is there for a learner who comes back to the
        // page.
        var ready = new Column
        {
            Gap = 16,
            Active = false,
            Children =
            {
                new Label(("Tu guía está lista", "Your guide is ready")) { Font = Fonts.Title },
                new Note(("Continúa para verla.", "Continue to see it.")) { Font = Fonts.Lead },
            },
        };
        // Only code moves it: it ignores the pointer, so the learner cannot drag the progress.
        var slider = new Slider { IgnoresPointer = true, Name = "plan-progress", MinWidth = 360 };
        // Laid out without Page, so it must start inactive by its own setting. Its name carries
        // its index in the pages array, 5.
        var sliderPage = new Column
        {
            Name = "board-page-5",
            Active = false,
            Padding = (48, 40),
            Gap = 28,
            Justify = Align.Center,
            Children = { preparing, ready, slider },
        };
        var plan =
            Page(Pantalla.onboarding_pt2_1, ("Hagamos tu plan", "Let's make your plan"),
                ("Tu nombre y tres preguntas cortas sobre tus metas; después, tu guía para empezar. Tus respuestas no salen " +
                 "de este equipo.",
                 "Your name and three short questions about your goals; then your guide for getting started. Your answers " +
                 "stay on this computer."),
                new Image(Mascot.Waving) { Height = 240 });
        // The two fields and the button go in as the extra widgets, which Page puts under the
        // text.
        var naming =
            Page(Pantalla.onboarding_pt2_1_5, ("¿Cómo te llamas?", "What is your name?"),
                ("Lo usaremos en las preguntas. No se guarda.", "We will use it in the questions. It is not kept."),
                new Image(Mascot.Happy) { Height = 220 },
                spanish, english, nameContinue);
        var guide =
            Page(null, ("Tu guía de estudio", "Your study guide"),
                ("Empieza por la ruta: su primer curso, Conexión PLC, cuenta qué es un PLC y cómo se cablea; el siguiente, " +
                 "Ladrune, enseña contactos, bobinas, sello, temporizadores y contadores. Luego sigue con los ejercicios " +
                 "PLC, de la máquina más sencilla a la más difícil, al ritmo que elegiste.",
                 "Begin with the route: its first course, PLC connections, tells what a PLC is and how it is wired; the " +
                 "next, Ladrune, teaches contacts, coils, seal-in, timers and counters. Then go on to the PLC exercises, " +
                 "from the simplest machine to the hardest, at the pace you chose."),
                new Image("art/mascot/pointing-left.svg") { Height = 240 });
        var exercise =
            Page(null, ("Tu primer ejercicio", "Your first exercise"),
                ("El escenario 0, la lámpara pública: un selector enciende la lámpara. Brontel, nuestra mascota, te guía " +
                 "en el simulador para dibujarlo, ejecutarlo y calificarlo.",
                 "Scenario 0, the public lamp: a switch turns on a lamp. Brontel, our mascot, guides you through the " +
                 "simulator to draw it, run it and grade it."),
                Plant(0));
        var signIn =
            Page(null, ("Guarda tu progreso", "Keep your progress"),
                ("Crea una cuenta o inicia sesión para guardar tus estrellas y tus gemas. También puedes entrar como " +
                 "invitado en este equipo.",
                 "Create an account or sign in to keep your stars and gems. You can also enter as a guest on this " +
                 "computer."),
                new Image(Mascot.Happy) { Height = 240 });
        // The indexes are 0 plan, 1 naming, 2 to 4 questions, 5 slider, 6 guide, 7 exercise and 8
        // sign-in. SliderController ends by calling Tuto6, so the guide must stay at 6: another
        // question, for example, would move it to 7.
        Widget[] pages = [plan, naming, .. questions, sliderPage, guide, exercise, signIn];
        // Hidden on the first page, and also on the slider's, so the learner cannot step back to
        // the questions from there.
        var back = new PlainButton(("Atrás", "Back"), () => board!.AtrasButton())
        {
            Name = "board-back",
            Height = 44,
            MinWidth = 110,
            When = () => board!.part > 0 && pages[board.part] != sliderPage,
        };
        // Apagar also stores the introduction as completed on this board, so skipping counts as
        // finishing it. On the last page start does the same, and skip gives way to it.
        var skip = new TextButton(ButtonStyles.Quiet, ("Saltar", "Skip"), () => board!.Apagar())
        {
            Name = "board-skip",
            Height = 44,
            When = () => board!.part < pages.Length - 1,
        };
        var blue = new PrimaryButton(("Continuar", "Continue"), () => board!.ContinuarButton())
        {
            Name = "board-continue",
            Height = 44,
            MinWidth = 150,
        };
        // Has the same name and action as the blue one and differs in looks; Manejo_Botones picks
        // between them. It starts hidden because the first page uses blue.
        var white = new TextButton(ButtonStyles.Outlined, ("Continuar", "Continue"), () => board!.ContinuarButton())
        {
            Name = "board-continue",
            Height = 44,
            MinWidth = 150,
            Active = false,
        };
        // Follows the page number through When, since TutorialIntroduccion does not switch its
        // start button itself.
        var start = new PrimaryButton(("Empezar", "Start"), () => board!.Apagar())
        {
            Name = "board-start",
            Height = 44,
            MinWidth = 150,
            When = () => board!.part == pages.Length - 1,
        };
        // The last page is none of the screens that Manejo_Botones watches, so the buttons stay
        // there as the exercise page left them, with blue active. The condition on the stack
        // around them is what hides them.
        var continues = new Stack { Children = { blue, white }, When = () => board!.part < pages.Length - 1 };
        // A plain stack, so unlike the other board this one is not turned by swipes.
        var holder = new Stack { Grow = 1 };
        foreach (var page in pages)
            holder.Add(page);
        pages[0].Active = true;
        var canvas = Canvas("board-intro", holder, [back, skip], new PageDots(pages.Length, () => board!.part), [continues, start]);
        board = canvas.Attach(new TutorialIntroduccion
        {
            canvasTurorial = canvas,
            partes = pages,
            botonAtras = back,
            saltar = skip,
            botonContinuar = blue,
            botonIniciar = start,
        });
        canvas.Behaviours.Add(preguntas);
        // These numbers are roles, not page order: 1 hides both buttons, 2, 4 and 5 show blue, and
        // 3 shows white. The question pages have no role, so both buttons stay hidden as the
        // naming page left them, and each question page brings its own continue.
        canvas.Attach(new Manejo_Botones
        {
            pantalla1 = naming,
            pantalla2 = plan,
            pantalla3 = sliderPage,
            pantalla4 = guide,
            pantalla5 = exercise,
            boton_azul = blue,
            boton_blanco = white,
        });
        canvas.Attach(new NameManager
        {
            englishInputField = english,
            spanishInputField = spanish,
            text1 = q1,
            text2 = q2,
            text3 = q3,
            continueButton = nameContinue,
        });
        SliderController? filling = null;
        // With the default settings the slider gains 25 of 100 each second, so it is full after
        // four seconds; a second later the columns are swapped and the board turns to the guide.
        filling = sliderPage.Attach(new SliderController
        {
            slider = slider,
            Desaparecer = [preparing],
            Aparecer = [ready],
            TI = board,
        });

        // Back on the page before the guide is ready, the slider fills again from the start.
        var entered = false;
        sliderPage.Attach(new Hooks
        {
            Shown = _ =>
            {
                // The first showing is left to SliderController's own Start, which begins the
                // filling; calling Cero then as well would run two fillings at once. Once ready is
                // active the guide has been made, and the slider stays full.
                if (entered && !ready.Active)
                    filling.Cero();
                entered = true;
            },
        });
        return canvas;
    }

    /// <summary>A board's whole screen: the card of pages over the dark ladder, and the bar of controls under them.</summary>
    static Stack Canvas(string name, Widget pages, Widget[] left, Widget middle, Widget[] right)
    {
        var bar = new Row { Height = 72, Gap = 12, Padding = (24, 0) };
        // Both side rows have the same fixed width with a spacer next to each, so the middle stays
        // centred whichever buttons are showing.
        bar.Children.Add(
        [
            new Row { Width = 300, Gap = 12, Children = { left } },
            new Spacer(),
            middle,
            new Spacer(),
            new Row { Width = 300, Justify = Align.End, Children = { right } },
        ]);
        // Starts hidden; a board's Iniciar_Button activates it. The backdrop comes first among the
        // children so that the card lies over it.
        return new Stack
        {
            Name = name,
            Background = Colors.Bar,
            Active = false,
            Children =
            {
                new LadderBackdrop(),
                new Card
                {
                    Width = 920,
                    Height = 560,
                    AlignX = Align.Center,
                    AlignY = Align.Center,
                    Padding = 0,
                    Gap = 0,
                    Children = { pages, new Divider(), bar },
                },
            },
        };
    }

    /// <summary>One page: the heading and its words on the left, what they are about on the right.</summary>
    static Widget Page(Pantalla? screen, Text heading, Text body, Widget? picture, params Widget[] more)
    {
        var words = new Column { Grow = 1, Gap = 16, Justify = Align.Center };
        words.Add(new Label(heading) { Font = Fonts.Title });
        words.Add(new Label(body) { Font = Fonts.Lead with { Size = 18 }, Color = Colors.Muted });
        // Goes under the body text, in the order given.
        words.Children.Add(more);
        // Inactive, because the pages share one place and one is shown at a time; the caller
        // activates the first.
        var page = new Row { Active = false, Gap = 36, Padding = (48, 32), ItemAlign = Align.Center, Children = { words } };
        // Without a picture the words column grows over the whole width, which the rung figure and
        // the course list use.
        if (picture is not null)
            page.Add(new Stack { Name = "board-picture", Width = PictureWidth, Children = { picture } });
        // A null screen gets no event marker, as with the guide, exercise and sign-in pages of the
        // longer board.
        if (screen is { } marked)
            page.Attach(new OnboardingEventos { marcarEvento = marked });
        return page;
    }

    /// <summary>A question's label: plain text, since the learner's name goes into it.</summary>
    static Label Question(Text text) => new(text) { Font = Fonts.Title, Rich = false };

    /// <summary>A question and its answers, numbered from <paramref name="first"/>, which continue reports.</summary>
    static Widget QuestionPage(Pantalla screen, Label question, OnboardingPreguntasAnalytics preguntas,
        Func<TutorialIntroduccion> board, int first, Text[] answers)
    {
        // The answer's index within this question, null until one is picked. The lambdas of the
        // page share the variable, so picking one answer unmarks the one before, and continue is
        // enabled only once it is set.
        int? chosen = null;
        var list = new Column { Gap = 8 };
        foreach (var (index, answer) in answers.Index())
        {
            list.Add(new TextButton(ButtonStyles.Outlined, answer, () =>
            {
                chosen = index;
                // Reports the number across the whole questionnaire: the second answer of the
                // third question has index 1 and goes out as 10 + 1 = 11.
                preguntas.SeleccionarEvento(first + index);
            })
            {
                // Numbered across all the questions as well, so the names stay distinct between
                // the pages.
                Name = $"answer-{first + index}",
                Height = 44,
                TextAlign = Align.Start,
                Padding = (16, 0),
                SelectedStyle = ButtonStyles.Chosen,
                SelectedWhen = () => chosen == index,
            });
        }
        var page = new Column
        {
            Active = false,
            Gap = 18,
            Padding = (48, 28),
            Justify = Align.Center,
            Children =
            {
                question,
                list,
                new PrimaryButton(("Continuar", "Continue"), () =>
                {
                    // Runs before the page turns. An answer has been reported by then, since the
                    // button is disabled without one.
                    preguntas.EnviarEvento();
                    board().ContinuarButton();
                })
                {
                    Name = "question-continue",
                    Height = 44,
                    MinWidth = 150,
                    AlignX = Align.Start,
                    EnabledWhen = () => chosen is not null,
                },
            },
        };
        page.Attach(new OnboardingEventos { marcarEvento = screen });
        return page;
    }

    /// <summary>The route's six courses, numbered, as the guide lists them.</summary>
    static Widget Courses()
    {
        var list = new Column { Gap = 8 };
        foreach (var (index, course) in CourseSheet.All.Index())
        {
            // The number counts from 1 while the index counts from 0. The title's fixed width
            // lines the summaries up in one column.
            list.Add(new Row
            {
                Gap = 12,
                Children =
                {
                    new Label($"{index + 1}")
                    {
                        // A radius of 13 on a box of 26 by 26 makes the badge a circle.
                        Font = Fonts.Strong,
                        Color = Color.White,
                        Background = Colors.Action,
                        TextAlign = Align.Center,
                        Width = 26,
                        Height = 26,
                        Padding = (0, 3),
                        Radius = 13,
                    },
                    new Label(course.Title) { Font = Fonts.Subheading, Width = 150 },
                    new Label(course.Summary) { Grow = 1, Color = Colors.Muted },
                },
            });
        }
        return list;
    }

    /// <summary>
    /// The scenario goes in by its number: one board shows 38, the other 0, the public lamp that
    /// its text describes.
    /// </summary>
    static Widget Plant(int scenario)
    {
        var view = new ScenarioPicture { Height = 240, Covers = false, Surround = Colors.Card };
        view.Show(scenario);
        return view;
    }

    /// <summary>A page dot: the grey one always, and over it the one that shows the page.</summary>
    sealed class Dot : Control
    {
        /// <summary>
        /// Null for a dot that cannot be clicked; the cursor then stays an arrow and a click does
        /// nothing.
        /// </summary>
        readonly Action? turn;

        /// <summary>
        /// The control is 20 by 20 around a grey dot of 8, so there is more room to click than the
        /// dot shows. The marker is added last, to lie over the grey, and whoever passed it in
        /// decides when it is active.
        /// </summary>
        public Dot(Widget shown, Action? turn)
        {
            (this.turn, Width, Height) = (turn, 20, 20);
            Add(new Stack { Width = 8, Height = 8, Radius = 4, Background = Colors.Track, AlignX = Align.Center, AlignY = Align.Center, IgnoresPointer = true });
            shown.AlignY = Align.Center;
            Add(shown);
        }

        protected override Cursor Cursor => turn is null ? Cursor.Arrow : Cursor.Hand;

        protected override void OnClicked(Vector2 point) => turn?.Invoke();
    }
}
