/*
 * Frames a LessonList with a top bar that closes the screen and offers feedback. The list gets no
 * action for a picked lesson and keeps its default details width, unlike in the lesson area.
 */
using Ladrune.Feedback;
using Ladrune.Look;

namespace Ladrune.Learning.Lessons;

/// <summary>A course's lesson list on a screen of its own, opened from the learning route.</summary>
sealed class LessonListScreen : Dialog
{
    readonly EncuestaGeneral feedback = new();

    public LessonListScreen(CourseEntry course)
    {
        (Background, Padding, Name) = (Colors.Page, 0, "lesson-list");
        Add(new Column
        {
            AlignX = Align.Stretch,
            AlignY = Align.Stretch,
            Children =
            {
                new TopBar(Close, ($"Lecciones: {course.Sheet.Title.Es}", $"Lessons: {course.Sheet.Title.En}"))
                {
                    // The survey belongs to this screen and is opened at its Kestrova part.
                    Children = { new OpinarButton("lessons-feedback", () => feedback.OpenIn(feedback.Kestrova)) },
                },
                new LessonList(course) { Grow = 1, Padding = (40, 24) },
            },
        });
    }
}
