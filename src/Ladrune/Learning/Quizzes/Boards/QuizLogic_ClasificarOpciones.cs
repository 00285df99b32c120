/*
 * Deals the options as cards into a two-column pool and gives each group a headed column of drop
 * zones. Slots are numbered straight through the groups in sheet order, the order in which
 * QuizQuestion lists what each slot expects. A drop comes back through ClassifyOption, which
 * stores the card's group instead of the card, so cards of one group are interchangeable.
 */
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>A question answered by dragging its options into groups. Within a group any place will do.</summary>
sealed class QuizLogic_ClasificarOpciones : QuestionBoard
{
    const float HeaderHeight = 44;

    public QuizLogic_ClasificarOpciones(QuizController quiz, ClassifySheet sheet) : base(quiz)
    {
        // The larger of the biggest group and half the pool, rounded up, sets the rows: groups of
        // 3 and 1 give max(3, (4 + 1) / 2) = 3, so the pool has six cells, two of them blank.
        var rows = Math.Max(sheet.Groups.Max(group => group.Items.Length), (question.options.Count + 1) / 2);
        (MaxHeight, Gap) = (HeaderHeight + RowGap + HeightOf(rows), 12);
        var font = sheet.Groups.Length > 2 ? Fonts.Body : Fonts.Lead;
        var cards = question.options.Select((text, index) =>
            new QuizElement_Draggeable(this, index, new(text) { Font = font, AlignY = Align.Center }, ClassifyOption).Home);
        var pool = Add(Rows(Padded(cards, 2 * rows), columns: 2));
        (pool.Grow, pool.Margin) = (2, new(Top: HeaderHeight + RowGap));
        Add(new Glyph(Icons.Forward, 24) { Color = Colors.Wire, AlignY = Align.Center, Margin = pool.Margin });

        // Groups of 3 and 2 items take slots 0 to 2 and 3 to 4.
        var firstSlot = 0;
        foreach (var group in sheet.Groups)
        {
            var zones = Enumerable.Range(firstSlot, group.Items.Length).Select(slot => new QuizElement_DropZone(slot));
            Add(new Column { Grow = 1, Gap = RowGap, Children = { Header(group.Name), Rows(Padded(zones, rows)) } });
            firstSlot += group.Items.Length;
        }
    }

    public override Text Hint => ("Arrastra cada tarjeta a su grupo.", "Drag each card to its group.");

    /// <summary>Blanks keep the cells of a short list as large as those of a full one.</summary>
    static IEnumerable<Widget> Padded(IEnumerable<Widget> cells, int count) =>
        cells.Concat(Enumerable.Range(0, count).Select(_ => new Widget())).Take(count);

    static Label Header(Text name) => new(name)
    {
        Font = Fonts.Strong,
        Color = Color.White,
        Background = Colors.Bar,
        TextAlign = Align.Center,
        Height = HeaderHeight,
        Padding = (8, 0),
        Radius = Theme.Radius,
    };

    /// <summary>
    /// Answer.None has to be caught first, because -1 is no index into optionsClassified.
    /// </summary>
    void ClassifyOption(int optionIndex, int orderIndex) =>
        question.SetAnswer(orderIndex, optionIndex == Answer.None ? Answer.Empty : new(question.optionsClassified[optionIndex]));
}
