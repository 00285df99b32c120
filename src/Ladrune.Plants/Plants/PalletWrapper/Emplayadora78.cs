using Ladrune.Plc;

namespace Ladrune.Plants.PalletWrapper;

/// <summary>
/// A pallet wrapper whose film carriage travels down and up its mast between two end switches while the machine is
/// on. The stretch film on the load grows upwards for 2 s each time the carriage reaches an end, for the first three
/// ends after a run or stop.
/// </summary>
/// <param name="carro">The carriage, which moves up and down in its parent's coordinates.</param>
/// <param name="zona">The carriage's shape, which meets the end zones.</param>
/// <param name="envoltura_1">The film; its height on the load is where this node stands.</param>
sealed class Emplayadora78(Node carro, Collider zona, Node envoltura_1) : Plant
{
    public static readonly InputNumber LowerInput = new(4);
    public static readonly InputNumber UpperInput = new(3);

    /// <summary>Stage units a second that the carriage travels.</summary>
    public const float Speed = 90;

    /// <summary>Stage units a second that the film grows.</summary>
    public const float FilmSpeed = 70;

    /// <summary>How long the film grows after an end is reached.</summary>
    public const float FilmTime = 2;

    /// <summary>The film grows after this many ends at most.</summary>
    public const int Wraps = 3;

    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();
    Vector2 initialPosition = carro.Position;
    Vector2 initialPosition_envoltura1 = envoltura_1.Position;
    float speed = Speed;
    bool moveDown;
    bool moveUp;
    bool canUp = true;
    bool canDown = true;

    /// <summary>"O:0.0" is on: the turntable turns and the carriage may move.</summary>
    public bool encendio_maquina { get; private set; }

    /// <summary>Ends reached since the last run or stop.</summary>
    public int golpes { get; private set; }

    public bool mover_envoltura { get; private set; }

    public bool IsMoving => encendio_maquina && (moveDown ? canDown : moveUp && canUp);

    protected override void Start()
    {
        speed = Speed;
        initialPosition = carro.Position;
        initialPosition_envoltura1 = envoltura_1.Position;
        (canUp, canDown) = (true, true);
    }

    protected override void Comenzar()
    {
        if (!Expanded)
            PutBack();
        ReportEnds();
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
            PutBack();
    }

    protected override void Update()
    {
        Mueve_Abajo();
        Mueve_Arriba();
        Enciende_Maquina();
        if (encendio_maquina)
        {
            if (moveDown && canDown)
                carro.Y -= speed * Delta;
            if (moveUp && canUp)
                carro.Y += speed * Delta;
        }
        if (mover_envoltura && golpes <= Wraps)
            envoltura_1.Y += FilmSpeed * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == PalletWrapperZones.LowerEnd)
        {
            canDown = false;
            ActivarYDesactivarEnSegundos_velocidad();
            SendSignal(LowerInput, true);
            golpes++;
        }
        else if (other.Tag == PalletWrapperZones.UpperEnd)
        {
            canUp = false;
            ActivarYDesactivarEnSegundos_velocidad();
            SendSignal(UpperInput, true);
            golpes++;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == PalletWrapperZones.LowerEnd)
        {
            canDown = true;
            SendSignal(LowerInput, false);
        }
        else if (other.Tag == PalletWrapperZones.UpperEnd)
        {
            canUp = true;
            SendSignal(UpperInput, false);
        }
    }

    void Mueve_Abajo()
    {
        if (conectado_abajo.Fires(Salida(1)))
            (moveDown, moveUp) = (true, false);
        if (!Salida(1))
            moveDown = false;
    }

    void Mueve_Arriba()
    {
        if (conectado_arriba.Fires(Salida(2)))
            (moveUp, moveDown) = (true, false);
        if (!Salida(2))
            moveUp = false;
    }

    void Enciende_Maquina() => encendio_maquina = Salida(0);

    /// <summary>The film grows for 2 s. Routines are not counted: the first one to end stops the film.</summary>
    void ActivarYDesactivarEnSegundos_velocidad()
    {
        mover_envoltura = true;
        After(FilmTime, () => mover_envoltura = false);
    }

    void PutBack()
    {
        speed = Speed;
        (moveDown, moveUp, canUp, canDown) = (false, false, true, true);
        carro.Position = initialPosition;
        envoltura_1.Position = initialPosition_envoltura1;
        (encendio_maquina, mover_envoltura, golpes) = (false, false, 0);
    }

    /// <summary>A carriage that rests at an end when Run is pressed is seen there by the first scan.</summary>
    void ReportEnds()
    {
        if (zona.Holds(PalletWrapperZones.LowerEnd))
            SendSignal(LowerInput, true);
        if (zona.Holds(PalletWrapperZones.UpperEnd))
            SendSignal(UpperInput, true);
    }
}
