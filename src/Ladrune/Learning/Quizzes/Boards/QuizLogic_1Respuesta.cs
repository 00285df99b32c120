/*
 * Turns each option into a button with a radio mark and takes one clicked option as the answer to
 * slot 0. A click is kept twice: in the question, where the controller checks it, and in selected,
 * which drives the look. Refresh and the radio marks read selected together with the quiz stage,
 * so the chosen option takes on the colour of the verdict.
 */
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes.Boards;

/// <summary>A question answered by clicking one option.</summary>
sealed class QuizLogic_1Respuesta : QuestionBoard
{
    static readonly ButtonStyle Offered = ButtonStyles.Outlined with { Border = Colors.Track };
    static readonly ButtonStyle Right = new(Colors.PowerTint, Colors.Power, Colors.Power, Colors.Power);
    static readonly ButtonStyle Wrong = new(Colors.StopTint, Colors.Stop, Colors.Stop, Colors.Stop);

    readonly Button[] optionButtons;
    /// <summary>
    /// Starts at -1, which equals no button index, so nothing looks chosen before the first click.
    /// </summary>
    int selected = Answer.None;

    public QuizLogic_1Respuesta(QuizController quiz) : base(quiz)
    {
        optionButtons = [.. question.options.Select(OptionButton)];
        (MaxHeight, MaxWidth) = (HeightOf(optionButtons.Length), 800);
        Add(Rows(optionButtons));
    }

    public override Text Hint => ("Elige una respuesta.", "Choose one answer.");

    ButtonStyle SelectedStyle => Stage switch
    {
        QuizStage.CorrectShown => Right,
        QuizStage.WrongShown => Wrong,
        _ => ButtonStyles.Chosen,
    };

    protected override void Refresh()
    {
        base.Refresh();
        for (var i = 0; i < optionButtons.Length; i++)
            optionButtons[i].Style = i == selected ? SelectedStyle : Offered;
    }

    void SelectOption(int optionIndex)
    {
        // SetAnswer does not look at the stage, so without this test a click could change the
        // answer while its verdict is on screen.
        if (Stage != QuizStage.Answering)
            return;
        selected = optionIndex;
        question.SetAnswer(0, new(optionIndex));
    }

    /// <summary>
    /// The negative x places the radio mark in the left padding of 52, beside the label.
    /// </summary>
    Button OptionButton(Text text, int index) => new(Offered)
    {
        BorderWidth = 2,
        Padding = new(52, 0, 16, 0),
        OnClick = () => SelectOption(index),
        Children =
        {
            OptionLabel(text),
            new Sketch((painter, box) => PaintRadio(painter, new(-24, box.Center.Y), index == selected)),
        },
    };

    void PaintRadio(Painter painter, Vector2 at, bool chosen)
    {
        painter.Circle(at, 10, chosen ? SelectedStyle.Border : Colors.Track, 2);
        if (chosen)
            painter.Circle(at, 6, SelectedStyle.Border);
    }
}
