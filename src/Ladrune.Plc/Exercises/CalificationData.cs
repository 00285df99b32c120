namespace Ladrune.Exercises;

/// <summary>The elements of an answer (a scenario's answer.json) or of the learner's program.</summary>
sealed class CalificationData
{
    public const int MaxStars = 5;

    public List<CalificationElement> Elementos { get; init; } = [];

    /// <summary>The found share of the points, halves going to the even star.</summary>
    public int Stars => GetTotalPuntos(false) is var total and not 0
        ? (int)MathF.Round(GetTotalPuntos(true) * (float)MaxStars / total, MidpointRounding.ToEven)
        : 0;

    /// <summary>Where a scenario's answer is, under content/.</summary>
    public static string FileOf(int scenario) => $"scenarios/{scenario:000}/answer.json";

    public int GetTotalPuntos(bool soloElementosEncontrados) =>
        Elementos.Where(element => element.encontrado || !soloElementosEncontrados).Sum(element => element.puntos);

    /// <summary>Marks the elements of this answer that the program uses. Of two uses of a name, the last decides.</summary>
    public void Match(CalificationData program)
    {
        foreach (var wanted in Elementos)
        {
            foreach (var used in program.Elementos)
            {
                if (wanted.nombre == used.nombre)
                    wanted.encontrado = wanted.valor == used.valor;
                else if (wanted.nombre == WordOfBit(used.nombre))
                    wanted.encontrado = true;
            }
        }
    }

    /// <summary>"B:3" for "B:3.1": an answer may name just the word and leave the choice of bit to the learner.</summary>
    static string? WordOfBit(string tag) => tag.Contains('B') && tag.IndexOf('.') is var point and >= 0 ? tag[..point] : null;
}
