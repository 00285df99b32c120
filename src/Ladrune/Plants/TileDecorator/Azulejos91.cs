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

    bool canLeft = true;
    bool canUp;

    /// <summary>The coats it has taken, 0 for a plain tile.</summary>
    public int Capas { get; private set; }

    protected override void Update()
    {
        var speed1 = Analog("AO:0");
        var speed2 = Analog("AO:1");
        if (crear_objeto.enciende_Banda1 && canLeft)
            Node.X -= speed1 * pace * Delta;
        if (crear_objeto.enciende_Banda2 && canUp)
            Node.Y += speed2 * pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case "Suelo":
                canLeft = true;
                break;
            case "Trigger":
                canUp = true;
                break;
            case "Fase1" or "Fase2" or "Fase3":
                SendSignal(Maquina91.FirstSensor + other.Tag[^1] - '1', true);
                break;
            case "Fase4":
                SendSignal(Maquina91.LiftSensor, true);
                break;
            case "Activador1" or "Activador2" or "Activador3":
                Paint(other.Tag[^1] - '1');
                break;
            case Corte:
                crear_objeto.Fase(Maquina91.Brushes - 1).Active = true;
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
            case "Suelo":
                canLeft = false;
                break;
            case "Trigger":
                canUp = false;
                break;
            case "Fase1" or "Fase2" or "Fase3":
                SendSignal(Maquina91.FirstSensor + other.Tag[^1] - '1', false);
                break;
        }
    }

    /// <summary>Each brush lays its own coat; the station marks hand on from one station to the next.</summary>
    void Paint(int brush)
    {
        capas[brush].Active = true;
        Capas = Math.Max(Capas, brush + 1);
        crear_objeto.Fase(brush).Active = false;
        if (brush > 0)
            crear_objeto.Fase(brush - 1).Active = true;
    }
}
