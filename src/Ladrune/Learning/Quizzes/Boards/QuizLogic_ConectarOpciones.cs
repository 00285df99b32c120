namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>A question answered by drawing a line from each option to its partner.</summary>
sealed class QuizLogic_ConectarOpciones : QuestionBoard
{
    readonly QuizElement_ConnectionStart[] connectionStarts;
    readonly QuizElement_DropZone[] zones;

    public QuizLogic_ConectarOpciones(QuizController quiz, ConnectSheet sheet) : base(quiz)
    {
        connectionStarts = [.. question.options.Select((text, i) => new QuizElement_ConnectionStart(this, i, ConnectOption)
        {
            Padding = (20, 0),
            Children = { OptionLabel(text) },
        })];
        zones = [.. sheet.Pairs.Select((pair, slot) => new QuizElement_DropZone(slot)
        {
            Padding = (20, 0),
            Children = { OptionLabel(pair.To) },
        })];
        (MaxHeight, Gap) = (HeightOf(zones.Length), 200);
        Add(Rows(connectionStarts));
        Add(Rows(zones));
    }

    public override Text Hint =>
        ("Arrastra desde cada tarjeta de la izquierda hasta su pareja.", "Drag from each card on the left to its partner.");

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        foreach (var zone in zones)
            QuizElement_ConnectionStart.PaintTerminal(painter, this, zone, onTheRight: false, wired: false);
        foreach (var start in connectionStarts)
            start.PaintLine(painter);
    }

    void ConnectOption(int optionIndex, int orderIndex) => question.SetAnswer(orderIndex, new(optionIndex));
}
