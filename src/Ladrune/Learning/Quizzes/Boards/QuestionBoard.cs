using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>Where the learner answers the quiz's present question. It lies still while a verdict is shown.</summary>
abstract class QuestionBoard : Row
{
    protected const float RowGap = 8;
    const float RowHeight = 64;

    readonly QuizController quiz;

    protected QuestionBoard(QuizController quiz) =>
        (this.quiz, question, ItemAlign) = (quiz, quiz.CurrentQuestion, Align.Stretch);

    /// <summary>How this kind of question is answered.</summary>
    public abstract Text Hint { get; }

    /// <summary>The colour of whatever the learner has chosen or placed.</summary>
    public Color Accent => Stage == QuizStage.CorrectShown ? Colors.Power : Colors.Action;

    protected QuizQuestion question { get; }

    protected QuizStage Stage => quiz.Stage;

    public static QuestionBoard For(QuizController quiz) => quiz.CurrentQuestion.Sheet switch
    {
        OrderSheet => new QuizLogic_OrdenarOpciones(quiz),
        ConnectSheet connect => new QuizLogic_ConectarOpciones(quiz, connect),
        ClassifySheet classify => new QuizLogic_ClasificarOpciones(quiz, classify),
        _ => new QuizLogic_1Respuesta(quiz),
    };

    public static Label OptionLabel(Text text) => new(text) { Font = Fonts.Lead, AlignY = Align.Center };

    /// <summary>An option's card: plain, or in the accent once it is part of the answer.</summary>
    public void PaintCard(Painter painter, Rect box, bool inUse, bool hovered)
    {
        painter.Fill(box, inUse ? Colors.Card.Mix(Accent, 0.12f) : Colors.Card, Theme.Radius);
        painter.Stroke(box, inUse || hovered ? Accent : Colors.Track, 2, Theme.Radius);
    }

    protected static float HeightOf(int rows) => rows * (RowHeight + RowGap) - RowGap;

    protected static Grid Rows(IEnumerable<Widget> rows, int columns = 1) =>
        new(columns) { Gap = RowGap, Grow = 1, Children = { rows } };

    protected override void Refresh() => IgnoresPointer = Stage != QuizStage.Answering;
}
