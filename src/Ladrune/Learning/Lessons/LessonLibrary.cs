using Ladrune.Learning.Quizzes;

namespace Ladrune.Learning.Lessons;

/// <summary>One lesson of a course: its file, what it says, and its quiz if it has one.</summary>
sealed record LessonEntry(string File, LessonSheet Sheet, QuizController? Quiz)
{
    /// <summary>The name by which the route and the presenter find it: its Spanish title.</summary>
    public string Name => Sheet.Title.Es;

    /// <summary>What watching it counts towards the achievements: its quiz's identity, else its own title.</summary>
    public string CreditedElement => Quiz?.QuizTitleEsp ?? Sheet.Title.Es;
}

/// <summary>A course of the route, its lessons, and its lesson list in each language.</summary>
sealed class CourseEntry
{
    public CourseEntry(CourseSheet sheet, int index, QuizLibrary quizzes)
        : this(sheet, index, [.. sheet.Lessons(quizzes).Select(lesson => new LessonEntry(lesson.File, lesson.Lesson, lesson.Quiz))])
    {
    }

    public CourseEntry(CourseSheet sheet, int index, IReadOnlyList<LessonEntry> lessons)
    {
        (Sheet, Index, Lessons) = (sheet, index, lessons);
        ListEsp = new(this, Language.Spanish);
        ListEng = new(this, Language.English);
    }

    public CourseSheet Sheet { get; }

    /// <summary>The route number.</summary>
    public int Index { get; }

    public IReadOnlyList<LessonEntry> Lessons { get; }

    public KestrovaVideoChecker ListEsp { get; }

    public KestrovaVideoChecker ListEng { get; }

    public KestrovaVideoChecker ListIn(Language language) => language == Language.English ? ListEng : ListEsp;
}

/// <summary>The courses of the route and their lessons, read when first asked for.</summary>
sealed class LessonLibrary
{
    public static LessonLibrary Instance => World.Current.Shared<LessonLibrary>();

    public IReadOnlyList<CourseEntry> Courses =>
        field ??= [.. CourseSheet.All.Select((course, index) => new CourseEntry(course, index, QuizLibrary.Instance))];

    /// <summary>How many different things watching lessons can count towards the achievements.</summary>
    public static int CreditedElements() =>
        CourseSheet.All.SelectMany(course => LessonSheet.FilesOf(course.Id)).Select(file =>
            LessonSheet.Read(file) is var lesson && lesson.QuizOf(file) is { } quiz
                ? QuizSheet.Read(quiz).Identity
                : lesson.Title.Es).Distinct().Count();
}
