namespace Ladrune.Plants;

/// <summary>The progress of a part's animated stroke to the right, as its clip reports it to the plant.</summary>
sealed class Derecha
{
    /// <summary>It stays set until the plant clears it.</summary>
    public bool Derecha_Lista { get; set; }

    public bool Derecha_Termino { get; set; }

    public void Levantar_Derecha() => Derecha_Lista = true;
}
