using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>The place that stands for one answer slot. Scripts find it as "slot-1", "slot-2" and so on.</summary>
sealed class QuizElement_DropZone : DropZone
{
    public QuizElement_DropZone(int orderIndex)
    {
        (this.orderIndex, Name) = (orderIndex, $"slot-{orderIndex + 1}");
        (Background, Border, Radius) = (Colors.Page, Colors.Track, Theme.Radius);
        Accepts = _ => Occupant is null;
    }

    public int orderIndex { get; }

    /// <summary>The option that lies here, or whose line ends here.</summary>
    public Control? Occupant { get; set; }
}
