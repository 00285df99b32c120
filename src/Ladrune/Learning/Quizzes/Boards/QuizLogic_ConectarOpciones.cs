/*
 * Sets the shuffled options on the left against their partners on the right, which stay in the
 * order of the sheet. Each partner is a drop zone whose slot is the index of its pair, so a
 * finished line makes ConnectOption store the option's index in that slot. The terminals and lines
 * are painted by the board itself, after its children.
 */
namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>A question answered by drawing a line from each option to its partner.</summary>
sealed class QuizLogic_ConectarOpciones : QuestionBoard
{
    const float Inset = 20;

    readonly QuizElement_ConnectionStart[] connectionStarts;
    readonly QuizElement_DropZone[] zones;

    public QuizLogic_ConectarOpciones(QuizController quiz, ConnectSheet sheet) : base(quiz)
    {
        connectionStarts = [.. question.options.Select((text, i) => new QuizElement_ConnectionStart(this, i, ConnectOption)
        {
            Padding = (Inset, 0),
            Children = { OptionLabel(text), new Terminal($"from-{i + 1}", Align.End) },
        })];
        zones = [.. sheet.Pairs.Select((pair, slot) => new QuizElement_DropZone(slot)
        {
            Padding = (Inset, 0),
            Children = { OptionLabel(pair.To), new Terminal($"to-{slot + 1}", Align.Start) },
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
        // Lines come last so that they lie over the cards and over the terminals just painted.
        foreach (var start in connectionStarts)
            start.PaintLine(painter);
    }

    /// <summary>
    /// An optionIndex of Answer.None needs no case of its own: the Answer made from it equals
    /// Answer.Empty by value.
    /// </summary>
    void ConnectOption(int optionIndex, int orderIndex) => question.SetAnswer(orderIndex, new(optionIndex));

    /// <summary>A terminal juts out of its card, so the room beside it takes the pointer on the card's behalf.</summary>
    sealed class Terminal : Widget
    {
        const float Reach = 28;

        /// <summary>
        /// The offset of 20 + 28 = 48 carries the widget across the card's padding and then its own
        /// width, so it begins where the card ends.
        /// </summary>
        public Terminal(string name, Align side) =>
            (Name, Width, AlignX, X) = (name, Reach, side, (side == Align.End ? 1 : -1) * (Inset + Reach));

        protected override bool IsSolid => true;
    }
}
