namespace Ladrune.Exercises;

/// <summary>One thing that a program uses or that an answer asks for: a tag, or the preset of a timer or counter.</summary>
sealed class CalificationElement
{
    /// <summary>What the name of a preset begins with, as in "Preset T:0".</summary>
    public const string PresetPrefix = "Preset ";

    public string nombre { get; init; } = "";

    /// <summary>The tag again, or the preset.</summary>
    public string valor { get; init; } = "";

    public int puntos { get; init; }

    /// <summary>What the result table tells the learner about it.</summary>
    public Text comentarios { get; init; } = "";

    public bool encontrado { get; set; }

    public bool IsPreset => nombre.StartsWith(PresetPrefix, StringComparison.Ordinal);
}
