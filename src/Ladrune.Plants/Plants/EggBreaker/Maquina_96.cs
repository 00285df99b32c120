namespace Ladrune.Plants.EggBreaker;

/// <summary>A belt that takes eggs to a breaker, and another that lifts their yolks to a bucket.</summary>
sealed class Maquina_96(Animator rompedor, Spawner huevos, Spawner yemas) : Plant
{
    readonly EdgeSpawner alimentador = new(huevos);

    public bool enciende_Banda1 => Salida(1);

    public bool enciende_Banda2 => Salida(3);

    /// <summary>The word as the program wrote it; only its display stops at 60.</summary>
    public float velocidad_Banda1 => Analog("AO:0");

    public float velocidad_Banda2 => Analog("AO:1");

    /// <summary>How many trays have been emptied into the bucket.</summary>
    public int vida_cubeta { get; private set; }

    /// <summary>A cracked egg asks for its tray.</summary>
    public bool Comienza_yema { get; set; }

    public void CaenYemas() => vida_cubeta++;

    protected override void Reiniciar()
    {
        (vida_cubeta, Comienza_yema) = (0, false);
        rompedor.Play("base");
        huevos.Sweep();
        yemas.Sweep();
    }

    protected override void Update()
    {
        rompedor.Play(Salida(2) ? "romper" : "regresar");
        alimentador.Step(Salida(0));
        if (Comienza_yema)
            yemas.Spawn();
        Comienza_yema = false;
    }
}
