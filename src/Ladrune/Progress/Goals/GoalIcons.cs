/*
 * Holds the icons of the goals as path strings, each built once and shared, so that a row or
 * button can take a field from here instead of repeating the path.
 */
namespace Ladrune.Progress.Goals;

/// <summary>The symbols of the things a learner does.</summary>
static class GoalIcons
{
    public static readonly Icon Visit = new("M4 6h16v15H4zM4 10h16M8 3v4M16 3v4M9 15.5l2 2 4-4");
    public static readonly Icon Exam = new("M6 3h12v18H6zM9 8h6M9 12h6M9 16h3");
    public static readonly Icon Video = new("M3 5h18v14H3zM10 9v6l5-3z");
    public static readonly Icon Simulation = new("M2 12h6M16 12h6M8 5v14M16 5v14");
    public static readonly Icon Tutorial = new("M2 8l10-4 10 4-10 4zM6 10v5c3 3 9 3 12 0v-5M20 9v6");
    public static readonly Icon Flag = new("M5 21V4h14l-3 4.5 3 4.5H5");
}
