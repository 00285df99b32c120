namespace Ladrune.Plants.GraphiteCutter;

/// <summary>
/// The carriage of the graphite cutter: it lifts a bar into the shear, and a cut drops one stick from it onto the belt
/// and sends the carriage home. It rides on the carriage, which tells it of the zones that the bar's end passes.
/// </summary>
sealed class Maquina94(Spawner grafitos) : Plant
{
    /// <summary>Stage units a second for each unit of a speed word.</summary>
    public const float Pace = 2;

    readonly RisingEdge conectado_grafito = new();
    Vector2 initialPosition;
    bool Comienza_grafito;

    /// <summary>The carriage's speed as shown; it travels at this as well.</summary>
    public float velocidad { get; private set; }

    /// <summary>The belt's speed as shown; the sticks read the word themselves.</summary>
    public float velocidad_grafito { get; private set; }

    public bool enciende_surtidora { get; private set; }

    public bool enciende_banda_grafito { get; private set; }

    public bool enciende_corte => Salida(1);

    /// <summary>The bar's end is in the shear.</summary>
    public bool puede_surtir { get; private set; }

    /// <summary>The carriage is below the top of its travel.</summary>
    public bool can_up { get; private set; } = true;

    /// <summary>The lamp of the shear's sensor.</summary>
    public bool on_fase1 { get; private set; }

    /// <summary>The lamp of the counting sensor, which the sticks work.</summary>
    public bool on_fase2 { get; set; }

    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        grafitos.Sweep();
        Reiniciar();
    }

    protected override void Reiniciar()
    {
        velocidad_grafito = 0;
        puede_surtir = false;
        can_up = true;
        Node.Position = initialPosition;
        (on_fase1, on_fase2) = (false, false);
    }

    protected override void Update()
    {
        velocidad_grafito = Math.Min(Analog("AO:1"), 60);
        velocidad = Math.Min(Analog("AO:0"), 60);
        enciende_surtidora = Salida(0);
        Comienza_grafito |= conectado_grafito.Fires(Salida(1));
        enciende_banda_grafito = Salida(2);
        if (enciende_surtidora && can_up)
            Subir();
        if (Comienza_grafito && puede_surtir)
        {
            grafitos.Spawn();
            Node.Position = initialPosition;
            Comienza_grafito = false;
        }
    }

    /// <summary>A negative word lowers the carriage, but never below its home on the floor of the tower.</summary>
    void Subir() => Node.Y = Math.Max(initialPosition.Y, Node.Y + velocidad * Pace * Delta);

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == GraphiteCutterZones.Activador1)
            Surtir(true);
        if (other.Tag == GraphiteCutterZones.Activador2)
            can_up = false;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == GraphiteCutterZones.Activador1)
            Surtir(false);
        if (other.Tag == GraphiteCutterZones.Activador2)
            can_up = true;
    }

    void Surtir(bool within)
    {
        on_fase1 = puede_surtir = within;
        SendSignal(new(3), within);
    }
}
