namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// A drop of molten metal: it falls from the furnace onto the chute, flows down it while the gate is open, settles in the
/// bucket and rides it, and pours out of its mouth when it is tipped.
/// </summary>
/// <param name="direccion">Whose right axis points down the chute.</param>
/// <param name="suelo">The mould, which takes the drops that are poured.</param>
sealed class Lava_76(Maquina_76 crear_objeto, Body rb, Node direccion, Node suelo) : PlantPart
{
    /// <summary>Stage units a second, down the chute and out of the bucket.</summary>
    const float speed = 30;

    /// <summary>Stage units a second: a drop that lands on another in the bucket runs off it sideways, once.</summary>
    const float Derrame = 90;

    bool derramada;

    public bool puede_moverse { get; private set; }

    public bool vertir { get; private set; }

    /// <summary>It lies still in the bucket, which carries it.</summary>
    public bool Asentada => !rb.Falls && Node.Parent?.Find<interior_cubeta>() is not null;

    protected override void Update()
    {
        if (crear_objeto.corre_lava && puede_moverse)
            Node.WorldPosition += Axis(direccion.WorldRotation) * speed * Delta;
        if (vertir)
            Node.WorldPosition += Axis(Node.WorldRotation + 90) * speed * Delta;
    }

    static Vector2 Axis(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case "Fase2":
                puede_moverse = true;
                break;
            case WorkPiece.Corte:
                Node.Destroy(afterSeconds: 1);
                break;
            default:
                // On the bucket's floor it settles and rides along. On a drop lying there it runs off to one side first,
                // so that the drops spread over the floor as a melt would, and settles where it lands next.
                if (vertir || !rb.Falls || Node.Parent is not { } parent || parent.Find<interior_cubeta>() is null)
                    break;
                if (other == parent || (derramada && other.Find<Lava_76>() is { Asentada: true }))
                    (rb.Falls, rb.Velocity) = (false, Vector2.Zero);
                else if (other.Find<Lava_76>() is { Asentada: true })
                    (derramada, rb.Velocity) = (true, new(Derrame, 0));
                break;
        }
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == "Fase2")
            puede_moverse = false;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case "Fase5":
                Node.Reparent(suelo);
                break;
            case "Activador6":
                vertir = true;
                Node.Reparent(suelo);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == "Activador6" && vertir)
        {
            // Out of the mouth it falls into the mould.
            vertir = false;
            rb.Falls = true;
        }
    }
}
