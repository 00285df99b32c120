namespace Ladrune.Plants.TileDecorator;

/// <summary>
/// A tile: it rides the first belt to the left while it lies on it, the lift upwards while it stands in it, takes a
/// brush's coat as it meets that brush lowered, and reports itself to the sensors it passes.
/// </summary>
/// <param name="capas">The three coats, hidden on a plain tile.</param>
/// <param name="pace">Stage units for each unit of a speed word.</param>
sealed class Azulejos91(Maquina91 crear_objeto, Node[] capas, float pace) : WorkPiece
{
    /// <summary>How long the lift's sensor stays on after the tile is taken into the kiln.</summary>
    public const float EndPulse = 0.7f;

    /// <summary>The speed word at which the kiln's own rollers draw in a tile that has reached the top.</summary>
    public const float KilnDraw = 40;

    bool canLeft = true;
    bool canUp;

    /// <summary>Past the lift's sensor the kiln has the tile, and takes it in even once the lift stops.</summary>
    bool drawn;

    /// <summary>The coats it has taken, 0 for a plain tile.</summary>
    public int Capas { get; private set; }

    protected override void Update()
    {
        var speed1 = Analog("AO:0");
        var speed2 = Analog("AO:1");
        if (crear_objeto.enciende_Banda1 && canLeft)
            Node.X -= speed1 * pace * Delta;
        var lift = crear_objeto.enciende_Banda2 ? speed2 : 0;
        if (drawn)
            lift = Math.Max(lift, KilnDraw);
        if (canUp)
            Node.Y += lift * pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canLeft = true;
                break;
            case TileDecoratorZones.Trigger:
                canUp = true;
                break;
            case TileDecoratorZones.Fase1 or TileDecoratorZones.Fase2 or TileDecoratorZones.Fase3:
                SendSignal(new(Maquina91.FirstSensor + other.Tag[^1] - '1'), true);
                break;
            case TileDecoratorZones.Fase4:
                drawn = true;
                SendSignal(Maquina91.LiftSensor, true);
                break;
            case TileDecoratorZones.Activador1 or TileDecoratorZones.Activador2 or TileDecoratorZones.Activador3:
                Paint(other.Tag[^1] - '1');
                break;
            case WorkPieceZones.Corte:
                SendSignal(Maquina91.LiftSensor, false);
                ActivarYDesactivarEnSegundos(Maquina91.LiftSensor, EndPulse);
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canLeft = false;
                break;
            case TileDecoratorZones.Trigger:
                canUp = false;
                break;
            case TileDecoratorZones.Fase1 or TileDecoratorZones.Fase2 or TileDecoratorZones.Fase3:
                SendSignal(new(Maquina91.FirstSensor + other.Tag[^1] - '1'), false);
                break;
        }
    }

    /// <summary>Each brush lays its own coat.</summary>
    void Paint(int brush)
    {
        capas[brush].Active = true;
        Capas = Math.Max(Capas, brush + 1);
    }
}
