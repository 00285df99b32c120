namespace Ladrune.Plants.CookieFilling;

/// <summary>
/// The cookie filling line: it makes cookies at the head of a belt, meters chocolate onto them from a stock, and works
/// the press and the lamp.
/// </summary>
/// <param name="almacen">The store, whose stored cookie goes at the stop so that the next run starts with it empty.</param>
/// <remarks>The stop also sweeps the chocolate pieces, so that none left on the belt lands on a cookie of the next run.</remarks>
sealed class Maquina_56(Spawner galletas, Spawner chocolates, Animator surtidor, Animator aplanador, almacenar almacen) : Plant
{
    public const float Stock = 1000;

    readonly EdgeSpawner galleta = new(galletas, releases: null);
    readonly MeteredDispenser dispensador = new(surtidor, "surtidora_base", "surtidora_surtir");
    float cantidad_chocolate = Stock;

    /// <summary>The stock left in the dispenser, in units.</summary>
    public float Cantidad => cantidad_chocolate;

    /// <summary>The belt speed as shown; the cookies read the word themselves.</summary>
    public float velocidad_galleta { get; private set; } = 50;

    public bool enciende_banda_galleta { get; private set; }

    public bool foco_encendido { get; private set; }

    protected override void Start() => (cantidad_chocolate, velocidad_galleta) = (Stock, 0);

    protected override void Reiniciar()
    {
        cantidad_chocolate = Stock;
        velocidad_galleta = 0;
        almacen.Vaciar();
        Destruir_Galletas();
        chocolates.Sweep();
    }

    void Destruir_Galletas() => galletas.Sweep();

    protected override void Update()
    {
        velocidad_galleta = Math.Min(Analog("AO:0"), 60);
        enciende_banda_galleta = Salida(1);
        var pide_chocolate = dispensador.Step(Salida(2), ref cantidad_chocolate);
        aplanador.Play(Salida(3) ? "piston_bajar" : "piston_subir");
        foco_encendido = Salida(7);
        galleta.Step(Salida(0));
        if (pide_chocolate)
            chocolates.Spawn();
    }
}
