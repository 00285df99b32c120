using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>The main behaviour of a plant.</summary>
abstract class Plant : PlantPart
{
    /// <summary>In the expanded view, the plants that heed it keep their pose at run and stop.</summary>
    protected static bool Expanded => DesactivarLineas.Instance.linea_expandida;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Exercise.OnNumeroSalidaChanged, Activate);
    }

    /// <summary>For a plant that goes by events instead of the output image: an output changed.</summary>
    protected virtual void Activate(OutputNumber output, bool on)
    {
    }
}
