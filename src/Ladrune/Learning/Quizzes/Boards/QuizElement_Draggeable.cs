using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>An option that is carried from its home into a free drop zone. Released anywhere else, it goes home.</summary>
sealed class QuizElement_Draggeable : Draggable
{
    const float GripWidth = 28;

    readonly QuestionBoard board;
    readonly Action<int, int> OnDropInZone;
    QuizElement_DropZone? actualDropZone;

    /// <param name="onDropInZone">Told the option and its slot, or <see cref="Answer.None"/> and the slot it left.</param>
    public QuizElement_Draggeable(QuestionBoard board, int optionIndex, Label label, Action<int, int> onDropInZone)
    {
        (this.board, OnDropInZone, Padding) = (board, onDropInZone, new(GripWidth, 0, 8, 0));
        Add(label);
        Home = new Stack { Background = Colors.Page.Fade(0.6f), Radius = Theme.Radius, Children = { this } };
        OnLift = Leave;
        OnDrop = zone => Land(zone as QuizElement_DropZone, optionIndex);
    }

    /// <summary>Where it lies while it is in no zone; this is what the board lays out.</summary>
    public Widget Home { get; }

    protected override void Paint(Painter painter)
    {
        board.PaintCard(painter, Box, actualDropZone is not null, IsHovered || IsLifted);
        for (var dot = 0; dot < 6; dot++)
            painter.Circle(new(12 + dot % 2 * 6, Box.Center.Y + (dot / 2 - 1) * 6), 1.5f, Colors.Wire);
    }

    void Leave()
    {
        if (actualDropZone is not { } zone)
            return;
        (actualDropZone, zone.Occupant) = (null, null);
        OnDropInZone(Answer.None, zone.orderIndex);
    }

    void Land(QuizElement_DropZone? zone, int optionIndex)
    {
        (zone ?? Home).Add(this);
        if (zone is null)
            return;
        (actualDropZone, zone.Occupant) = (zone, this);
        OnDropInZone(optionIndex, zone.orderIndex);
    }
}
