namespace Ladrune.Exercises.Results;

/// <summary>One of the six categories into which the result panel sorts an answer's elements.</summary>
sealed class ElementoCalificadoUI(Text nombre)
{
    readonly List<CalificationElement> elements = [];
    int presetsAsked;
    int presetsFound;

    public Text nombre { get; } = nombre;

    /// <summary>In the answer's order. Presets are listed beside their timer or counter, and counted apart.</summary>
    public IReadOnlyList<CalificationElement> lista => elements;

    public int cantidadUsuario { get; private set; }

    public int cantidadCorrecta { get; private set; }

    public bool IsComplete => cantidadUsuario == cantidadCorrecta;

    /// <summary>The tags found of those asked for.</summary>
    public string Tally { get; private set; } = "0 / 0";

    /// <summary>The presets found of those asked for, as the hexagon shows them; null where none are asked for.</summary>
    public string? PresetTally => presetsAsked == 0 ? null : $"Presets {presetsFound} / {presetsAsked}";

    public bool PresetsFound => presetsFound == presetsAsked;

    /// <summary>The six categories in the order in which they are shown. An element that fits none is left out.</summary>
    public static ElementoCalificadoUI[] Sort(IEnumerable<CalificationElement> elements)
    {
        ElementoCalificadoUI memorias = new(("Memorias", "Memories"));
        ElementoCalificadoUI entradasDigitales = new(("Entradas Digitales", "Digital Inputs"));
        ElementoCalificadoUI memoriasBinarias = new(("Memorias Arch. Binario", "Binary Memories"));
        ElementoCalificadoUI temporizadores = new(("Temporizadores", "Timers"));
        ElementoCalificadoUI contadores = new(("Contadores", "Counters"));
        ElementoCalificadoUI salidasDigitales = new(("Salidas Digitales", "Digital Outputs"));
        foreach (var element in elements)
            CategoryOf(element)?.Take(element);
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

    void Take(CalificationElement element)
    {
        elements.Add(element);
        if (element.IsPreset)
        {
            presetsAsked++;
            presetsFound += element.encontrado ? 1 : 0;
            return;
        }
        cantidadCorrecta++;
        cantidadUsuario += element.encontrado ? 1 : 0;
        Tally = $"{cantidadUsuario} / {cantidadCorrecta}";
    }
}
