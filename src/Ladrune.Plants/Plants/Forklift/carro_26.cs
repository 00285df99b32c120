using Ladrune.Plc;

namespace Ladrune.Plants.Forklift;

/// <summary>The cart's sensor flag, which works "I:0.4" while it is in the zone at the rack.</summary>
sealed class carro_26(Collider bandera) : PlantPart
{
    public static readonly InputNumber Input = new(4);

    /// <summary>A cart that stands at the rack when Run is pressed is seen there by the first scan.</summary>
    protected override void Comenzar()
    {
        if (bandera.Holds(ForkliftZones.Place))
            SendSignal(Input, true);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == ForkliftZones.Place)
            SendSignal(Input, true);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == ForkliftZones.Place)
            SendSignal(Input, false);
    }
}
