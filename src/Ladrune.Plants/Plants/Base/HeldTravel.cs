namespace Ladrune.Plants;

/// <summary>
/// A part moved along an <see cref="Axis"/> by two held travel commands. It sets off at the rising edge of one and goes
/// on for as long as that output stays on; a rising edge of the other takes over at once. A command that is already on
/// when the plant starts moves nothing until it has gone off. An end can hold it still, and then only a new rising edge
/// sets it going again.
/// </summary>
/// <param name="speed">In stage units a second, each way.</param>
sealed class HeldTravel(Axis axis, float speed)
{
    readonly RisingEdge conectado_atras = new();
    readonly RisingEdge conectado_adelante = new();

    /// <summary>Told to go towards the axis's start.</summary>
    public bool Back { get; private set; }

    /// <summary>Told to go towards its end.</summary>
    public bool Forward { get; private set; }

    public float SpeedBack { get; private set; }

    public float SpeedForward { get; private set; }

    public Axis Axis => axis;

    /// <summary>Whether it goes this frame.</summary>
    public bool IsMoving => Back ? SpeedBack > 0 && !axis.AtStart : Forward && SpeedForward > 0 && !axis.AtEnd;

    /// <summary>
    /// Call it every frame. The command towards the start is read first, so the other wins when both rise together.
    /// </summary>
    /// <returns>Whether either command rose.</returns>
    public bool Step(bool back, bool forward)
    {
        var rose = Command(back, conectado_atras, towardsStart: true);
        rose |= Command(forward, conectado_adelante, towardsStart: false);
        if (Back)
            axis.Travel -= SpeedBack * World.Delta;
        else if (Forward)
            axis.Travel += SpeedForward * World.Delta;
        return rose;
    }

    /// <summary>An end holds it, and keeps its command, until a command rises anew.</summary>
    public void Hold() => SpeedBack = SpeedForward = 0;

    /// <summary>An end that holds it only on its way towards the start.</summary>
    public void HoldBack() => SpeedBack = 0;

    /// <summary>Stands still at home, which is where it stood when the axis was made.</summary>
    public void Reset()
    {
        (Back, Forward) = (false, false);
        Hold();
        axis.Reset();
    }

    bool Command(bool on, RisingEdge latch, bool towardsStart)
    {
        if (latch.Fires(on))
        {
            if (towardsStart)
                (SpeedBack, Back, Forward) = (speed, true, false);
            else
                (SpeedForward, Forward, Back) = (speed, true, false);
            return true;
        }
        if (!on)
        {
            if (towardsStart)
                Back = false;
            else
                Forward = false;
        }
        return false;
    }
}
