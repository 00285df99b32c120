namespace Ladrune.Plants;

/// <summary>The progress of a part's animated stroke to the left, as its clip reports it to the plant.</summary>
sealed class Izquierda
{
    /// <summary>It stays set until the plant clears it.</summary>
    public bool Izquierda_Lista { get; set; }

    public bool Izquierda_Termino { get; set; }

    public void Levantar_Izquierda() => Izquierda_Lista = true;
}
