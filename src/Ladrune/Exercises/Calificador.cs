namespace Ladrune.Exercises;

/// <summary>The grader: it compares the tags and presets in the learner's program with those of the scenario's answer.</summary>
static partial class Calificador
{
    /// <summary>Asks every cell to report its operands, at once, through <see cref="AddUserCalificationElement(string)"/>.</summary>
    public static Signal OnCalificar => Current.OnCalificar;

    static Grading Current => World.Current.Shared<Grading>();

    public static void AddUserCalificationElement(string tag) =>
        Current.userCalificationData.Elementos.Add(new() { nombre = tag, valor = tag });

    /// <summary>Reports a timer or counter together with its preset.</summary>
    public static void AddUserCalificationElement(string tag, string preset)
    {
        AddUserCalificationElement(tag);
        Current.userCalificationData.Elementos.Add(new() { nombre = CalificationElement.PresetPrefix + tag, valor = preset });
    }

    /// <summary>What the program reported when it was last graded.</summary>
    public static CalificationData GetUserCalificationData() => Current.userCalificationData;

    sealed class Grading
    {
        public Signal OnCalificar { get; } = new();

        public CalificationData userCalificationData { get; set; } = new();
    }
}
