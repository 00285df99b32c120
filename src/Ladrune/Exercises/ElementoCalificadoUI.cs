namespace Ladrune.Exercises;

/// <summary>One of the six categories into which the result panel sorts an answer's elements.</summary>
sealed class ElementoCalificadoUI(Text nombre, string symbol)
{
    public Text nombre { get; } = nombre;

    /// <summary>The file letters by which a learner knows the category.</summary>
    public string Symbol { get; } = symbol;

    /// <summary>In the answer's order. Presets are listed beside their timer or counter, but are not counted.</summary>
    public List<CalificationElement> lista { get; } = [];

    public int cantidadUsuario => lista.Count(element => !element.IsPreset && element.encontrado);

    public int cantidadCorrecta => lista.Count(element => !element.IsPreset);

    public string Tally => $"{cantidadUsuario} / {cantidadCorrecta}";

    /// <summary>The six categories in the order in which they are shown. An element that fits none is left out.</summary>
    public static ElementoCalificadoUI[] Sort(IEnumerable<CalificationElement> elements)
    {
        ElementoCalificadoUI memorias = new(("Memorias", "Memories"), "AI AO F");
        ElementoCalificadoUI entradasDigitales = new(("Entradas Digitales", "Digital Inputs"), "I");
        ElementoCalificadoUI memoriasBinarias = new(("Memorias Arch. Binario", "Binary Memories"), "B");
        ElementoCalificadoUI temporizadores = new(("Temporizadores", "Timers"), "T");
        ElementoCalificadoUI contadores = new(("Contadores", "Counters"), "C");
        ElementoCalificadoUI salidasDigitales = new(("Salidas Digitales", "Digital Outputs"), "O");
        foreach (var element in elements)
            CategoryOf(element)?.lista.Add(element);
        return [memorias, entradasDigitales, memoriasBinarias, temporizadores, contadores, salidasDigitales];

        ElementoCalificadoUI? CategoryOf(CalificationElement element)
        {
            bool Has(string text) => element.nombre.Contains(text, StringComparison.Ordinal);

            if (Has("T"))
                return temporizadores;
            if (Has("C"))
                return contadores;
            if (element.IsPreset)
                return null;
            if ((Has("AO") || Has("AI") || Has("F") || Has("B")) && !Has("."))
                return memorias;
            if (Has("I") && !Has("AI"))
                return entradasDigitales;
            if (Has("B"))
                return memoriasBinarias;
            return Has("O") && !Has("AO") ? salidasDigitales : null;
        }
    }
}
