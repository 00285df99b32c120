namespace Ladrune.Plants.DrumFiller;

/// <summary>A belt that carries open drums under a sweets filler and a spring-loaded lid sealer.</summary>
sealed class maquina_tam_85(Animator piston, Animator sellador, Spawner tambos) : Plant
{
    readonly EdgeSpawner objeto_caja = new(tambos);

    public bool enciende_banda_caja { get; private set; }

    /// <summary>The speed word as the drums and the display use it: never above 60.</summary>
    public float velocidad_caja { get; private set; } = 50;

    /// <summary>The scene may bind it; the frame step does the same.</summary>
    public void Enciende_Banda_Caja() => enciende_banda_caja = Salida(1);

    protected override void Reiniciar()
    {
        velocidad_caja = 0;
        piston.Play("base_resorte");
        sellador.Play("base_resorte");
        tambos.Sweep();
    }

    protected override void Update()
    {
        Enciende_Banda_Caja();
        piston.Play(Salida(2) ? "piston" : "base_resorte");
        sellador.Play(Salida(3) ? "resorte" : "base_resorte");
        velocidad_caja = Math.Min(Analog("AO:0"), 60);
        objeto_caja.Step(Salida(0));
    }
}
