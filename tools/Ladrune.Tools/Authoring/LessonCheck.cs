/*
 * Reads each lesson of each course, with the quiz beside it, and lists what would break or look
 * poor when played. Shipped gathers the files and reports those that cannot be read; the lessons
 * that can be go on to Faults, which compares their names and then walks through the cues of each.
 * That walk keeps track of what the slide shows, since a callout is judged by the rung or plant on
 * it at that moment.
 */
using Ladrune.Ladder.Editor;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Finds what is wrong with written lessons: what the player cannot show, or shows badly.</summary>
static class LessonCheck
{
    const int TitleLength = 44;
    const int DescriptionLength = 140;
    const int SayLength = 240;
    const int CalloutLength = 90;
    /// <summary>
    /// Both bounds are in seconds and are themselves allowed.
    /// </summary>
    const double Shortest = 120;
    const double Longest = 300;
    const int FewestQuestions = 5;

    /// <summary>The Spanish titles of every lesson, which name them.</summary>
    public static IEnumerable<string> LessonNames() =>
        CourseSheet.All.SelectMany(course => LessonSheet.FilesOf(course.Id)).Select(file => LessonSheet.Read(file).Title.Es);

    [ContentCheck]
    public static List<string> Shipped()
    {
        List<string> faults = [];
        List<(string File, LessonSheet Lesson)> lessons = [];
        var courses = CourseSheet.All;
        if (courses.Count != 6)
            faults.Add($"content/{LessonSheet.Folder}/courses.json: the route has six courses, not {courses.Count}.");
        foreach (var file in courses.SelectMany(course => LessonSheet.FilesOf(course.Id)))
        {
            try
            {
                lessons.Add((file, LessonSheet.Read(file)));
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
                // A lesson that cannot be read was not added, so going on would judge its quiz
                // against the lesson before it.
                continue;
            }
            if (lessons[^1].Lesson.Quiz is { } elsewhere && !Content.Exists(elsewhere))
                faults.Add($"content/{file}: its quiz content/{elsewhere} does not exist.");
            var quiz = LessonSheet.QuizFileOf(file);
            // A lesson may name a quiz or have one beside it, but not both, as it would be unclear
            // which one counts.
            if (lessons[^1].Lesson.Quiz is not null && Content.Exists(quiz))
                faults.Add($"content/{file}: it names a quiz elsewhere and has one beside it.");
            if (Content.Exists(quiz))
            {
                try
                {
                    faults.AddRange(QuizFaults(QuizSheet.Read(quiz)).Select(fault => $"content/{quiz}: {fault}."));
                }
                catch (Exception e) when (e is InvalidDataException or NotSupportedException)
                {
                    faults.Add($"content/{quiz}: {e.Message}");
                }
            }
        }
        // Runs after the loop because a repeated name shows only when the lessons of all courses
        // are together.
        faults.AddRange(Faults(lessons));
        return faults;
    }

    public static IEnumerable<string> Faults(IEnumerable<(string File, LessonSheet Lesson)> lessons)
    {
        Dictionary<string, string> names = [];
        foreach (var (file, lesson) in lessons)
        {
            // TryAdd keeps the first file under a name, so the later one is reported and the
            // message points to the earlier.
            if (!names.TryAdd(lesson.Title.Es, file))
                yield return $"content/{file}: the name \"{lesson.Title.Es}\" is also that of content/{names[lesson.Title.Es]}.";
            foreach (var fault in Faults(lesson))
                yield return $"content/{file}: {fault}.";
        }
    }

    static IEnumerable<string> Faults(LessonSheet lesson)
    {
        foreach (var fault in Wording("the title", lesson.Title, TitleLength).Concat(Wording("the description", lesson.Description, DescriptionLength)))
            yield return fault;
        if (lesson.Length is < Shortest or > Longest)
            yield return $"it lasts {lesson.Length} s, not {Shortest} to {Longest}";
        if (lesson.Cues.Length == 0 || lesson.Cues[0] is not { At: 0, Heading: not null })
            yield return "the first cue is a heading at 0 s";
        // What the slide shows at the current cue. A rung and a plant replace each other, and at
        // most one of them is set.
        string? rung = null;
        int? plant = null;
        // Lets the first cue pass at any time. Two cues at the same time are allowed; only going
        // back is a fault.
        var previous = double.NegativeInfinity;
        foreach (var cue in lesson.Cues)
        {
            var at = $"the cue at {cue.At} s";
            if (cue.At < previous)
                yield return $"{at} comes after a later one";
            // In a lesson of 180 s, a cue at 180 is already too late.
            if (cue.At >= lesson.Length)
                yield return $"{at} is past the end";
            previous = cue.At;
            // A heading starts an empty slide. This comes before the rung and plant below, so one
            // cue can clear the slide and fill it again.
            if (cue.Heading is not null)
                (rung, plant) = (null, null);
            foreach (var fault in (cue.Heading is { } heading ? Wording("heading", heading, TitleLength) : [])
                .Concat(cue.Say is { } say ? Wording("paragraph", say, SayLength) : []))
                yield return $"{at}: the {fault}";
            if (cue.Rung is { } written)
            {
                rung = written;
                plant = null;
                // C# allows no yield inside a try that has a catch, so the message is kept and
                // yielded afterwards. Its full stop is trimmed because the caller adds one.
                string? error = null;
                try
                {
                    LadderNotation.CompileRung(written);
                }
                catch (FormatException e)
                {
                    error = e.Message.TrimEnd('.');
                }
                if (error is not null)
                    yield return $"{at}: {error}";
            }
            if (cue.Plant is { } number)
            {
                (plant, rung) = (number, null);
                if (!PlantCatalog.IsBuilt(number))
                    yield return $"{at}: scenario {number} has no plant to show";
            }
            if (cue.Callout is not { } callout)
                continue;
            foreach (var fault in Wording("callout", callout.Text, CalloutLength))
                yield return $"{at}: the {fault}";
            // The cue's own rung has been taken in by now, so a callout may point at what arrives
            // with it. With no rung on the slide, a named element is a fault.
            if (callout.Element is { } element && !(rung?.Contains(element, StringComparison.Ordinal) ?? false))
                yield return $"{at}: the callout points at {element}, which is not on the slide's rung";
            // Applies only when both coordinates are given. They are fractions of the picture,
            // edges included: (0.5, 1) is inside, (0.5, 1.2) is not.
            if ((callout.X, callout.Y) is ({ } x, { } y) && (plant is null || x is < 0 or > 1 || y is < 0 or > 1))
                yield return $"{at}: the callout points outside a plant picture";
        }
    }

    /// <summary>What a lesson's quiz needs beyond what every quiz needs.</summary>
    static IEnumerable<string> QuizFaults(QuizSheet quiz)
    {
        if (quiz.Questions.Length < FewestQuestions)
            yield return $"a lesson's quiz has {FewestQuestions} questions or more, not {quiz.Questions.Length}";
        // The class of a question is its kind, so five questions of one class fail.
        if (quiz.Questions.Select(question => question.GetType()).Distinct().Count() < 2)
            yield return "a lesson's quiz asks questions of two kinds or more";
    }

    /// <summary>
    /// Gives one fault at most, and none if both languages are filled in and the longer one fits: a
    /// title of 44 characters passes, one of 45 does not.
    /// </summary>
    static IEnumerable<string> Wording(string what, Text text, int length) =>
        string.IsNullOrWhiteSpace(text.Es) || string.IsNullOrWhiteSpace(text.En) ? [$"{what} is empty"]
        : Math.Max(text.Es.Length, text.En.Length) > length ? [$"{what} is longer than {length} characters"]
        : [];
}
