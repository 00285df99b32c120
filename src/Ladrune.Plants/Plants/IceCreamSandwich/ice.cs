namespace Ladrune.Plants.IceCreamSandwich;

/// <summary>
/// An ice-cream block: frozen onto the wheel, it rides it past the wafers, which it takes, and down to the belt, which it
/// then rides the way its own axes point: upside down, as the wheel lays it there, that is towards the cold box.
/// </summary>
/// <param name="galletas">Its wafer layers, shown once it has taken a pair.</param>
/// <param name="linea">What it belongs to once the wheel has laid it on the belt.</param>
/// <param name="fuerza">The kick at the end of the belt, in stage units a second squared for one step.</param>
/// <param name="pace">Stage units a second for each unit of the belt speed.</param>
sealed class ice(helado65 crear_objeto, Body rb, Node galletas, Node linea, float fuerza, float pace) : WorkPiece
{
    float speed;

    /// <summary>It lies on the belt.</summary>
    public bool colisiono1 { get; private set; }

    public bool HasWafers => galletas.Active;

    protected override void Update()
    {
        speed = crear_objeto.velocidad_helado;
        if (!crear_objeto.enciende_banda || !colisiono1)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.WorldRotation));
        Node.WorldPosition -= new Vector2(cos, sin) * speed * pace * Delta;
    }

    /// <summary>The end of this line kicks a block on instead of taking it away; the crate does that.</summary>
    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case WorkPieceZones.Corte:
                rb.AddForce(new(fuerza, 0));
                break;
            case IceCreamSandwichZones.Activador1:
                SendSignal(new(1), true);
                break;
            case IceCreamSandwichZones.Trigger:
                SendSignal(new(1), false);
                Node.Destroy(afterSeconds: 1);
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == IceCreamSandwichZones.Fase1)
        {
            other.Destroy();
            galletas.Active = true;
        }
        else if (other.Tag == IceCreamSandwichZones.Fase2 && !colisiono1)
        {
            rb.LockRotation = false;
            colisiono1 = true;
            LeaveWheel();
        }
    }

    /// <summary>
    /// The wheel lets it go as it touches the belt, so that a wheel that turns a little more or less than a half turn
    /// still delivers it. From then on it rests on the belt, and can tumble off its end.
    /// </summary>
    void LeaveWheel()
    {
        if (rb.Falls)
            return;
        Node.Reparent(linea);
        rb.Falls = true;
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == IceCreamSandwichZones.Fase2)
            colisiono1 = false;
    }
}
