namespace Ladrune.Desktop;

/// <summary>
/// What the tool's bench asks of a window that it starts, through one variable of the environment, which names what to
/// do. Without it the window is as a learner has it.
/// </summary>
static class BenchRequest
{
    public const string Variable = "LADRUNE_BENCH";

    /// <summary>Print the moment at which the first frame was shown, in ticks of UTC, and quit.</summary>
    public const string FirstFrame = "first-frame";

    /// <summary>Visit every scenario twice, print the most memory held and quit: see <see cref="BenchTour"/>.</summary>
    public const string VisitTwice = "visit-twice";

    static readonly string Value = Environment.GetEnvironmentVariable(Variable) ?? "";

    public static bool Asks(string what) => Value == what;
}
