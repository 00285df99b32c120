namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// A drop of molten metal: it falls from the furnace onto the chute, flows down it while the gate is open, settles in the
/// bucket and rides it, and when the bucket is tipped slides out of its mouth, still inside it, and from there falls into
/// the mould.
/// </summary>
/// <param name="direccion">Whose right axis points down the chute.</param>
/// <param name="suelo">The mould, which takes the drops that are poured.</param>
sealed class Lava_76(Maquina_76 crear_objeto, Body rb, Node direccion, Node suelo) : PlantPart
{
    /// <summary>Stage units a second, down the chute and out of the bucket along its axis.</summary>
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
            Node.WorldPosition += HaciaLaBoca * speed * Delta;
        // One that has come to rest in the bucket on anything at all settles there too.
        else if (rb.Falls && rb.Velocity.LengthSquared() < 1 && Node.Parent?.Find<interior_cubeta>() is not null)
            (rb.Falls, rb.Velocity) = (false, Vector2.Zero);
    }

    /// <summary>Up the bucket that holds it, towards its mouth.</summary>
    Vector2 HaciaLaBoca => Axis((Node.Parent ?? Node).WorldRotation + 90);

    static Vector2 Axis(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case MeltingMachineZones.Fase2:
                puede_moverse = true;
                break;
            case WorkPieceZones.Corte:
                Node.Destroy(afterSeconds: 1);
                break;
            default:
                // On the bucket's floor it settles and rides along. On a drop it runs off to one side first, so that the
                // drops spread over the floor as a melt would, and settles on whatever it meets next: the floor, a wall
                // or another drop.
                if (vertir || !rb.Falls || Node.Parent is not { } parent || parent.Find<interior_cubeta>() is null)
                    break;
                var gota = other.Find<Lava_76>() is not null;
                if (other == parent || (derramada && (gota || other.Parent == parent)))
                    (rb.Falls, rb.Velocity) = (false, Vector2.Zero);
                else if (gota)
                    (derramada, rb.Velocity) = (true, new(Derrame, 0));
                break;
        }
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == MeltingMachineZones.Fase2)
            puede_moverse = false;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case MeltingMachineZones.Fase5:
                Node.Reparent(suelo);
                break;
            case MeltingMachineZones.Pour:
                // It stays the bucket's own while it slides towards the mouth, so that it never leaves through a wall.
                vertir = true;
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag != MeltingMachineZones.Pour || !vertir)
            return;
        vertir = false;
        rb.Falls = true;
        if (other.IsShown)
        {
            // Out of the mouth it falls into the mould, going on the way it slid.
            var salida = HaciaLaBoca * speed;
            Node.Reparent(suelo);
            rb.Velocity = salida;
        }
        // Else the bucket was righted before it was out: it drops back onto the floor inside, and settles there again.
    }
}
