using System.Text.Json.Serialization;

namespace Ladrune.Learning.Quizzes;

/// <summary>
/// One question as written, with <c>"kind"</c> as its first member. It is written solved: the options are shuffled for
/// every attempt, so no text may refer to another by position ("all of the above").
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ChooseSheet), "choose")]
[JsonDerivedType(typeof(OrderSheet), "order")]
[JsonDerivedType(typeof(ConnectSheet), "connect")]
[JsonDerivedType(typeof(ClassifySheet), "classify")]
abstract record QuestionSheet(Text Text)
{
    /// <summary>One rung in ladder notation, drawn under the question.</summary>
    public string? Rung { get; init; }

    /// <summary>Why the answer is right; shown once the learner has found it.</summary>
    public Text? Why { get; init; }

    public int Points { get; init; } = 10;
}

/// <summary>Pick the right option from among one to three wrong ones.</summary>
sealed record ChooseSheet(Text Text, Text Right, Text[] Wrong) : QuestionSheet(Text);

/// <summary>Put three to five steps in the order in which they are written.</summary>
sealed record OrderSheet(Text Text, Text[] Steps) : QuestionSheet(Text);

/// <summary>Join three to five pairs with lines.</summary>
sealed record ConnectSheet(Text Text, ConnectSheet.Pair[] Pairs) : QuestionSheet(Text)
{
    internal sealed record Pair(Text From, Text To);
}

/// <summary>Sort up to six items into two or three groups of at most three.</summary>
sealed record ClassifySheet(Text Text, ClassifySheet.Group[] Groups) : QuestionSheet(Text)
{
    internal sealed record Group(Text Name, Text[] Items);
}
