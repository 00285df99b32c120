using Ladrune.Plc;

namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// The candy boxing line: the box and candy feeders, both belts, the flap-folding piston and the sealer. Each feeder
/// puts out one piece on each rising edge of its output and lets the start button go a second later.
/// </summary>
/// <param name="cajas">Where the boxes are made.</param>
/// <param name="dulces">Where the candies are made.</param>
/// <param name="piston">The flap folder: "piston_base", "sube" and "baja_piston".</param>
/// <param name="sellador">The sealing jaws: "sellador_base" and "sellar".</param>
/// <param name="mordazas">The jaws' sealing zone, there only while they close.</param>
sealed class dulces72(Spawner cajas, Spawner dulces, Animator piston, Animator sellador, Node mordazas) : Plant
{
    public static readonly InputNumber Released = new(0);

    /// <summary>Stage units a second to one unit of a belt's speed word.</summary>
    public const float Pace = 2;

    readonly EdgeSpawner conectado_caja = new(cajas, releases: Released);
    readonly EdgeSpawner conectado_dulce = new(dulces, releases: Released);
    bool comienza_instancia = true;

    /// <summary>The box belt's speed as its display shows it: "AO:0", up to 60.</summary>
    public float velocidad_caja { get; private set; }

    /// <summary>The candy belt's speed as its display shows it: "AO:1", up to 60.</summary>
    public float velocidad_dulce { get; private set; }

    public bool enciende_banda_caja { get; private set; }

    public bool enciende_banda_dulce { get; private set; }

    protected override void Comenzar() => comienza_instancia = true;

    protected override void Reiniciar()
    {
        (velocidad_caja, velocidad_dulce) = (0, 0);
        piston.Play("piston_base");
        sellador.Play("sellador_base");
        cajas.Sweep();
        dulces.Sweep();
    }

    protected override void Update()
    {
        conectado_caja.Step(Salida(0));
        conectado_dulce.Step(Salida(1));
        velocidad_caja = Math.Min(Analog("AO:0"), 60);
        velocidad_dulce = Math.Min(Analog("AO:1"), 60);
        enciende_banda_caja = Salida(7);
        enciende_banda_dulce = Salida(8);
        Piston();
        Sellar();
    }

    /// <summary>Once it has risen, the piston comes back down by its own way, and rests drawn in from the next run.</summary>
    void Piston()
    {
        if (Salida(12))
        {
            piston.Play("sube");
            comienza_instancia = false;
        }
        else
        {
            piston.Play(comienza_instancia ? "piston_base" : "baja_piston");
        }
    }

    void Sellar()
    {
        sellador.Play(Salida(13) ? "sellar" : "sellador_base");
        mordazas.Active = Salida(13);
    }
}
