using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>An option from which a line is drawn to a drop zone. A zone holds one line: a new one displaces the old.</summary>
/// <param name="OnConnect">Told the option and the slot it fills, or <see cref="Answer.None"/> and the slot it left.</param>
sealed class QuizElement_ConnectionStart(QuestionBoard board, int optionIndex, Action<int, int> OnConnect) : Control
{
    QuizElement_DropZone? end;
    bool drawing;

    protected override bool TakesDrag => true;

    static QuizElement_DropZone? ZoneUnderPointer => Ui.WidgetAt(Ui.Pointer.Position)?.Closest<QuizElement_DropZone>();

    /// <summary>Draws the terminal on one side of a card, in the board's coordinates, and returns where it is.</summary>
    public static Vector2 PaintTerminal(Painter painter, QuestionBoard board, Widget card, bool onTheRight, bool wired)
    {
        var bounds = card.ScreenBounds;
        var at = board.ToLocal(new(onTheRight ? bounds.Right : bounds.X, bounds.Center.Y));
        painter.Circle(at, 8, wired ? board.Accent : Colors.Card);
        painter.Circle(at, 8, wired ? board.Accent : Colors.Wire, 2);
        return at;
    }

    /// <summary>The line crosses other widgets, so the board has it drawn last and in its own coordinates.</summary>
    public void PaintLine(Painter painter)
    {
        var from = PaintTerminal(painter, board, this, onTheRight: true, wired: drawing || end is not null);
        if ((drawing ? ZoneUnderPointer : end) is { } zone)
            painter.Line(from, PaintTerminal(painter, board, zone, onTheRight: false, wired: true), board.Accent, 4);
        else if (drawing)
            painter.Line(from, board.ToLocal(Ui.Pointer.Position), board.Accent, 4);
    }

    protected override void Paint(Painter painter) => board.PaintCard(painter, Box, drawing || end is not null, IsHovered);

    protected override void OnDragBegin(Vector2 from)
    {
        ResetElement();
        drawing = true;
    }

    protected override void OnDragEnd(Vector2 point)
    {
        drawing = false;
        if (ZoneUnderPointer is not { } zone)
            return;
        (zone.Occupant as QuizElement_ConnectionStart)?.ResetElement();
        (end, zone.Occupant) = (zone, this);
        OnConnect(optionIndex, zone.orderIndex);
    }

    void ResetElement()
    {
        if (end is not { } zone)
            return;
        (end, zone.Occupant) = (null, null);
        OnConnect(Answer.None, zone.orderIndex);
    }
}
