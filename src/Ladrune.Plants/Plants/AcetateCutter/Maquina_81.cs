namespace Ladrune.Plants.AcetateCutter;

/// <summary>
/// A roller unwinds a plastic sheet that grows while it turns, a guillotine cuts a loose piece of the sheet's length
/// off it, and a belt carries the pieces to the stacker.
/// </summary>
/// <param name="objeto_origen">The sheet: its horizontal scale is its length.</param>
sealed class Maquina_81(EdgeWheel rueda, Node objeto_origen, Spawner plasticos, float speed_cantidad) : Plant
{
    readonly RisingEdge conectado_plastico = new();
    Vector2 initialScale;

    public bool enciende_banda_plastico { get; private set; }

    /// <summary>The belt speed as shown, at most 60.</summary>
    public float velocidad_plastico { get; private set; }

    /// <summary>The growth word: the sheet lengthens by a hundredth of this in scale each second.</summary>
    public float scaleSpeed { get; private set; }

    /// <summary>The lamps of the belt and stacker sensors, which the pieces light.</summary>
    public bool on_fase1 { get; set; }

    public bool on_fase3 { get; set; }

    public bool Turning => rueda.moveLeft || rueda.moveRight;

    protected override void Start()
    {
        (scaleSpeed, velocidad_plastico) = (0, 0);
        initialScale = objeto_origen.Scale;
    }

    /// <summary>Pieces of a run stay until the next run starts.</summary>
    protected override void Comenzar() => plasticos.Sweep();

    protected override void Reiniciar()
    {
        (scaleSpeed, velocidad_plastico) = (0, 0);
        objeto_origen.Scale = initialScale;
        (on_fase1, on_fase3) = (false, false);
    }

    protected override void Update()
    {
        scaleSpeed = Analog("AO:0");
        velocidad_plastico = Math.Min(Analog("AO:1"), 60);
        rueda.Drive(left: false, right: Salida(0), speed_cantidad);
        var corta = conectado_plastico.Fires(Salida(1));
        if (corta)
            After(0.1, () => objeto_origen.Scale = initialScale);
        Banda();
        if (Turning)
            objeto_origen.Scale = objeto_origen.Scale with { X = objeto_origen.Scale.X + scaleSpeed / 100 * Delta };
        if (corta)
            plasticos.Spawn().Scale = objeto_origen.Scale;
    }

    public void Banda() => enciende_banda_plastico = Salida(2);
}
