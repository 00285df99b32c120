using Ladrune.Plc;

namespace Ladrune.Plants.GoodsLift;

/// <summary>
/// A goods lift: a cabin that goes down and up between two floors on held commands, and a door whose closed signal
/// follows its command 3 s late.
/// </summary>
/// <param name="cabina">From the lower floor, which is home, upwards.</param>
sealed class Montacargas_24(HeldTravel cabina, Collider contacto) : Plant
{
    public static readonly InputNumber DoorInput = new(0);
    public static readonly InputNumber UpperInput = new(1);
    public static readonly InputNumber LowerInput = new(2);

    /// <summary>How late the door's signal follows its command.</summary>
    public const float DoorDelay = 3;

    /// <summary>Stage units to one unit of this plant's speeds.</summary>
    public const float Pace = 2;

    const float speed = 30;

    readonly DelayedSignal puerta = new(DoorDelay, initial: true);

    bool comienza_abajo;

    public static float Speed => speed * Pace;

    public bool moveDown => cabina.Back;

    public bool moveUp => cabina.Forward;

    public bool IsMoving => cabina.IsMoving;

    /// <summary>What the door was told 3 s ago, which is what it does now.</summary>
    public bool DoorOpen => !puerta.Latest;

    protected override void Comenzar()
    {
        Reiniciar();
        ReportFloors();
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        cabina.Reset();
        comienza_abajo = true;
    }

    protected override void Update()
    {
        // The door's signal goes on while the exercise is stopped, as the lift's own controller does.
        puerta.Step(!Salida(0), World.Time);
        SendSignal(DoorInput, puerta.Latest);
        if (cabina.Step(back: Salida(2), forward: Salida(1)))
            comienza_abajo = false;
        if (comienza_abajo)
            SendSignal(LowerInput, true);
    }

    protected override void OnZoneStay(Node other)
    {
        if (other.Tag == GoodsLiftZones.LowerFloor)
        {
            SendSignal(LowerInput, true);
            cabina.HoldBack();
        }
        else if (other.Tag == GoodsLiftZones.UpperFloor)
        {
            SendSignal(UpperInput, true);
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == GoodsLiftZones.LowerFloor)
            SendSignal(LowerInput, false);
        else if (other.Tag == GoodsLiftZones.UpperFloor)
            SendSignal(UpperInput, false);
    }

    /// <summary>A cabin that rests at a floor when Run is pressed is seen there by the first scan.</summary>
    void ReportFloors()
    {
        if (contacto.Holds(GoodsLiftZones.UpperFloor))
            SendSignal(UpperInput, true);
        if (comienza_abajo || contacto.Holds(GoodsLiftZones.LowerFloor))
            SendSignal(LowerInput, true);
        SendSignal(DoorInput, puerta.Latest);
    }
}
