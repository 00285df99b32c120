namespace Ladrune.Plants.Autoclave;

/// <summary>The autoclave's main switchboard: the belt both ways, the chamber door, the machine, its heaters and its pressure.</summary>
sealed class Maquina_64 : Plant
{
    public bool enciende_Banda1 => Salida(0);

    public bool enciende_Banda2 => Salida(1);

    public bool cerrar_puerta => !Salida(2);

    public bool encender_maquina => Salida(3);

    /// <summary>The heaters warm whatever stands in the chamber.</summary>
    public bool calentar_colision => Salida(4);

    /// <summary>Steam is let into the chamber.</summary>
    public bool presion_colision => Salida(5);
}
