namespace Ladrune.Plants.ResistanceLine;

/// <summary>
/// The carriage of the bulb resistance line: it carries one glass stem past the heater, the press, the mounter, the
/// cutter and the hammer, reports the station it stands at and its own temperature, and lets the finished piece fall.
/// </summary>
/// <param name="carril">The carriage's travel, from the loading end of the beam to its far end.</param>
/// <param name="fases">The five stations' animators, from the heater to the hammer.</param>
/// <param name="pieza_pegada">The piece at rest on the carriage.</param>
/// <param name="pieza_animada">The piece's falling picture.</param>
/// <param name="pieza">The falling picture's animator, with the states "base" and "caer".</param>
sealed class focos103(HeldTravel carril, Animator[] fases, Node pieza_pegada, Node pieza_animada, Animator pieza) : Plant
{
    /// <summary>Stage units to one unit of this plant's speeds.</summary>
    public const float Pace = 2;

    /// <summary>The station inputs, from "I:0.7" at the heater to "I:0.11" at the hammer.</summary>
    public static readonly int[] Entradas = [7, 8, 9, 10, 11];

    /// <summary>The station zones, in the order of <see cref="Entradas"/>.</summary>
    public static readonly string[] Fases = [ResistanceLineZones.Fase1, ResistanceLineZones.Fase2, ResistanceLineZones.Fase3, ResistanceLineZones.Fase4, ResistanceLineZones.Fase5];

    const float speed_resistencia = 30;

    /// <summary>Degrees a second while the heater works on the carriage.</summary>
    const float Calor = 3;

    static readonly (string On, string Off)[] Estados =
    [
        ("fase1_calienta", "fase1_base"),
        ("fase2_subir", "fase2_bajar"),
        ("fase3_subir", "fase3_bajar"),
        ("fase4_cortar", "fase4_base"),
        ("fase5_golpe", "fase5_base"),
    ];

    readonly ProcessValue temperaturaWord = new("AI:0");

    readonly Warming heat = new(Calor);
    bool calentandose;
    bool en_corte;
    bool en_martillo;

    public static float Speed => speed_resistencia * Pace;

    /// <summary>The carriage's temperature, 0 to 100, which "AI:0" reports.</summary>
    public float temperatura => heat.Degrees;

    /// <summary>The carriage has been above 30 degrees since Run.</summary>
    public bool calentado { get; private set; }

    /// <summary>The cutter has trimmed the piece's leads.</summary>
    public bool cortado { get; private set; }

    public bool martillo { get; private set; }

    /// <summary>The piece is on the carriage.</summary>
    public bool HasPiece => pieza_pegada.Active;

    public bool IsMoving => carril.IsMoving;

    protected override void Reiniciar()
    {
        carril.Reset();
        heat.Reset();
        calentandose = en_corte = en_martillo = false;
        Restore();
        calentado = cortado = martillo = false;
        temperaturaWord.Value = 0;
        temperaturaWord.Report();
    }

    protected override void Update()
    {
        // The left command is read first, so the carriage goes right when both rise together.
        carril.Step(back: Salida(1), forward: Salida(0));
        for (var k = 0; k < fases.Length; k++)
            fases[k].Play(Salida(k + 2) ? Estados[k].On : Estados[k].Off);

        // The heater warms the carriage only while it works and the carriage stands under it.
        if (calentandose && Salida(2))
            heat.Step(World.Delta);
        if (temperatura > 30)
            calentado = true;

        // The cutter and the hammer act on the piece only while their outputs drive them.
        if (en_corte && Salida(5) && HasPiece)
            cortado = true;
        if (en_martillo && Salida(6) && HasPiece)
            Strike();

        temperaturaWord.Value = temperatura;
        temperaturaWord.Report();
    }

    protected override void OnZoneEnter(Node other)
    {
        var station = Array.IndexOf(Fases, other.Tag);
        if (station >= 0)
            SendSignal(new(Entradas[station]), true);
        calentandose |= other.Tag == ResistanceLineZones.Calentador;
        en_corte |= other.Tag == ResistanceLineZones.Cortadora;
        en_martillo |= other.Tag == ResistanceLineZones.Martillo;
    }

    protected override void OnZoneLeave(Node other)
    {
        var station = Array.IndexOf(Fases, other.Tag);
        if (station >= 0)
            SendSignal(new(Entradas[station]), false);

        // The loader beside the heater puts a new piece on the carriage as it leaves that station.
        if (station == 0 && !HasPiece)
        {
            Restore();
            cortado = false;
        }
        calentandose &= other.Tag != ResistanceLineZones.Calentador;
        en_corte &= other.Tag != ResistanceLineZones.Cortadora;
        en_martillo &= other.Tag != ResistanceLineZones.Martillo;
    }

    /// <summary>A struck piece that was heated and cut falls off the carriage.</summary>
    void Strike()
    {
        martillo = true;
        if (!(calentado && cortado))
            return;
        pieza_animada.X = pieza_pegada.Parent!.X;
        pieza_pegada.Active = false;
        pieza_animada.Active = true;
        martillo = false;
        pieza.Replay("caer");
    }

    void Restore()
    {
        pieza_pegada.Active = true;
        pieza_animada.Active = false;
        pieza.Play("base");
    }
}
