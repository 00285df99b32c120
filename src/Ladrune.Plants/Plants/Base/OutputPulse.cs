namespace Ladrune.Plants;

/// <summary>Binds an operation of a plant to an output: it is carried out each time "O:0.k" comes on.</summary>
sealed class OutputPulse(int k, Action operation) : PlantPart
{
    readonly RisingEdge conectado = new();

    protected override void Update()
    {
        if (conectado.Fires(Salida(k)))
            operation();
    }
}
