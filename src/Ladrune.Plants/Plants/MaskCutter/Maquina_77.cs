using Ladrune.Plc;

namespace Ladrune.Plants.MaskCutter;

/// <summary>
/// The mask strip cutter: a feed wheel draws a strip of cloth out of the machine, a cut turns it into a mask that drops
/// onto the belt, and a sewing head stitches the ear loops on.
/// </summary>
sealed class Maquina_77(Node rueda, Node objeto_origen, Spawner plasticos, Animator coser, Node fase1) : Plant
{
    /// <summary>Stage units a second for each unit of the belt's word.</summary>
    public const float Pace = 2;

    /// <summary>The wheel's turning speed in degrees a second.</summary>
    const float speed_cantidad = 180;

    /// <summary>Half the drawn length of the strip, from its root at the rollers to the middle of a cut piece.</summary>
    public const float Half = 50;

    /// <summary>
    /// The longest the strip can grow: its end then touches the sewing head's column, just past the length mark, and
    /// the wheel stalls there until the cut.
    /// </summary>
    public const float Longest = 1.72f;

    /// <summary>How many masks may lie in a pile under the outlet, the new one among them.</summary>
    const int TallestPile = 2;

    readonly EdgeWheel conectado_izquierda = new(rueda);
    readonly RisingEdge conectado_plastico = new();
    Vector2 initialScale;

    /// <summary>The strip's growth word as read and shown: a hundredth of its length a second for each unit.</summary>
    public float scaleSpeed { get; private set; }

    /// <summary>The belt's speed as shown; the masks read the word themselves.</summary>
    public float velocidad_plastico { get; private set; }

    public bool enciende_banda_plastico { get; private set; }

    public bool moveRight => conectado_izquierda.moveRight;

    /// <summary>The lamps of the mask sensor, which the masks work, and of the length sensor.</summary>
    public bool on_fase1 { get; set; }

    public bool on_fase2 { get; set; }

    /// <summary>Where the strip comes out of the machine, over the belt's upstream end.</summary>
    public float Outlet => objeto_origen.X;

    /// <summary>The strip's length, as a multiple of its drawing.</summary>
    public Vector2 Longitud => objeto_origen.Scale;

    protected override void Start()
    {
        (scaleSpeed, velocidad_plastico) = (0, 0);
        initialScale = objeto_origen.Scale;
        fase1.Active = true;
    }

    protected override void Comenzar() => plasticos.Sweep();

    protected override void Reiniciar()
    {
        (scaleSpeed, velocidad_plastico) = (0, 0);
        objeto_origen.Scale = initialScale;
        (on_fase1, on_fase2) = (false, false);
        fase1.Active = true;
    }

    protected override void Update()
    {
        scaleSpeed = Analog("AO:0");
        velocidad_plastico = Math.Min(Analog("AO:1"), 60);
        var room = objeto_origen.Scale.X < Longest;
        conectado_izquierda.Drive(false, Salida(0), room ? speed_cantidad : 0);
        var cut = conectado_plastico.Fires(Salida(1));
        enciende_banda_plastico = Salida(2);
        coser.Play(Salida(3) ? "bajar" : "base");
        if (moveRight)
            objeto_origen.Scale = objeto_origen.Scale with { X = Math.Clamp(objeto_origen.Scale.X + scaleSpeed / 100 * Delta, initialScale.X, Longest) };
        if (cut)
            Cortar();
    }

    /// <summary>
    /// The mask takes the strip's length and place at the cut; the strip is drawn back a moment later. Cut while the belt
    /// stands, masks pile up under the outlet, and the lowest gives way to keep the pile below the strip.
    /// </summary>
    void Cortar()
    {
        var left = Outlet - 2 * Half * objeto_origen.Scale.X;
        var pile = plasticos.Pieces.Where(piece => piece.X + Half * piece.Scale.X > left).ToList();
        foreach (var lowest in pile.OrderBy(static piece => piece.Y).Take(pile.Count - TallestPile + 1))
            lowest.Destroy();
        var mask = plasticos.Spawn();
        mask.Scale = objeto_origen.Scale;
        mask.X -= Half * objeto_origen.Scale.X;
        After(0.1, () => objeto_origen.Scale = initialScale);
    }
}

/// <summary>The length sensor: it sees the end of the strip reach its mark.</summary>
sealed class medida_cubrebocas(Maquina_77 crear_objeto) : PlantPart
{
    static readonly InputNumber Input = new(4);

    protected override void OnZoneEnter(Node other) => Ver(other, true);

    protected override void OnZoneLeave(Node other) => Ver(other, false);

    void Ver(Node other, bool within)
    {
        if (other.Tag != MaskCutterZones.Fase1)
            return;
        SendSignal(Input, within);
        crear_objeto.on_fase2 = within;
    }
}
