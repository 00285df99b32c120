/*
 * Shows a scroll's progress as a next-step card above its parts, and starts the activity of
 * whichever step is pressed. Building the tree also fills the list of step buttons, which is then
 * repainted every frame from the scroll's state, so progress that is loaded or registered later
 * appears without a notification. The step buttons and the card's button share Open. Lessons,
 * exams and exercises are counted by the scroll's own listeners, while a trophy is claimed from
 * the scroll directly.
 */
using Ladrune.App.Menu;
using Ladrune.Learning.Lessons;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Scroll;

/// <summary>
/// The learning scroll on screen: what to do next, and every step of its parts and units, done, open or locked. A step
/// opens what it asks for; the scroll hears when it has been done.
/// </summary>
sealed class ScrollScreen : Dialog
{
    static readonly Color Parchment = Color.Hex(0xF7EEDF);
    static readonly Color Rod = Color.Hex(0xA9713F);

    readonly ScrollAprendizaje scroll;
    /// <summary>
    /// Filled by Boton while the constructor builds the parts, one entry for each step button, and
    /// read again on every refresh.
    /// </summary>
    readonly List<(ScrollAprendizajeBoton Boton, ScrollStep Step)> botones = [];

    public ScrollScreen(ScrollAprendizaje scroll)
    {
        // Set before the tree is built, because the card's and buttons' callbacks read the field,
        // not the parameter.
        this.scroll = scroll;
        (Background, Padding, Name) = (Colors.Page, 0, "scroll");
        Add(new Column
        {
            AlignX = Align.Stretch,
            AlignY = Align.Stretch,
            Children =
            {
                new TopBar(Close, ("Pergamino de aprendizaje", "Learning scroll")),
                new ScrollView(new Column
                {
                    Gap = 16,
                    Padding = (40, 20),
                    MaxWidth = 1280,
                    Children =
                    {
                        NextStep(),
                        new Parts { Children = { scroll.Parts.Select((part, index) => Part(part, index)) } },
                    },
                })
                { Grow = 1 },
            },
        });
        Attach(new Hooks { EveryFrame = ActualizarTodo });
        // A new step button has only the locked style and icon. This pass gives it its true look,
        // ink and enabled state without waiting for a frame.
        ActualizarTodo();
    }

    /// <summary>Gives every step the look of its state.</summary>
    public void ActualizarTodo()
    {
        // The state comes from comparing ids: with progress 5, steps 0 to 4 are done, 5 is open
        // and 6 onwards are locked. Until the progress has loaded, all are locked.
        foreach (var (boton, step) in botones)
            boton.Marcar(scroll.Estado(step));
    }

    /// <summary>Opens what the step asks for, or for a trophy gives it.</summary>
    public void Open(ScrollStep step)
    {
        // The step's state is not checked here; locked buttons are disabled instead. A finished
        // lesson, exam or exercise can be opened again, and doing it leaves the progress as it is,
        // because the scroll counts only the open step.
        switch (step.Kind)
        {
            case ScrollStepKind.Leccion:
                OpenLesson(step.LessonSheet.Title.Es);
                break;
            case ScrollStepKind.Examen:
                step.Quiz.StartQuiz();
                break;
            case ScrollStepKind.Ejercicio:
                // Opening the simulator does not complete the step; that takes a perfect grade in
                // this same scenario.
                Close();
                PlantillasManager.instance.SeleccionarPlantilla(step.Scenario);
                MainScene.Instance.Open(AreaOpener.Area.Simulador);
                break;
            case ScrollStepKind.Trofeo:
                // The scroll ignores the call unless this step is the open one and no trophy is
                // already being given, so a second press during the award has no effect.
                scroll.ReclamarTrofeo(step);
                break;
        }
    }

    /// <summary>As the route opens it, so that it counts as a lesson watched.</summary>
    static void OpenLesson(string name)
    {
        var presenter = MostradorDeVideos.Instance;
        var course = LessonLibrary.Instance.Courses[presenter.BuscarRutaSoloConNombre(name)];
        // The Spanish title serves as the key here and must equal a lesson's Name in the course
        // found, since IndexOf gives -1 when nothing matches.
        var index = course.Lessons.Select(lesson => lesson.Name).ToList().IndexOf(name);
        presenter.CreateVideoInLenguaje(course.ListEsp, course.ListEng, index, course.Index, name);
    }

    Card NextStep()
    {
        // Next is read at the press, so one button serves every step in turn. It can be taken as
        // non-null because the button is shown only while there is a next step.
        var go = new PrimaryButton(("Empezar", "Start"), () => Open(scroll.Next!))
        {
            Name = "scroll-next",
            Icon = Icons.Forward,
            When = () => scroll.Next is not null,
            EnabledWhen = () => !scroll.Reclamando,
        };
        // The caption is set again each frame because the next step, and with it the kind, changes
        // while the dialog stays open.
        go.Attach(new Hooks
        {
            EveryFrame = () => go.Text = scroll.Next?.Kind == ScrollStepKind.Trofeo ? ("Recoger", "Collect") : ("Empezar", "Start"),
        });
        return new Card
        {
            Children =
            {
                new Row
                {
                    Gap = 16,
                    Children =
                    {
                        new Image("art/mascot/pointing-right.svg") { Height = 72 },
                        new Column
                        {
                            Grow = 1,
                            Gap = 4,
                            Children =
                            {
                                new Label(() => Heading()) { Font = Fonts.Subheading },
                                new Label(() => Hint()) { Color = Colors.Muted, Name = "scroll-hint" },
                            },
                        },
                        new Spinner { When = () => !scroll.IsLoaded || scroll.Reclamando },
                        go,
                    },
                },
            },
        };
    }

