namespace Ladrune.App.Standalone;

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
