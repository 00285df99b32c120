namespace Ladrune.Plants.IceCreamBars;

/// <summary>
/// An ice-cream bar: it falls from the mould onto the belt and rides it, shows its stick if the mould had one, melts
/// unless it reaches the cooler while the cooler runs, is wrapped at the wrapper and works the three sensors it passes.
/// </summary>
/// <param name="helado">The ice cream, scaled as the mould was at the cut.</param>
/// <param name="palo">Its stick.</param>
/// <param name="derrame">The puddle of a melted bar.</param>
/// <param name="plastico">The wrapper's film.</param>
/// <param name="pace">Stage units a second for each unit of the speed word.</param>
/// <param name="tiempo_para_derretirse">Seconds it keeps without cold.</param>
sealed class helado62(Maquina_62 crear_objeto, Node helado, Node palo, Node derrame, Node plastico, float pace, float tiempo_para_derretirse)
    : WorkPiece
{

    /// <summary>The speed word as read, without the limit of the display.</summary>
    public float speed { get; private set; } = 30;

    public bool colisiono_banda { get; private set; }

    public bool llega_enfriadora { get; private set; }

    /// <summary>It has been cooled: its melting clock has stopped for good.</summary>
    public bool detener { get; private set; }

    public float tiempo { get; private set; }

    public bool TienePalo => palo.Active;

    public bool Derretido => derrame.Active;

    public bool Envuelto => plastico.Active;

    public float Altura => helado.Scale.Y;

    public void Moldear(Vector2 scale, bool conPalo)
    {
        helado.Scale = scale;
        palo.Active = conPalo;
        palo.Y = Maquina_62.MouldDepth * scale.Y + 10;
    }

    protected override void Update()
    {
        speed = Analog("AO:0");
        Congelar();
        if (!detener)
            tiempo += Delta;
        if (tiempo > tiempo_para_derretirse)
            derrame.Active = true;
        if (crear_objeto.enciende_banda_helado && colisiono_banda)
            Node.Translate(new(speed * pace * Delta, 0));
    }

    /// <summary>A bar that has reached the cooler is frozen as soon as the cooler runs, wherever it is by then.</summary>
    public void Congelar()
    {
        if (crear_objeto.enciende_enfriadora && llega_enfriadora)
            detener = true;
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        switch (other.Tag)
        {
            case IceCreamBarsZones.Activador2:
                llega_enfriadora = true;
                break;
            case IceCreamBarsZones.Wrap:
                plastico.Active = true;
                break;
            case IceCreamBarsZones.Fase1:
                SendSignal(new(6), true);
                break;
            case IceCreamBarsZones.Fase2:
                SendSignal(new(7), true);
                break;
            case IceCreamBarsZones.Fase3:
                SendSignal(new(8), true);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case IceCreamBarsZones.Fase1:
                SendSignal(new(6), false);
                break;
            case IceCreamBarsZones.Fase2:
                SendSignal(new(7), false);
                break;
            case IceCreamBarsZones.Fase3:
                SendSignal(new(8), false);
                break;
        }
    }

    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == BeltZones.Surface;

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == BeltZones.Surface)
            colisiono_banda = false;
    }
}
