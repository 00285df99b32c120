namespace Ladrune.App.Components;

/// <summary>Lets a button be pressed only while an input holds some text.</summary>
sealed class InputFieldDetector(TextInput inputField, Button Continuar) : Behaviour
{
    protected override void Start() => inputField.OnChanged += text => Continuar.Enabled = text != "";
}

/// <summary>Puts a drop-down back to its first entry, at the first and the last step of a sequence.</summary>
sealed class DropdownP(DropList m_Dropdown)
{
    const int LastStep = 10;

    public int secuencia { get; set; }

    public void Aceptar()
    {
        if (secuencia is 0 or LastStep)
            m_Dropdown.Selected = secuencia = 0;
    }
}

/// <summary>Shows only those children of its node whose text contains what is typed, in any case.</summary>
sealed class Buscador(TextInput inputField) : Behaviour
{
    /// <summary>Each entry is matched against its own labels, so hidden, added and removed entries shift nothing.</summary>
    public void ActualizarBotones(string texto)
    {
        foreach (var entry in Node.Children.ToList())
            entry.Active =
                texto == "" || entry.Subtree().Any(part => TextOf(part).Contains(texto, StringComparison.OrdinalIgnoreCase));
    }

    protected override void Start()
    {
        inputField.OnChanged += ActualizarBotones;
        ActualizarBotones("");
    }

    static string TextOf(Node node) => ((node as Label)?.Text ?? (node as Button)?.Text ?? default).ToString();
}
