namespace Ladrune.Plants.TabletPackaging;

/// <summary>
/// The pill packaging line: it lets bottles onto the belt, fills them with pills, drops a cap on each and seals it.
/// </summary>
/// <param name="fases">The sensor zones at the filler, the capper and the sealer, which the bottles switch off and on.</param>
/// <param name="salida">Where the feeder sets each bottle down on the belt.</param>
/// <param name="ancho">How far a bottle must have moved on before the next one fits at the feeder.</param>
sealed class Pastillas39(Spawner frascos, Spawner tapas, Animator surtidor, Animator sellador, Node[] fases, float salida, float ancho)
    : Plant
{
    readonly EdgeSpawner objeto = new(frascos, releases: new(0));
    readonly RisingEdge pedido = new();
    readonly bool[] lamparas = new bool[3];
    EdgeSpawner objeto_tapa = new(tapas, releases: new(0));

    public bool enciende_banda { get; private set; }

    /// <summary>The belt speed as shown; the bottles read the word themselves.</summary>
    public float velocidad { get; private set; } = 50;

    /// <summary>The lamps of the sensors at the filler, the capper and the sealer.</summary>
    public IReadOnlyList<bool> Lamparas => lamparas;

    public void Fase(int numero, bool lit) => lamparas[numero - 1] = lit;

    /// <summary>Shows or hides the sensor zone at one station; a bottle inside it is told that it left or entered.</summary>
    public void Zona(int numero, bool shown) => fases[numero - 1].Active = shown;

    public void Enciende_Banda() => enciende_banda = Salida(1);

    protected override void Reiniciar()
    {
        velocidad = 0;
        objeto_tapa = new(tapas, releases: new(0));
        Array.Clear(lamparas);
        foreach (var fase in fases)
            fase.Active = true;
        frascos.Sweep();
        tapas.Sweep();
    }

    protected override void Update()
    {
        velocidad = Math.Min(Analog("AO:0"), 60);
        // A turn-on while a bottle still stands at the feeder lets none out: it would be set down inside that one.
        objeto.Step(pedido.Fires(Salida(0)) && SalidaLibre());
        Enciende_Banda();
        surtidor.Play(Salida(2) ? "surtir" : "base_surtidor");
        objeto_tapa.Step(Salida(3));
        sellador.Play(Salida(4) ? "sellar" : "base_sellador");
    }

    bool SalidaLibre() => frascos.Pieces.All(frasco => frasco.Position.X - salida >= ancho);
}
