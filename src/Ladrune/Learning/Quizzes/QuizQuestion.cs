namespace Ladrune.Learning.Quizzes;

/// <summary>The content of one answer slot: an option or, in a sorting question, a group.</summary>
readonly record struct Answer(int optionIndex)
{
    public const int None = -1;

    public static Answer Empty => new(None);
}

/// <summary>A question as one attempt deals it: its options as shown, and what each slot expects and holds.</summary>
sealed class QuizQuestion
{
    readonly Answer[] answers;
    readonly Answer[] userAnswers;

    public QuizQuestion(QuestionSheet sheet, Random random)
    {
        Sheet = sheet;
        var (written, expected) = Solution(sheet);
        int[] dealt = [.. Enumerable.Range(0, written.Length)];
        var sorts = sheet is ClassifySheet;
        int Meaning(int option) => sorts ? expected[option] : option;

        // Options lying in their solved order would give the answer away; a single choice may fall anywhere.
        var canMislead = expected.Distinct().Count() > 1;
        do
            random.Shuffle(dealt);
        while (canMislead && dealt.Select(Meaning).SequenceEqual(expected));

        options = [.. dealt.Select(option => written[option])];
        optionsClassified = sorts ? [.. dealt.Select(Meaning)] : [];
        answers = [.. expected.Select(meaning => new Answer(sorts ? meaning : Array.IndexOf(dealt, meaning)))];
        userAnswers = new Answer[answers.Length];
        ClearAnswers();
    }

    public QuestionSheet Sheet { get; }

    public IReadOnlyList<Text> options { get; }

    /// <summary>The group of each option; empty unless this is a sorting question.</summary>
    public IReadOnlyList<int> optionsClassified { get; }

    /// <summary>What belongs in each slot.</summary>
    public IReadOnlyList<Answer> RightAnswers => answers;

    public bool IsAnswered => userAnswers.Length > 0 && Array.IndexOf(userAnswers, Answer.Empty) < 0;

    /// <summary>The verdict of the last check.</summary>
    public bool IsCorrect { get; private set; }

    public int GetQuestionPoints => Sheet.Points;

    public Text GetQuestionText() => Sheet.Text;

    public Text GetOption(int index) => index >= 0 && index < options.Count ? options[index] : "";

    /// <summary>A slot that does not exist is ignored.</summary>
    public void SetAnswer(int index, Answer answer)
    {
        if (index >= 0 && index < userAnswers.Length)
            userAnswers[index] = answer;
    }

    public void ClearAnswers() => Array.Fill(userAnswers, Answer.Empty);

    public void CheckAnswers() => IsCorrect = IsAnswered && userAnswers.SequenceEqual(answers);

    /// <summary>The options as written, and for each slot the option (or the group) that belongs in it.</summary>
    static (Text[] Options, int[] Slots) Solution(QuestionSheet sheet) => sheet switch
    {
        ChooseSheet choose => ([choose.Right, .. choose.Wrong], [0]),
        OrderSheet order => (order.Steps, [.. Enumerable.Range(0, order.Steps.Length)]),
        ConnectSheet connect => ([.. connect.Pairs.Select(pair => pair.From)], [.. Enumerable.Range(0, connect.Pairs.Length)]),
        ClassifySheet classify => (
            [.. classify.Groups.SelectMany(group => group.Items)],
            [.. classify.Groups.SelectMany((group, index) => group.Items.Select(_ => index))]),
        _ => throw new ArgumentException($"{sheet.GetType().Name} is no kind of question.", nameof(sheet)),
    };
}
