using Ladrune.Learning.Quizzes;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// A lesson as written in content: <c>lessons/COURSE/NN-name.json</c>. It is a timed sequence that the player draws
/// itself, so that no video file and no network are needed. Its quiz, when it has one, lies beside it as
/// <c>NN-name.quiz.json</c> in the quiz format of the exams. The format is described in <c>lessons/FORMAT.md</c>.
/// </summary>
/// <param name="Length">In seconds; the lesson ends there, whatever its cues.</param>
sealed record LessonSheet(Text Title, Text Description, double Length, LessonCue[] Cues)
{
    public const string Folder = "lessons";

    /// <summary>
    /// A quiz that lies elsewhere, by its content path (a scenario's <c>scenarios/038/quiz.json</c>), in place of one
    /// beside the lesson.
    /// </summary>
    public string? Quiz { get; init; }

    /// <summary>What a lesson is at one moment: every cue up to then, applied in order.</summary>
    public LessonMoment At(double seconds)
    {
        var moment = LessonMoment.Blank;
        var count = 0;
        foreach (var cue in Cues)
        {
            if (cue.At > seconds)
                break;
            moment = moment.After(cue);
            count++;
        }
        return moment with { Cues = count };
    }

    /// <summary>The slide that a moment belongs to as it stands at its last cue, before the next heading.</summary>
    public LessonMoment SlideOf(LessonMoment moment)
    {
        foreach (var cue in Cues.Skip(moment.Cues).TakeWhile(cue => cue.Heading is null))
            moment = moment.After(cue) with { Cues = moment.Cues + 1 };
        return moment;
    }

    /// <summary>The content path of the quiz written beside a lesson file, whether or not there is one.</summary>
    public static string QuizFileOf(string lessonFile) => Path.ChangeExtension(lessonFile, ".quiz.json");

    /// <summary>The content path of the lesson's quiz, or null for a lesson without one.</summary>
    public string? QuizOf(string lessonFile) => Quiz ?? (Content.Exists(QuizFileOf(lessonFile)) ? QuizFileOf(lessonFile) : null);

    /// <summary>The content paths of a course's lessons, in their order.</summary>
    public static IEnumerable<string> FilesOf(string course)
    {
        var folder = Content.PathOf($"{Folder}/{course}");
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.json").Select(Path.GetFileName).OfType<string>()
                .Where(name => !name.EndsWith(".quiz.json", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
                .Select(name => $"{Folder}/{course}/{name}")
            : [];
    }

    /// <summary>The quizzes of every course's lessons.</summary>
    public static IEnumerable<string> QuizFiles =>
        CourseSheet.All.SelectMany(course => FilesOf(course.Id)).Select(QuizFileOf).Where(Content.Exists);

    public static LessonSheet Read(string file) => Content.Read<LessonSheet>(file);
}

/// <summary>
/// One step of a lesson, taken at its time. A heading begins a new slide, which clears the text, the picture and the
/// callouts of the one before; every other member adds to the slide or changes it.
/// </summary>
/// <param name="At">Seconds from the start; the cues are written in rising order.</param>
sealed record LessonCue(double At)
{
    public Text? Heading { get; init; }

    /// <summary>A paragraph added under those already shown.</summary>
    public Text? Say { get; init; }

    /// <summary>One rung in ladder notation, drawn as the slide's picture.</summary>
    public string? Rung { get; init; }

    /// <summary>
    /// The tags that are at 1 from now on: the rung shows where power flows, and the plant is drawn running with them. An
    /// empty list turns all off.
    /// </summary>
    public string[]? On { get; init; }

    /// <summary>A scenario whose plant is the slide's picture.</summary>
    public int? Plant { get; init; }

    public LessonCallout? Callout { get; init; }
}

/// <summary>A numbered note under the picture, with its number on the point that it is about.</summary>
/// <param name="Element">On a rung: the operand of the contact, coil or box pointed at.</param>
/// <param name="X">On a plant picture: across, from 0 at the left to 1 at the right.</param>
/// <param name="Y">On a plant picture: down, from 0 at the top to 1 at the bottom.</param>
sealed record LessonCallout(Text Text, string? Element = null, float? X = null, float? Y = null);

/// <summary>What the lesson shows at one moment.</summary>
/// <param name="Cues">How many cues have been applied: two moments with the same count look the same.</param>
sealed record LessonMoment(Text Heading, Text[] Paragraphs, string? Rung, string[] On, int? Plant,
    LessonCallout[] Callouts, int Cues)
{
    public static readonly LessonMoment Blank = new(default, [], null, [], null, [], 0);

    public LessonMoment After(LessonCue cue)
    {
        var moment = cue.Heading is { } heading ? Blank with { Heading = heading } : this;
        if (cue.Say is { } say)
            moment = moment with { Paragraphs = [.. moment.Paragraphs, say] };
        if (cue.Rung is { } rung)
            moment = moment with { Rung = rung, Plant = null };
        if (cue.Plant is { } plant)
            moment = moment with { Plant = plant, Rung = null };
        if (cue.On is { } on)
            moment = moment with { On = on };
        if (cue.Callout is { } callout)
            moment = moment with { Callouts = [.. moment.Callouts, callout] };
        return moment;
    }
}

/// <summary>A course of the learning route, as listed in <c>lessons/courses.json</c>.</summary>
/// <param name="Id">The folder of its lessons under <c>lessons/</c>.</param>
/// <param name="Jump">Where the course chooser takes the map, from 0 to 1; -1 leaves its tab disabled.</param>
sealed record CourseSheet(string Id, Text Title, Text Summary, float Jump)
{
    public static IReadOnlyList<CourseSheet> All => field ??= Content.Read<CourseSheet[]>($"{LessonSheet.Folder}/courses.json");

    /// <summary>The course's lessons and, where there is one, each one's quiz.</summary>
    public IEnumerable<(string File, LessonSheet Lesson, QuizController? Quiz)> Lessons(QuizLibrary quizzes) =>
        from file in LessonSheet.FilesOf(Id)
        let lesson = LessonSheet.Read(file)
        let quiz = lesson.QuizOf(file)
        select (file, lesson, quiz is null ? null : quizzes.Load(quiz));
}
