namespace Ladrune.Plants.TileStore;

/// <summary>A tile: it rides the belt to the right while it lies on it, and reports itself to the sensors at the lifts.</summary>
/// <param name="pace">Stage units for each unit of the speed word.</param>
sealed class Loza_101(Maquina_101 crear_objeto, float pace) : WorkPiece
{
    bool canRight;

    /// <summary>The word as the program wrote it; only the display stops at 60.</summary>
    public float speed { get; private set; }

    protected override void Update()
    {
        speed = Analog("AO:0");
        if (crear_objeto.enciende_banda_1 && canRight)
            Node.Translate(Vector2.UnitX * speed * pace * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canRight = true;
                break;
            case TileStoreZones.Fase1:
                SendSignal(Maquina_101.LeftSensor, true);
                break;
            case TileStoreZones.Fase2:
                SendSignal(Maquina_101.RightSensor, true);
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                canRight = false;
                break;
            case TileStoreZones.Fase1:
                SendSignal(Maquina_101.LeftSensor, false);
                break;
            case TileStoreZones.Fase2:
                SendSignal(Maquina_101.RightSensor, false);
                break;
        }
    }
}
