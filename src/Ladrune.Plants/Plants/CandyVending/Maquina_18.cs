using System.Globalization;

namespace Ladrune.Plants.CandyVending;

/// <summary>
/// A candy vending machine: its keypad hands the letter and number keyed in to the program, and a slot drops a candy
/// when its output comes on while the safety is released.
/// </summary>
/// <param name="slots">The twelve slots a1, a2, a3, b4 … d12; slot k is driven by "O:0.k".</param>
sealed class Maquina_18(IReadOnlyList<Spawner> slots) : Plant
{
    public const int Slots = 12;

    const string Letras = "ABCD";

    readonly RisingEdge[] conectado = [.. Enumerable.Range(0, Slots).Select(_ => new RisingEdge())];

    /// <summary>The letter keyed in, "A" to "D", or empty.</summary>
    public string Letra { get; private set; } = "";

    /// <summary>The letter's number, 1 for "A" to 4 for "D"; 0 for none.</summary>
    public int numero_letra { get; private set; }

    /// <summary>The digits keyed in, at most two.</summary>
    public string Numero_Segundos { get; private set; } = "";

    public float Numero { get; private set; }

    public bool quitar_seguro { get; private set; }

    /// <summary>A key of the panel: a letter, a digit, or "CE" to start over.</summary>
    public void Press(string key)
    {
        if (key == "CE")
            Reinicio_Panel();
        else if (Letras.Contains(key, StringComparison.Ordinal))
            (Letra, numero_letra) = (key, Letras.IndexOf(key, StringComparison.Ordinal) + 1);
        else if (Numero_Segundos.Length < 2)
        {
            Numero_Segundos += key;
            Numero = int.Parse(Numero_Segundos, CultureInfo.InvariantCulture);
        }
    }

    public void Reinicio_Panel() => (Letra, numero_letra, Numero_Segundos, Numero) = ("", 0, "", 0);

    protected override void Comenzar() => Reinicio_Panel();

    protected override void Reiniciar()
    {
        Reinicio_Panel();
        foreach (var slot in slots)
            slot.Sweep();
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("B:1", numero_letra);
        Memory.ModificarMemoria("B:0", Numero);
        quitar_seguro = Salida(0);

        // Two slots that rise together drop two candies together.
        for (var slot = 0; slot < Slots; slot++)
        {
            if (conectado[slot].Fires(Salida(slot + 1) && quitar_seguro))
                slots[slot].Spawn();
        }
    }
}