    /// <summary>
    /// Loading is tested first because Next is null in two cases, progress not yet known and scroll
    /// finished; only the second may show the congratulation.
    /// </summary>
    Text Heading() =>
        !scroll.IsLoaded ? ("Leyendo tu progreso…", "Reading your progress…")
        : scroll.Next is { } step ? ($"Tu siguiente paso: {StepName(step).Es}", $"Your next step: {StepName(step).En}")
        : ("¡Has completado el pergamino!", "You have completed the scroll!");

    /// <summary>
    /// A failed read is tested before loading, so that its message takes precedence over the blank
    /// hint. The last case of the switch also catches a null Next, which by then means that the
    /// scroll is done.
    /// </summary>
    Text Hint() =>
        scroll.IsUnreadable ? ("No se pudo leer tu progreso; se vuelve a intentar.", "Your progress could not be read; trying again.")
        : !scroll.IsLoaded ? default
        : scroll.Next?.Kind switch
        {
            ScrollStepKind.Leccion => ("Mírala hasta el final.", "Watch it to the end."),
            ScrollStepKind.Examen => ("Termina el examen de la lección.", "Finish the lesson's exam."),
            ScrollStepKind.Ejercicio =>
                ("Haz el programa en el simulador y califícalo con cinco estrellas.", "Write the program in the simulator and have it graded with five stars."),
            ScrollStepKind.Trofeo => ("Recógelo: irá a tu vitrina de Recompensas.", "Collect it: it goes to your showcase in Rewards."),
            _ => ("Cada lección, examen y ejercicio sigue abierto para repasar.", "Every lesson, exam and exercise stays open to review."),
        };

    static Text StepName(ScrollStep step)
    {
        var (es, en) = step.Kind switch
        {
            ScrollStepKind.Leccion => (step.LessonSheet.Title.Es, step.LessonSheet.Title.En),
            ScrollStepKind.Examen => (step.Quiz.Sheet.Title.Es, step.Quiz.Sheet.Title.En),
            ScrollStepKind.Ejercicio => (ScenarioNames.Of(step.Scenario).Es, ScenarioNames.Of(step.Scenario).En),
            _ => ("un trofeo", "a trophy"),
        };
        var kind = ScrollAprendizajeBoton.KindName(step.Kind);
        // A trophy's name already says what it is, so it goes without the kind and quotation marks
        // that the other steps get.
        return step.Kind == ScrollStepKind.Trofeo ? (es, en) : ($"{kind.Es} «{es}»", $"{kind.En} “{en}”");
    }

    Column Part(ScrollPart part, int index) => new()
    {
        Grow = 1,
        Children =
        {
            new Widget { Height = 14, Background = Rod, Radius = 7 },
            new Column
            {
                Gap = 12,
                Padding = (16, 14),
                Margin = (10, 0),
                Background = Parchment,
                Children =
                {
                    new Heading(($"Parte {index + 1}: {part.Title.Es}", $"Part {index + 1}: {part.Title.En}")) { MaxLines = 1 },
                    part.Units.Select(Unit),
                },
            },
            new Widget { Height = 14, Background = Rod, Radius = 7 },
        },
    };

    /// <summary>
    /// Four columns put the lesson, exam, exercise and trophy of a unit on one row.
    /// </summary>
    Column Unit(ScrollUnit unit) => new()
    {
        Gap = 6,
        Children =
        {
            new Subheading(unit.Title),
            new Grid(4) { Gap = 8, Children = { unit.Steps.Select(Boton) } },
        },
    };

    ScrollAprendizajeBoton Boton(ScrollStep step)
    {
        var boton = new ScrollAprendizajeBoton(step, () => Open(step));
        // A button left out of this list would never be refreshed and would keep its initial
        // locked look.
        botones.Add((boton, step));
        return boton;
    }

    /// <summary>
    /// The parts side by side where each has room to name its steps in full, and one below the other in a narrow window.
    /// </summary>
    sealed class Parts : Widget
    {
        const float Gap = 24;

        /// <summary>The least width of a part whose four steps show their names whole.</summary>
        const float Narrowest = 560;

        protected override Vector2 MeasureContent(float width)
        {
            var (beside, each) = Share(width);
            // Stacked height starts at minus one gap to cancel the gap added before the first
            // child: two parts 300 high give -24 + 324 + 324 = 624. With no children it stays at
            // -24, which the return raises to 0.
            var (across, down) = (0f, beside ? 0 : -Gap);
            foreach (var child in Items)
            {
                var size = child.Measure(each);
                (across, down) = beside ? (width, Math.Max(down, size.Y)) : (Math.Max(across, size.X), down + Gap + size.Y);
            }
            return new(across, Math.Max(0, down));
        }

        /// <summary>
        /// Uses the same Share as measuring, so both agree on the layout for a given width. Parts
        /// side by side share a top edge but keep their own heights.
        /// </summary>
        protected override void Arrange(Rect inside)
        {
            var (beside, each) = Share(inside.Width);
            var (x, y) = (inside.X, inside.Y);
            foreach (var child in Items)
            {
                var height = child.Measure(each).Y;
                child.Place(new(x, y, each, height));
                (x, y) = beside ? (x + each + Gap, y) : (x, y + height + Gap);
            }
        }

        (bool Beside, float Each) Share(float width)
        {
            var count = 0;
            foreach (var _ in Items)
                count++;
            // Two parts in a width of 1200 get (1200 - 24) / 2 = 588 each and stand side by side;
            // in 1100 they would get 538, under 560, so they are stacked at the full 1100. The Max
            // calls keep an empty list from dividing by zero or adding a negative gap, and a
            // single part takes the whole width however narrow.
            var each = (width - Gap * Math.Max(0, count - 1)) / Math.Max(1, count);
            return each >= Narrowest || count < 2 ? (true, each) : (false, width);
        }
    }
}
