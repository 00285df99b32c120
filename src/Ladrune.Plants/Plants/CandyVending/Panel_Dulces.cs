namespace Ladrune.Plants.CandyVending;

/// <summary>
/// The machine's coin keypad: a letter and a digit, confirmed with the coin key, pulse the input of that slot for a
/// while. It works whether or not the program runs.
/// </summary>
sealed class Panel_Dulces : PlantPart
{
    public const float Pulse = 3;

    const string Letras = "ABCD";

    bool enter;

    /// <summary>The letter chosen, "A" to "D"; "0" for none.</summary>
    public string Letra { get; private set; } = "0";

    /// <summary>The digit chosen, 1 to 9; 0 for none.</summary>
    public float Numero { get; private set; }

    /// <summary>A key of the panel: a letter, a digit, or "OK" once the coin is in.</summary>
    public void Press(string key)
    {
        if (key == "OK")
            enter = true;
        else if (Letras.Contains(key, StringComparison.Ordinal))
            Letra = key;
        else
            Numero = key[0] - '0';
    }

    protected override void Update()
    {
        if (enter)
            Moneda();
    }

    /// <summary>Only the first three digits of a row name a slot: A1 to A3 are inputs 0 to 2, … D1 to D3 inputs 9 to 11.</summary>
    void Moneda()
    {
        var row = Letras.IndexOf(Letra, StringComparison.Ordinal);
        if (row >= 0 && Numero is >= 1 and <= 3)
            ActivarYDesactivarEnSegundos(new(3 * row + (int)Numero - 1), Pulse);
        Resetea_Maquina();
        enter = false;
    }

    void Resetea_Maquina() => (Letra, Numero) = ("0", 0);
}
