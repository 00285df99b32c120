namespace Ladrune.Plants.MetalForge;

/// <summary>The forged plates laid on the pallet beside the hearth, one for each cycle whose piece was struck.</summary>
sealed class FinishedPlates : PlantPart
{
    public int Count { get; private set; }

    public void Add() => Count++;

    protected override void Reiniciar() => Count = 0;
}
