namespace Ladrune.Exercises;

/// <summary>
/// The grader's question to the program. Raising <see cref="OnCalificar"/> asks every cell to report its operands, and
/// what they report gathers in <see cref="Reported"/>. The cells answer it without knowing who grades. One per world.
/// </summary>
sealed class GradeReport
{
    public static GradeReport Instance => World.Current.Shared<GradeReport>();

    public Signal OnCalificar { get; } = new();

    /// <summary>What the cells reported since the report was last begun.</summary>
    public CalificationData Reported { get; private set; } = new();

    /// <summary>Begins a new report and asks every cell for its part of it.</summary>
    public CalificationData Gather()
    {
        Reported = new();
        OnCalificar.Raise();
        return Reported;
    }

    public static void AddUserCalificationElement(string tag) =>
        Instance.Reported.Elementos.Add(new() { nombre = tag, valor = tag });

    /// <summary>Reports a timer or counter together with its preset.</summary>
    public static void AddUserCalificationElement(string tag, string preset)
    {
        AddUserCalificationElement(tag);
        Instance.Reported.Elementos.Add(new() { nombre = CalificationElement.PresetPrefix + tag, valor = preset });
    }
}
