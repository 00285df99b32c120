using Ladrune.Plc;

namespace Ladrune.Plants.TileDecorator;

/// <summary>
/// The tile decorating line: a feeder that puts a plain tile on the first belt at each order, three brushes over that
/// belt, each of which lays one coat, and a lift belt that takes the finished tile up into the kiln.
/// </summary>
/// <param name="azulejos">Where the tiles are made.</param>
/// <param name="pinceles">The three brushes, from the first that a tile meets; each is out while its output is on.</param>
sealed class Maquina91(Spawner azulejos, Animator[] pinceles) : Plant
{
    public const int Brushes = 3;

    /// <summary>The inputs of the three sensors along the first belt; the lift's is the next.</summary>
    public const int FirstSensor = 6;

    public static readonly InputNumber LiftSensor = new(9);

    /// <summary>The highest speed that the displays show.</summary>
    public const float Shown = 60;

    readonly RisingEdge conectado = new();

    public bool enciende_Banda1 => Salida(1);

    public bool enciende_Banda2 => Salida(5);

    public float velocidad_Banda1 { get; private set; }

    public float velocidad_Banda2 { get; private set; }

    public bool Pincel(int brush) => Salida(2 + brush);

    protected override void Reiniciar()
    {
        (velocidad_Banda1, velocidad_Banda2) = (0, 0);
        azulejos.Sweep();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), Shown);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), Shown);
        for (var brush = 0; brush < Brushes; brush++)
            pinceles[brush].Play(Pincel(brush) ? "pintar" : "base");
        if (conectado.Fires(Salida(0)))
            azulejos.Spawn();
    }
}
