namespace Ladrune.Plants.TravelingCrane;

/// <summary>A box: it rides the belt up to the stop at its end, hangs from the grip that takes it, and drops when let go.</summary>
sealed class Cajas51(Maquina_51 crear_objeto, Node objetoPadre, Node objetoBanda, Func<float, float> suelo) : WorkPiece
{
    public const float Width = 66;
    public const float Height = 56;

    /// <summary>Where the stop at the end of the belt holds a box's middle.</summary>
    public const float StopX = -300;

    const float Gravity = 1400;

    float fall;
    bool tomo_caja;

    bool colisiono_banda => Node.Parent == objetoBanda && fall == 0 && Node.Y <= suelo(Node.X) + Height / 2 + 0.01f;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_1 && colisiono_banda && Node.X < StopX)
            Node.X = Math.Min(StopX, Node.X + Analog("AO:0") * Maquina_51.Pace * Delta);
        var parent = tomo_caja ? objetoPadre : objetoBanda;
        if (Node.Parent != parent)
            Node.Reparent(parent);
        if (tomo_caja)
            return;
        var rest = suelo(Node.X) + Height / 2;
        fall = Node.Y > rest ? fall + Gravity * Delta : 0;
        Node.Y = Math.Max(rest, Node.Y - fall * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        tomo_caja |= other.Tag == TravelingCraneZones.Grip;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == TravelingCraneZones.Grip)
            tomo_caja = false;
    }
}
