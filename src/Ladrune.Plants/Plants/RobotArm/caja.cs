namespace Ladrune.Plants.RobotArm;

/// <summary>
/// A box: once on the belt it rides to the arm along its waypoints while the belt runs, goes with the gripper while the
/// closed gripper holds it with enough force, and falls when the gripper lets it go.
/// </summary>
/// <param name="puntos_Movimiento1">The waypoints on the stage; the route ends at the fourth.</param>
/// <param name="objetoPadre">What carries a gripped box.</param>
/// <param name="objetoBanda">What carries a free one.</param>
sealed class caja(Maquina35 crear_objeto, eslabon4 garra, Body cuerpo, Node objetoPadre, Node objetoBanda, Vector2[] puntos_Movimiento1)
    : WorkPiece
{
    /// <summary>Stage units to one unit of "AO:0".</summary>
    public const float Pace = 2;

    const float distanciaMinima1 = 2;

    int siguientePaso1;

    public bool tomar_caja { get; private set; }

    public bool llego_banda { get; private set; }

    /// <summary>Held by the gripper, it goes where the gripper goes.</summary>
    public bool Sujeta => Node.Parent == objetoPadre;

    protected override void Start() => cuerpo.LockY = true;

    protected override void Update()
    {
        var speed1 = Analog("AO:0");
        var padre = !(tomar_caja && garra.acciona_garra) ? objetoBanda
            : garra.fuerza >= eslabon4.Lifts ? objetoPadre
            : Node.Parent;
        if (padre is not null && Node.Parent != padre)
            Node.Reparent(padre);
        if (crear_objeto.enciende_banda_caja && llego_banda)
            Ruta1(speed1);
    }

    /// <summary>Straight towards the next waypoint; a negative speed takes the box away from it.</summary>
    void Ruta1(float speed1)
    {
        if (siguientePaso1 >= puntos_Movimiento1.Length)
            return;
        var punto = puntos_Movimiento1[siguientePaso1];
        var way = punto - Node.WorldPosition;
        var reach = speed1 * Pace * Delta;
        if (way.Length() <= reach)
            Node.WorldPosition = punto;
        else if (way != Vector2.Zero)
            Node.WorldPosition += Vector2.Normalize(way) * reach;
        if (Vector2.Distance(Node.WorldPosition, punto) < distanciaMinima1 && siguientePaso1 <= 2)
            siguientePaso1++;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == RobotArmZones.Pinza)
            (tomar_caja, cuerpo.LockY) = (true, true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == RobotArmZones.Pinza)
            (tomar_caja, cuerpo.LockY) = (false, false);
    }

    protected override void OnContactBegin(Node other) => llego_banda |= other.Tag == RobotArmZones.Banda;

    protected override void OnContactEnd(Node other) => llego_banda &= other.Tag != RobotArmZones.Banda;
}
