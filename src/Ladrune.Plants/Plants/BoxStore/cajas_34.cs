/*
 * Moves one box according to its parent and position. Under the grip it does nothing; elsewhere it
 * first settles at the height from RestingHeight, then rolls to the rack front or rides the belt
 * to the hoist, where MovVertical takes over. Trigger zones switch its parent between grip and
 * belt.
 */
namespace Ladrune.Plants.BoxStore;

/// <summary>A box: it rolls to the front of its lane, goes with the grip that takes it, and drops when it is let go.</summary>
sealed class cajas_34(Maquina_34 almacen, Node objetoPadre, Node objetoBanda) : PlantPart
{
    public const float Width = 66;
    public const float Height = 56;
    public const float BeltTop = -205;
    public const float BeltSpeed = 110;

    /// <summary>The foot of the hoist at the end of the belt.</summary>
    public const float HoistX = -432;

    const float RackEdge = 265;
    const float RollingSpeed = 140;
    const float Gravity = 1200;
    const float Lifetime = 10;

    float fall;
    bool delivered;

    protected override void Update()
    {
        if (Node.Parent == objetoPadre)
            return;
        var rest = RestingHeight();
        fall = Node.Y > rest ? fall + Gravity * Delta : 0;
        // The larger value wins, so a box just below its rest height is lifted onto it.
        Node.Y = Math.Max(rest, Node.Y - fall * Delta);
        if (Node.Y > rest)
            return;
        if (Node.X < RackEdge)
            RideBelt();
        else if (Node.X > Maquina_34.FrontX && !almacen.IsBlocked(Node))
            Node.X = Math.Max(Maquina_34.FrontX, Node.X - RollingSpeed * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == BoxStoreZones.Trigger && !delivered)
            Node.Reparent(objetoPadre);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == BoxStoreZones.Trigger && !Node.IsDestroyed)
            Node.Reparent(objetoBanda);
    }

    float RestingHeight()
    {
        if (Node.X < RackEdge)
            return BeltTop + Height / 2;
        // Rounds down from 28 below each lane: let go at -60, 100 / 85 gives lane 1 and rest at
        // -47; at -80, 80 / 85 gives lane 0, at -132.
        var lane = (int)((Node.Y - Maquina_34.LaneY(0) + Height / 2) / Maquina_34.LanePitch);
        return Maquina_34.LaneY(Math.Clamp(lane, 0, Maquina_34.Lanes - 1));
    }

    void RideBelt()
    {
        // Runs once, on first reaching the belt. The ride is under 697 units, about 6.3 of the 10
        // seconds.
        if (!delivered)
            Node.Destroy(afterSeconds: Lifetime);
        delivered = true;
        Node.X = Math.Max(HoistX, Node.X - BeltSpeed * Delta);
        if (Node.X > HoistX)
            return;
        // Left enabled, this Update would pull the box back to belt height while MovVertical
        // raises it.
        Enabled = false;
        Node.Attach(new MovVertical(velocidad_vertical: 160));
    }
}
