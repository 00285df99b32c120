namespace Ladrune.Plants.GoodsLift;

/// <summary>
/// The cabin's floor: a box that touches it rides with it, and a stop puts the box back where it began. In the expanded
/// view the cabin stays where it is at a stop, and so does its box.
/// </summary>
sealed class cajas(Node cajas_objeto) : PlantPart
{
    Node? padre_original;
    Vector2 initialPosition_cajas;

    protected override void Start() => (padre_original, initialPosition_cajas) = (cajas_objeto.Parent, cajas_objeto.Position);

    protected override void OnEnable() => Listen(Exercise.OnExerciseStop, Reiniciar);

    protected override void OnZoneStay(Node other)
    {
        if (other.Tag == GoodsLiftZones.Rider && other.Parent != Node)
            other.Reparent(Node);
    }

    protected override void Reiniciar()
    {
        if (padre_original is null || DesactivarLineas.Instance.linea_expandida)
            return;
        padre_original.Add(cajas_objeto);
        cajas_objeto.Position = initialPosition_cajas;
    }
}
