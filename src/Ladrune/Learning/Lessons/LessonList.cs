/*
 * Lays out a course's lessons beside a card for the current one, and keeps no lesson state itself.
 * That state lives in the course's KestrovaVideoChecker for the present language, which the
 * labels, stars and quiz button read through lambdas. A click on a row goes to the presenter with
 * the checkers of both languages. The hooks drive the checker: it is enabled and stepped when the
 * list is shown, stepped each frame, and disabled when the list is hidden.
 */
using Ladrune.Learning.Tutorials;
using Ladrune.Look;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// A course's lesson list in the language on show: a row for each lesson, which plays it, and the current lesson's
/// title, duration, description, best stars and quiz button. It stands in its own screen and in the lesson area.
/// </summary>
sealed class LessonList : Column
{
    /// <summary>
    /// The checker in use, fetched by List() on first need and then kept, so a change of language
    /// has no effect until the next showing clears it.
    /// </summary>
    KestrovaVideoChecker? list;

    /// <param name="picked">Runs when a lesson is picked, after the presenter has opened it.</param>
    /// <param name="detailsWidth">The current lesson's card, at the right.</param>
    public LessonList(CourseEntry course, Action? picked = null, float detailsWidth = 440)
    {
        Course = course;
        KestrovaVideoChecker List() => list ??= course.ListIn(World.Current.Language);
        var rows = new Column { Name = "lesson-rows", Gap = 10, Padding = new(Right: 12) };
        // The index counts from 0 and goes to the presenter as it is; the row's name and label add
        // 1, so the first lesson is "lesson-1".
        foreach (var (index, lesson) in course.Lessons.Index())
        {
            var row = new Button(ButtonStyles.Outlined)
            {
                Name = $"lesson-{index + 1}",
                Padding = (16, 12),
                Radius = Theme.Radius,
                OnClick = (Action)(() => MostradorDeVideos.Instance.CreateVideoInLenguaje(
                    course.ListEsp, course.ListEng, index, course.Index, lesson.Name)) + picked,
                SelectedStyle = ButtonStyles.Chosen,
                SelectedWhen = () => List()._currentVideo?.Lesson == lesson,
            };
            row.Add(new Row
            {
                Gap = 12,
                Children =
                {
                    new Glyph(Icons.Play, 18) { Color = Colors.Action },
                    new Label(($"{index + 1}. {lesson.Sheet.Title.Es}", $"{index + 1}. {lesson.Sheet.Title.En}"))
                    {
                        Font = Fonts.Strong,
                        Grow = 1,
                    },
                    new Note(LessonPlayer.FormatTime(lesson.Sheet.Length)),
                },
            });
            rows.Add(row);
        }
        var details = new Card
        {
            Name = "lesson-details",
            Width = detailsWidth,
            Children =
            {
                new Label(() => List()._tmpTitulo) { Font = Fonts.Heading, Name = "lesson-title" },
                new Row
                {
                    Gap = 8,
                    Children =
                    {
                        new Glyph(Icons.Clock, 18) { Color = Colors.Muted },
                        new Label(() => List()._tmpDuracion) { Color = Colors.Muted, Name = "lesson-duration" },
                    },
                },
                new Label(() => List()._tmpDescripcion),
                new Row
                {
                    Gap = 12,
                    When = () => List()._currentQuiz is not null,
                    Children = { new Subheading(("Tu mejor resultado", "Your best result")) { Grow = 1 }, new Stars(() => List().ShownStars, 22) },
                },
                new PrimaryButton(("Hacer el examen de la lección", "Take the lesson's quiz"), () => List().ClickQuiz())
                {
                    Name = "lesson-quiz",
                    When = () => List().QuizButtonShown,
                },
            },
        };
        // With no lessons the note stands alone, and the rows and details built above are not
        // added.
        Add<Widget>(course.Lessons.Count == 0
            ? new Note(("Este curso aún no tiene lecciones.", "This course has no lessons yet.")) { Margin = 40 }
            : new Row
            {
                Grow = 1,
                Gap = Theme.Gutter,
                ItemAlign = Align.Start,
                Children = { new ScrollView(rows) { Grow = 1, AlignY = Align.Stretch }, details },
            });
        // The first time on this device, the mascot explains the lessons.
        DialogueTutorial? tutorial = null;
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                // Cleared first so that List() asks again for the language now set; OnEnable and
                // both steps then act on that checker.
                list = null;
                List().OnEnable();
                List().Step();
                List().Step();
                // When the tutorial is already open, null is kept, so that hiding the list
                // destroys only a tutorial it opened itself.
                hooks.After(0, () => tutorial = Activador_Tutoriales.IsOpen(Activador_Tutoriales.Lessons)
                    ? null
                    : Activador_Tutoriales.Leer_Tutorial_Kestrova());
            },
            EveryFrame = () => List().Step(),
            Hidden = () =>
            {
                // Uses the field and not List(), so the checker that was enabled is the one
                // disabled, even if the language has changed since.
                list?.OnDisable();
                tutorial?.Destroy();
            },
        });
    }

    public CourseEntry Course { get; }
}
