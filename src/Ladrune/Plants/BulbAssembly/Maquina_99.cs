namespace Ladrune.Plants.BulbAssembly;

/// <summary>
/// The bulb assembly line's switchboard: the hanger feeder, the six station pistons that rise under the track, and the
/// stop pins that hold each hanger at a station until its tool has worked the bulb.
/// </summary>
sealed class Maquina_99(Animator[] fases, Node[] colisiones, Spawner focos) : Plant
{
    public const int Stations = 6;

    /// <summary>The states of each piston, risen and at rest, in station order.</summary>
    public static readonly (string On, string Off)[] Estados =
    [
        ("subir_piston_1", "bajar_piston_1"),
        ("subir_piston_2", "bajar_piston_2"),
        ("subir_piston_3", "Bajar_piston_3"),
        ("activar_piston_4", "base_piston_4"),
        ("subir_piston_5", "bajar_piston_5"),
        ("subir_piston_6", "bajar_piston_6"),
    ];

    readonly RisingEdge conectado = new();

    /// <summary>The station lamps, which the hangers light while they stand in a station's sensor zone.</summary>
    public bool[] on_fase { get; } = new bool[Stations];

    /// <summary>The stop pins, from station 1; a shown one holds a hanger that comes up to it.</summary>
    public IReadOnlyList<Node> Colisiones => colisiones;

    /// <summary>Whether the curing burner, station 6, is lit.</summary>
    public bool Burning => Salida(7);

    protected override void Reiniciar()
    {
        focos.Sweep();
        foreach (var colision in colisiones)
            colision.Active = true;
        Array.Clear(on_fase);
    }

    protected override void Update()
    {
        var comienza = conectado.Fires(Salida(0));
        for (var k = 0; k < Stations; k++)
            fases[k].Play(Salida(k + 2) ? Estados[k].On : Estados[k].Off);
        if (comienza)
            focos.Spawn();
    }
}
