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

    /// <summary>
    /// The hanger whose bulb the cabinet's display reads: the one at the burner, or else the one furthest along the
    /// track, so that a bulb that has left the burner keeps its reading until it has gone into the cabinet.
    /// </summary>
    public Focos_99? Leido()
    {
        Focos_99? leido = null;
        foreach (var pieza in focos.Pieces)
        {
            if (pieza.Find<Focos_99>() is not { } foco)
                continue;
            if (leido is null || (foco.EnQuemador, foco.Node.X).CompareTo((leido.EnQuemador, leido.Node.X)) > 0)
                leido = foco;
        }
        return leido;
    }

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
