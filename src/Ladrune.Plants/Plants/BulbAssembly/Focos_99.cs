namespace Ladrune.Plants.BulbAssembly;

/// <summary>
/// A hanger with its bulb: the line drive carries it along the track, it gains a part at each of the first four tools,
/// warms under the curing burner and reports which station it stands at.
/// </summary>
sealed class Focos_99(Maquina_99 maquina, Node[] objetos) : WorkPiece
{
    /// <summary>Travel speed in the line's units a second; the scene's pace turns it into stage units.</summary>
    public const float Speed = 30;

    /// <summary>Degrees gained each second under the burner, up to 100.</summary>
    public const float HeatingRate = 3;

    /// <summary>How close, in stage units, the hanger's middle comes to a standing stop pin.</summary>
    public const float Hold = 24;

    /// <summary>The station sensor zones, their inputs and their lamps.</summary>
    static readonly Dictionary<string, (int Input, int Lamp)> Fases = new()
    {
        [BulbAssemblyZones.Fase1] = (8, 0),
        [BulbAssemblyZones.Fase2] = (9, 1),
        [BulbAssemblyZones.Fase3] = (10, 2),
        [BulbAssemblyZones.Fase4] = (11, 3),
        [BulbAssemblyZones.Fase5] = (12, 4),
        [BulbAssemblyZones.Fase6] = (13, 5),
    };

    readonly RisingEdge conectado_izquierda = new();
    float speed_resistencia;
    bool moveRight;
    readonly Warming heat = new(HeatingRate);
    Vector2 initialPosition;

    public float Pace { get; init; } = 1;

    /// <summary>The parts it has been given, from station 1 to station 4.</summary>
    public IReadOnlyList<Node> Objetos => objetos;

    public float temperatura => heat.Degrees;

    public bool calentandose { get; private set; }

    /// <summary>Whether it stands in the burner's station, where the cabinet's display reads its bulb.</summary>
    public bool EnQuemador { get; private set; }

    protected override void Start() => initialPosition = Node.Position;

    protected override void Reiniciar()
    {
        (speed_resistencia, moveRight) = (0, false);
        Node.Position = initialPosition;
        foreach (var objeto in objetos)
            objeto.Active = false;
        heat.Reset();
        (calentandose, EnQuemador) = (false, false);
    }

    protected override void Update()
    {
        if (conectado_izquierda.Fires(Salida(1)))
            (speed_resistencia, moveRight) = (Speed, true);
        if (!Salida(1))
            moveRight = false;
        if (moveRight)
            Node.X = Math.Min(Node.X + speed_resistencia * Pace * Delta, Reach());
        if (calentandose)
            heat.Step(Delta);
        // Only one hanger reports, or a hanger left on the track by a stop would hide the bulb under the burner.
        if (maquina.Leido() == this)
            Memory.ModificarMemoria("AI:0", temperatura);
    }

    /// <summary>As far as the hanger may go: up to the first standing stop pin ahead of it.</summary>
    float Reach()
    {
        var reach = float.MaxValue;
        foreach (var pin in maquina.Colisiones)
        {
            if (pin.Active && pin.X - Hold >= Node.X - 0.01f)
                reach = Math.Min(reach, pin.X - Hold);
        }
        return reach;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (Fases.TryGetValue(other.Tag, out var fase))
            Fase(fase, true);
        var pins = maquina.Colisiones;
        switch (other.Tag)
        {
            case BulbAssemblyZones.Activador1:
                objetos[0].Active = true;
                pins[0].Active = false;
                break;
            case BulbAssemblyZones.Activador2 or BulbAssemblyZones.Activador3 or BulbAssemblyZones.Activador4:
                var k = other.Tag[^1] - '1';
                objetos[k].Active = true;
                (pins[k - 1].Active, pins[k].Active) = (true, false);
                break;
            case BulbAssemblyZones.Activador5:
                (pins[3].Active, pins[4].Active) = (true, false);
                break;
            case BulbAssemblyZones.Activador6:
                calentandose = true;
                (pins[4].Active, pins[5].Active) = (true, false);
                break;
            case BulbAssemblyZones.Trigger:
                Node.Destroy(afterSeconds: 1);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (Fases.TryGetValue(other.Tag, out var fase))
            Fase(fase, false);
        if (other.Tag == BulbAssemblyZones.Activador6)
            calentandose = false;
    }

    void Fase((int Input, int Lamp) fase, bool on)
    {
        if (fase.Input == 13)
            EnQuemador = on;
        SendSignal(new(fase.Input), on);
        maquina.on_fase[fase.Lamp] = on;
    }
}
