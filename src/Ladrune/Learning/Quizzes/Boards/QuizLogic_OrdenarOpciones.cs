/*
 * Lays out four columns: the shuffled cards, an arrow, the place numbers and the drop zones. There
 * are as many zones as options, and a drop makes OrderOption store the card's index in the zone's
 * slot.
 */
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>A question answered by dragging its options into numbered places.</summary>
sealed class QuizLogic_OrdenarOpciones : QuestionBoard
{
    public QuizLogic_OrdenarOpciones(QuizController quiz) : base(quiz)
    {
        var slots = Enumerable.Range(0, question.options.Count);
        (MaxHeight, Gap) = (HeightOf(question.options.Count), 12);
        Add(Rows(slots.Select(i => new QuizElement_Draggeable(this, i, OptionLabel(question.GetOption(i)), OrderOption).Home)));
        Add(new Glyph(Icons.Forward, 24) { Color = Colors.Wire, AlignY = Align.Center, Margin = (20, 0) });
        Add(new Grid(1) { Gap = RowGap, Children = { slots.Select(Number) } });
        Add(Rows(slots.Select(slot => new QuizElement_DropZone(slot))));
    }

    public override Text Hint => ("Arrastra cada tarjeta a su lugar.", "Drag each card to its place.");

    static Label Number(int slot) => new($"{slot + 1}")
    {
        Font = Fonts.Subheading,
        Color = Color.White,
        Background = Colors.Bar,
        TextAlign = Align.Center,
        Width = 32,
        Height = 32,
        Radius = 16,
    };

    /// <summary>
    /// The index is that of the option as dealt: if steps A, B, C are dealt as C, A, B, the right
    /// answers for slots 0, 1 and 2 are 1, 2 and 0.
    /// </summary>
    void OrderOption(int optionIndex, int orderIndex) => question.SetAnswer(orderIndex, new(optionIndex));
}
