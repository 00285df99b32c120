namespace Ladrune.Plants.ScreenPrinter;

/// <summary>The carousel: it turns counter-clockwise while its output stays on after coming on, and may load at home.</summary>
sealed class Rueda_17(EdgeWheel rueda) : Plant
{
    /// <summary>Degrees a second.</summary>
    public const float speed_cantidad = 30;

    /// <summary>A shirt may be loaded now.</summary>
    public bool puedo_crear { get; set; }

    public bool IsTurning => rueda.moveLeft;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        rueda.Reset();
        puedo_crear = true;
    }

    protected override void Update() => rueda.Drive(left: Salida(1), right: false, speed_cantidad);
}

/// <summary>The carousel's contact, which lets a shirt be loaded while it stands in the home zone.</summary>
sealed class Contacto_17(Rueda_17 rueda) : Behaviour
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == ScreenPrinterZones.Home)
            rueda.puedo_crear = true;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == ScreenPrinterZones.Home)
            rueda.puedo_crear = false;
    }
}
