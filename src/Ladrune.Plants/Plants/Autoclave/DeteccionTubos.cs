namespace Ladrune.Plants.Autoclave;

/// <summary>Whether the tubes are inside the chamber; the scene tells it when they have gone in.</summary>
sealed class DeteccionTubos : PlantPart
{
    public bool tubosDentro { get; private set; }

    public void Entran() => tubosDentro = true;

    protected override void Comenzar() => tubosDentro = false;
}
