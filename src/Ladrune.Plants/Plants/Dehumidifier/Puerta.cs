namespace Ladrune.Plants.Dehumidifier;

/// <summary>One of the archive's three doors, which reports as an input once it has been shut, and stays shut.</summary>
sealed class Puerta(int input)
{
    /// <summary>0 for the left door, 1 for the right and 2 for the central one.</summary>
    public int Input => input;

    public bool puerta_lista { get; private set; }

    public void Cierra_Puerta() => puerta_lista = true;
}
