namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// The melting machine: the rock feeder, the belt and its speed, the furnace that melts each rock into four drops, the
/// chute's gate and the tipping of the bucket.
/// </summary>
/// <param name="rocas">Makes the rocks over the head of the belt.</param>
/// <param name="gotas">Makes the drops at the furnace's spout.</param>
/// <param name="cubeta">Tips the bucket while "O:0.3" is on.</param>
/// <param name="puerta">The gate, shown while it is closed.</param>
sealed class Maquina_76(Spawner rocas, Spawner gotas, Volteo cubeta, Node puerta) : Plant
{
    /// <summary>How many drops one rock melts into.</summary>
    public const int GotasPorRoca = 4;

    readonly EdgeSpawner conectado_roca = new(rocas, releases: new(0));

    public bool enciende_Banda1 { get; private set; }

    /// <summary>The belt's speed, "AO:0" as read: the display shows it whole and the rocks ride at it.</summary>
    public float velocidad_Banda1 { get; private set; } = 50;

    public bool corre_lava { get; private set; }

    /// <summary>Set by a rock that has fallen into the furnace; the drops appear in the next frame.</summary>
    public bool Comienza_gota { get; set; }

    protected override void Reiniciar()
    {
        Comienza_gota = false;
        Destruir_Rocas();
        Destruir_Lava();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Analog("AO:0");
        conectado_roca.Step(Salida(0));
        enciende_Banda1 = Salida(1);
        corre_lava = Salida(2);
        puerta.Active = !corre_lava;
        cubeta.Vertir = Salida(3);
        if (Comienza_gota)
        {
            InstanciarParticulas(GotasPorRoca);
            Comienza_gota = false;
        }
    }

    /// <summary>
    /// Makes the drops at the spout. Each lies a little beside the last, so that they roll apart into a heap instead of
    /// lying one on another as if they were one.
    /// </summary>
    public void InstanciarParticulas(int cantidad)
    {
        for (var i = 0; i < cantidad; i++)
            gotas.Spawn().Position += new Vector2(2 * i - (cantidad - 1), 0);
    }

    void Destruir_Rocas() => rocas.Sweep();

    void Destruir_Lava() => gotas.Sweep();
}

/// <summary>
/// The bucket's tipping: it turns about its trunnions to its pouring angle while told to pour, and back upright
/// otherwise. Past the last few degrees the pouring zone at its mouth is open.
/// </summary>
/// <param name="vertedero">The pouring zone, open only while the bucket is tipped.</param>
sealed class Volteo(Node vertedero) : PlantPart
{
    /// <summary>Clockwise degrees from upright to pouring.</summary>
    public const float Angulo = 100;

    /// <summary>Degrees a second: the bucket tips or rights itself in 2 s.</summary>
    public const float Velocidad = 50;

    /// <summary>From here on the drops pour out.</summary>
    const float Abierto = 90;

    public bool Vertir { get; set; }

    /// <summary>Clockwise degrees from upright.</summary>
    public float Inclinacion => -Node.Rotation;

    protected override void Start() => vertedero.Active = false;

    protected override void Update()
    {
        var target = Vertir ? Angulo : 0;
        var step = Velocidad * Delta;
        Node.Rotation = -Math.Clamp(target, Inclinacion - step, Inclinacion + step);
        vertedero.Active = Inclinacion >= Abierto;
    }

    protected override void Reiniciar()
    {
        Vertir = false;
        Node.Rotation = 0;
        vertedero.Active = false;
    }
}
