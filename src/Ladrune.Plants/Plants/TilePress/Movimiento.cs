namespace Ladrune.Plants.TilePress;

/// <summary>
/// A pressed tile: it reports itself under the press, slides out while the piston pushes it, rides the belt at its
/// speed and pulses the end sensor as it reaches the stacker.
/// </summary>
/// <param name="pace">Stage units a second for each unit of the belt's speed.</param>
sealed class Movimiento(Maquina_104 crear_objeto, float pace) : WorkPiece
{
    /// <summary>How fast the piston's push carries the tile, in stage units a second.</summary>
    public const float Push = 100;

    public const float EndPulse = 0.7f;

    bool canMove;
    bool fuerza;
    bool ended;

    protected override void Start() => SendSignal(Maquina_104.TileInPress, true);

    protected override void Update()
    {
        if (canMove)
            Node.X += crear_objeto.velocidad * pace * Delta;
        if (fuerza)
            Node.X -= Push * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case TilePressZones.Activador8:
                fuerza = true;
                break;
            case TilePressZones.Activador7:
                fuerza = false;
                break;
            case TilePressZones.Fase1:
                SendSignal(Maquina_104.TileInPress, true);
                break;
            case BeltZones.Surface:
                canMove = true;
                break;
            case TilePressZones.Trigger when !ended:
                ended = true;
                ActivarYDesactivarEnSegundos(Maquina_104.TileAtEnd, EndPulse);
                Node.Destroy(afterSeconds: 1);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == TilePressZones.Fase1)
            SendSignal(Maquina_104.TileInPress, false);
    }
}
