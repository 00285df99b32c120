using Ladrune.Plc;

namespace Ladrune.Plants.MaskCutter;

/// <summary>A mask: it drops from the cutter onto the belt, rides it left while it lies on it, and is stitched on the way.</summary>
sealed class Cubrebocas(Maquina_77 crear_objeto, Node normal, Node costura, Node fase1, Body rb) : WorkPiece
{
    static readonly InputNumber Input = new(5);
    const float LoopsFeed = 6;

    /// <summary>What it lies on: the belt, or masks lower down in a pile.</summary>
    readonly HashSet<Node> under = [];

    bool colisiono_banda;

    public bool Cosido => costura.Active;

    protected override void Start() => rb.LockY = false;

    protected override void Update()
    {
        if (under.RemoveWhere(static node => node.IsDestroyed) > 0)
            Hold();
        if (!crear_objeto.enciende_banda_plastico || !colisiono_banda)
            return;

        // It rides at the belt's own speed; run backwards, the belt slides under a mask that is back at the outlet.
        var x = Node.X - crear_objeto.velocidad_plastico * Maquina_77.Pace * Delta;
        Node.X = Math.Min(x, crear_objeto.Outlet - Maquina_77.Half * Node.Scale.X);
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BeltZones.Surface || (other.Tag == Node.Tag && other.WorldPosition.Y < Node.WorldPosition.Y))
            under.Add(other);
        Hold();
    }

    protected override void OnContactEnd(Node other)
    {
        under.Remove(other);
        Hold();
    }

    /// <summary>
    /// A mask that lies on the belt, or on a mask in a pile, is held at its height there, so that it rests without
    /// trembling; only one on the belt rides it.
    /// </summary>
    void Hold()
    {
        rb.LockY = under.Count > 0;
        colisiono_banda = under.Any(static node => node.Tag == BeltZones.Surface);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == MaskCutterZones.Fase2)
            Sensor(true);
        if (other.Tag == MaskCutterZones.Needle)
            Coser();
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == MaskCutterZones.Fase2)
            Sensor(false);
    }

    void Sensor(bool on)
    {
        SendSignal(Input, on);
        crear_objeto.on_fase1 = on;
    }

    /// <summary>The head sews on the pair of ear loops that waited on it, and the next pair is fed 6 s later.</summary>
    void Coser()
    {
        (normal.Active, costura.Active) = (false, true);
        fase1.Active = false;
        World.Current.After(LoopsFeed, () => fase1.Active = true);
    }
}
