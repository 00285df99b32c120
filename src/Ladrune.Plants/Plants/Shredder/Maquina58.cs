namespace Ladrune.Plants.Shredder;

/// <summary>The toy shredder: a feed belt drops toys into two saws, and a scrap belt carries off what they make of them.</summary>
sealed class Maquina58(Spawner juguetes, Spawner basuras, Animator pedazos) : Plant
{
    /// <summary>The least cutting force, and saw speed, at which the saws take hold of a toy.</summary>
    public const float Corta = 600;

    readonly EdgeSpawner objeto_juguete = new(juguetes, releases: null);

    public bool enciende_banda_juguete { get; private set; }

    public bool enciende_banda_basura { get; private set; }

    /// <summary>The belt speeds as shown; the pieces read the words themselves.</summary>
    public float velocidad_juguete { get; private set; }

    public float velocidad_basura { get; private set; } = 50;

    /// <summary>The cutting force, "AO:2", which nothing limits.</summary>
    public float fuerza_corte { get; private set; }

    /// <summary>The saws have been switched on; they say so themselves.</summary>
    public bool encendi_trituradora { get; set; }

    /// <summary>A toy was shredded and asks for its scrap.</summary>
    public bool Comienza_basura { get; set; }

    /// <summary>A toy was shredded and asks for the shower of chips.</summary>
    public bool corto_jueguete { get; set; }

    /// <summary>The lamp of the position sensor, which the toys light and put out.</summary>
    public bool on_fase1 { get; set; }

    public void Banda() => enciende_banda_juguete = Salida(1);

    public void Banda2() => enciende_banda_basura = Salida(3);

    /// <summary>Toys and scrap left from the last run go when the next one starts.</summary>
    protected override void Comenzar()
    {
        Reiniciar();
        juguetes.Sweep();
        basuras.Sweep();
    }

    protected override void Reiniciar() => velocidad_juguete = 0;

    protected override void Update()
    {
        if (objeto_juguete.Step(Salida(0)) is { } juguete)
            juguete.Scale = Vector2.One;
        Banda();
        Banda2();
        velocidad_juguete = Math.Min(Analog("AO:0"), 60);
        velocidad_basura = Math.Min(Analog("AO:1"), 60);
        fuerza_corte = Analog("AO:2");
        if (Comienza_basura)
            basuras.Spawn();
        Comienza_basura = false;
        if (corto_jueguete)
            pedazos.Replay("basura_caer");
        corto_jueguete = false;
    }
}
