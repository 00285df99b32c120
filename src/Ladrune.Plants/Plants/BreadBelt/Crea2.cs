namespace Ladrune.Plants.BreadBelt;

/// <summary>Makes what comes out of the machine, one for each piece that a piece asks for.</summary>
sealed class Crea2(Spawner objeto) : PlantPart
{
    public bool Termino_Fase { get; set; }

    protected override void Update()
    {
        if (Termino_Fase)
            objeto.Spawn();
        Termino_Fase = false;
    }
}
