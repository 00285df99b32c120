namespace Ladrune.Plants.CanFiller;

/// <summary>
/// A can: it rides belt 1 under the hopper, the lid chute, the sealer and onto the scale, is taken by the wheel into the
/// lowering shaft of belt 2, and lies on its side on belt 3 to the exit.
/// </summary>
/// <param name="vacia">Its look while empty.</param>
/// <param name="granos">Its look once filled.</param>
/// <param name="tapada">Its look once closed.</param>
/// <param name="linea">What it belongs to when no wheel carries it.</param>
/// <param name="pace">Stage units a second for each unit of a belt's speed word.</param>
sealed class latas70(rueda70 crear_objeto, Collider shape, Body rb, Node vacia, Node granos, Node tapada, Node linea, float pace) : WorkPiece
{
    float speed1, speed2, speed3;

    /// <summary>The way into an arm's bin, once a swung arm's face has caught the can.</summary>
    Route? desvio;

    public float peso { get; private set; }

    public bool canRight { get; private set; } = true;

    public bool canDown { get; private set; }

    public bool canUp { get; private set; }

    public bool lim_mov_der { get; private set; }

    /// <summary>In the wheel's pocket, where no belt reaches it.</summary>
    public bool Carried => !rb.Falls && Node.Parent != linea;

    public bool Filled => granos.Active || tapada.Active;

    public bool Closed => tapada.Active;

    /// <summary>Draws the weight that the scale reads; the scene may bind it to a button.</summary>
    public float Prueba() => peso = World.Random.Next(300, 450);

    protected override void Update()
    {
        (speed1, speed2, speed3) = (Analog("AO:0"), Analog("AO:1"), Analog("AO:2"));
        if (crear_objeto.Turning && rb.Falls && shape.Touching.FirstOrDefault(static other => other.Node.Tag == CanFillerZones.Bolsa) is { } pocket)
            TakenBy(pocket.Node.Parent!);
        if (Carried && !crear_objeto.Turning && shape.Touching.FirstOrDefault(static other => other.Node.Tag == CanFillerZones.Trigger) is { } shaft)
            LeaveWheel(shaft.Node.WorldPosition.X);
        if (desvio is not null)
        {
            desvio.Step(Node, speed3);
            return;
        }
        if (Carried)
            return;
        if (crear_objeto.enciende_Banda1 && canRight && !lim_mov_der)
            Node.WorldPosition += Axis(0) * speed1 * pace * Delta;
        if (crear_objeto.enciende_Banda2 && canDown)
            Node.WorldPosition += new Vector2(0, -1) * speed2 * pace * Delta;
        if (crear_objeto.enciende_Banda3 && canUp)
            Node.WorldPosition += Axis(90) * speed3 * pace * Delta;
    }

    Vector2 Axis(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.WorldRotation + degrees));
        return new(cos, sin);
    }

    protected override void OnZoneEnter(Node other)
    {
        // A diverted can goes in its bin, not at the end of the belt.
        if (desvio is null)
            base.OnZoneEnter(other);
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canRight = true;
                break;
            case CanFillerZones.Trigger:
                canDown = true;
                break;
            case CanFillerZones.Fase6:
                canUp = true;
                rb.GravityScale = 0;
                break;
            case CanFillerZones.Fill:
                vacia.Active = false;
                granos.Active = true;
                break;
            case CanFillerZones.Activador3:
                Tapar(other);
                break;
            case CanFillerZones.Desvio:
                Desviar(other);
                break;
            case CanFillerZones.Activador4:
                // The one moment a can tells the scale its weight: a can that has not been weighed leaves the word alone.
                peso = World.Random.Next(300, 450);
                Memory.ModificarMemoria("AI:0", peso);
                break;
            default:
                Sensor(other.Tag, true);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canRight = false;
                break;
            case CanFillerZones.Trigger:
                canDown = false;
                break;
            case CanFillerZones.Fase6:
                canUp = false;
                break;
            default:
                Sensor(other.Tag, false);
                break;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BeltZones.Surface)
            canRight = true;
        else if (other.Tag == CanFillerZones.Activador8)
            lim_mov_der = true;
        else if (other.Tag == CanFillerZones.Activador3)
            Tapar(other);
    }

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == BeltZones.Surface)
            canRight = false;
        else if (other.Tag == CanFillerZones.Activador8)
            lim_mov_der = false;
    }

    /// <summary>A lid closes only a filled can; on an empty one it stays where it fell.</summary>
    void Tapar(Node lid)
    {
        if (!granos.Active)
            return;
        lid.Destroy();
        granos.Active = false;
        tapada.Active = true;
    }

    /// <summary>
    /// A swung arm's face takes the can off belt 3 into the bin under it, where it stays until the plant is stopped.
    /// A can still in the wheel, or already on its way, is not taken.
    /// </summary>
    void Desviar(Node face)
    {
        if (desvio is not null || Node.Parent != linea)
            return;
        var bin = face.Parent!.WorldPosition.X + brazo70.Reach;
        var y = Node.Position.Y;
        // It comes to rest with its top over the bin's rim, so that the bins show what was sorted into them.
        desvio = new Route([new(bin, y), new(bin, y - 40 * CanFillerScene.Line)]) { Pace = pace };
        rb.Falls = false;
    }

    /// <summary>The wheel's pocket takes the can from the stop as the wheel sets off.</summary>
    void TakenBy(Node wheel)
    {
        rb.Falls = false;
        canRight = false;
        Node.Reparent(wheel);
    }

    /// <summary>
    /// As the wheel stops with the can over the shaft, it lets it go, and the shaft's guides square it on its side; from then
    /// on only the belts move it.
    /// </summary>
    void LeaveWheel(float shaftX)
    {
        if (Node.Parent == linea)
            return;
        Node.Reparent(linea);
        Node.WorldRotation = MathF.Round(Node.WorldRotation / 90) * 90;
        Node.WorldPosition = Node.WorldPosition with { X = shaftX };
    }

    static void Sensor(string tag, bool on)
    {
        if (tag switch
        {
            CanFillerZones.Fase1 => 10,
            CanFillerZones.Fase2 => 11,
            CanFillerZones.Fase3 => 12,
            CanFillerZones.Fase4 => 13,
            CanFillerZones.Fase5 => 14,
            CanFillerZones.Activador7 => 15,
            CanFillerZones.Activador8 => 16,
            _ => (int?)null,
        } is { } input)
            SendSignal(new(input), on);
    }
}
