namespace Ladrune.Plants.BottleChecker;

/// <summary>The belt line: a feeder that sends a good or a bad bottle every ten seconds of belt 1, a filler, a piston and belt 2.</summary>
/// <param name="piston">The reject piston's animation, with the states "empuja" and "regresa".</param>
sealed class Maquina_43(Animator piston, Spawner botellas_bien, Spawner botellas_mal) : Plant
{
    /// <summary>Where the count of seconds starts at run and stop: the first bottle comes after two seconds of belt 1.</summary>
    const int Arranque = 8;

    /// <summary>Seconds of belt 1 from one bottle to the next.</summary>
    const int Intervalo = 10;

    /// <summary>Frame times add up to a second a little short of 1.</summary>
    const float Holgura = 1e-4f;

    float tiempoTranscurrido;
    bool Comienza_botella_bien;
    bool Comienza_botella_mal;

    /// <summary>Seconds counted toward the next bottle.</summary>
    public int llegada_botella { get; private set; } = Arranque;

    public bool enciende_banda_1 { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    /// <summary>The filling head is down and pouring.</summary>
    public bool maquina { get; private set; }

    protected override void Comenzar() => llegada_botella = Arranque;

    /// <summary>The feeder's step timer keeps what it had gathered.</summary>
    protected override void Reiniciar()
    {
        llegada_botella = Arranque;
        botellas_bien.Sweep();
        botellas_mal.Sweep();
    }

    protected override void Update()
    {
        Alimentar();
        maquina = Salida(1);
        piston.Play(Salida(2) ? "empuja" : "regresa");
        enciende_banda_2 = Salida(3);
        if (Comienza_botella_bien)
            botellas_bien.Spawn();
        Comienza_botella_bien = false;
        if (Comienza_botella_mal)
            botellas_mal.Spawn();
        Comienza_botella_mal = false;
    }

    void Alimentar()
    {
        enciende_banda_1 = Salida(0);
        if (!enciende_banda_1)
            return;
        tiempoTranscurrido += Delta;
        if (tiempoTranscurrido < 1 - Holgura)
            return;
        tiempoTranscurrido = 0;
        if (++llegada_botella < Intervalo)
            return;
        if (World.Random.Next(0, 2) == 1)
            Comienza_botella_mal = true;
        else
            Comienza_botella_bien = true;
        llegada_botella = 0;
    }
}
