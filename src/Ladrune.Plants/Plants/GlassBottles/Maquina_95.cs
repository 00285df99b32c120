namespace Ladrune.Plants.GlassBottles;

/// <summary>
/// The bottle forming line: a bucket feeder and belt 1 above, whose buckets pour molten glass into the mould, and belt 2
/// below, which carries each new bottle past the blowing piston, two doors and two gripper arms.
/// </summary>
/// <param name="cubetas">Where the feeder puts the buckets.</param>
/// <param name="botellas">Where the mould sets down the bottles.</param>
/// <param name="lava">The gobs of every bucket, removed at run and at stop.</param>
sealed class Maquina_95(
    Spawner cubetas, Spawner botellas, Node lava, Animator brazo1, Animator brazo2, Node agarre1, Node agarre2,
    Animator puerta1, Animator puerta2, Animator piston) : Plant
{
    readonly EdgeSpawner alimentador = new(cubetas, releases: new(0));

    public const float VelocidadMostrada = 60;

    public bool enciende_Banda1 { get; private set; }

    public bool enciende_Banda2 { get; private set; }

    /// <summary>Belt 1's speed as shown, capped at 60 whatever "AO:0" holds.</summary>
    public float velocidad_Banda1 { get; private set; }

    public float velocidad_Banda2 { get; private set; }

    /// <summary>Set by the mould when a gob falls in; the bottle is set down on the next frame.</summary>
    public bool Comienza_botella { get; set; }

    public Spawner Cubetas => cubetas;

    public Spawner Botellas => botellas;

    /// <summary>Buckets, bottles and gobs of the last run stay in view after a stop, and go as the next run starts.</summary>
    protected override void Comenzar()
    {
        cubetas.Sweep();
        botellas.Sweep();
        lava.DestroyChildren();
    }

    protected override void Reiniciar() => lava.DestroyChildren();

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), VelocidadMostrada);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), VelocidadMostrada);
        enciende_Banda1 = Salida(1);
        enciende_Banda2 = Salida(6);
        brazo1.Play(Salida(4) ? "bi_cambio" : "bi_regreso");
        agarre1.Active = Salida(5);
        brazo2.Play(Salida(8) ? "bd_cambio" : "bd_regreso");
        agarre2.Active = Salida(9);
        puerta1.Play(Salida(3) ? "abre_puerta" : "cierra_puerta");
        puerta2.Play(Salida(7) ? "abre_puerta2" : "cierra_puerta2");
        piston.Play(Salida(10) ? "baja_piston" : "sube_piston");
        alimentador.Step(Salida(0));
        if (Comienza_botella)
        {
            botellas.Spawn();
            Comienza_botella = false;
        }
    }
}

/// <summary>The mould under the pouring place: a gob that falls in becomes a bottle on belt 2 below it.</summary>
sealed class Crea_Botellas(Maquina_95 crear_objeto) : PlantPart
{
    protected override void OnZoneEnter(Node other) => Forma(other);

    protected override void OnContactBegin(Node other) => Forma(other);

    void Forma(Node other)
    {
        if (other.Tag != GlassBottlesZones.Gota || other.IsDestroyed)
            return;
        crear_objeto.Comienza_botella = true;
        other.Destroy();
    }
}
