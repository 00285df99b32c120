namespace Ladrune.Plants.Autoclave;

/// <summary>The autoclave's main switchboard: the belt both ways, the chamber door, the machine, its heaters and its pressure.</summary>
sealed class Maquina_64 : Plant
{
    /// <summary>The guillotine door takes this long to slide from shut to open, and back.</summary>
    public const float DoorSeconds = 1.5f;

    public bool enciende_Banda1 => Salida(0);

    public bool enciende_Banda2 => Salida(1);

    /// <summary>The door is told to shut; it may still be on its way down.</summary>
    public bool cerrar_puerta => !Salida(2);

    /// <summary>From 0, shut, to 1, open: the door follows O:0.2 over its travel.</summary>
    public float puerta { get; private set; }

    /// <summary>At the top of its guides, where the open-door sensor sees it.</summary>
    public bool puerta_abierta => puerta >= 1;

    /// <summary>Right down, which the chamber needs before it heats or takes steam.</summary>
    public bool puerta_cerrada => puerta <= 0;

    public bool encender_maquina => Salida(3);

    /// <summary>The heaters warm whatever stands in the chamber.</summary>
    public bool calentar_colision => Salida(4);

    /// <summary>Steam is let into the chamber.</summary>
    public bool presion_colision => Salida(5);

    protected override void Update()
    {
        var step = Delta / DoorSeconds;
        puerta = Math.Clamp(puerta + (cerrar_puerta ? -step : step), 0, 1);
    }
}
