namespace Ladrune.Plants.CanFiller;

/// <summary>
/// A diverter arm over belt 3: while its output is on it swings clockwise to its lower stop and its diverting face stands
/// in the cans' way; while off it swings back up.
/// </summary>
/// <param name="salida">The output that drives it: 8 or 9.</param>
/// <param name="colision_Desvio">The diverting face.</param>
/// <param name="lim_der">The angle of its clockwise stop, in degrees from its rest.</param>
sealed class brazo70(int salida, Node colision_Desvio, float speed, float lim_der) : PlantPart
{
    /// <summary>How far right of the arm's pivot its bin stands: under the face as it comes down.</summary>
    public const float Reach = 30 * CanFillerScene.Line;

    float rest;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    bool canLeft => Node.Rotation < rest;

    bool canRight => Node.Rotation > rest - lim_der;

    protected override void Start() => rest = Node.Rotation;

    protected override void Update()
    {
        var on = Salida(salida);
        (moveRight, moveLeft) = (on, !on);
        colision_Desvio.Active = on;
        if (moveLeft && canLeft)
            Node.Rotation = Math.Min(rest, Node.Rotation + speed * Delta);
        else if (moveRight && canRight)
            Node.Rotation = Math.Max(rest - lim_der, Node.Rotation - speed * Delta);
    }
}
