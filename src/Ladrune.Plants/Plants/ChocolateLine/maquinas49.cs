namespace Ladrune.Plants.ChocolateLine;

/// <summary>
/// The chocolate plate line: it makes plates at the head of a belt, meters chocolate onto them from a stock, and runs
/// the cooler whose door lets them in.
/// </summary>
/// <param name="colision1">The stop at the dispenser, which holds a plate until its chocolate lands.</param>
/// <param name="colision2">The cooler's door, shut while the cooler stands.</param>
sealed class maquinas49(Spawner platos, Spawner chocolates, Animator surtidor, Node colision1, Node colision2) : Plant
{
    public const float Stock = 100;

    readonly EdgeSpawner plato = new(platos, releases: new(0));
    readonly MeteredDispenser dispensador = new(surtidor, "base", "surtir");
    float cantidad_chocolate = Stock;

    public float Cantidad => cantidad_chocolate;

    /// <summary>The belt speed as shown; the plates read the word themselves.</summary>
    public float velocidad_plato { get; private set; } = 50;

    public bool enciende_banda_plato { get; private set; }

    public bool enciende_enfriadora { get; private set; }

    protected override void Start() => cantidad_chocolate = Stock;

    /// <summary>The plates and pieces of the last run stay to be looked at while stopped, and go when the next one starts.</summary>
    protected override void Comenzar()
    {
        platos.Sweep();
        chocolates.Sweep();
    }

    protected override void Reiniciar()
    {
        cantidad_chocolate = Stock;
        colision1.Active = true;
        colision2.Active = true;
    }

    protected override void Update()
    {
        velocidad_plato = Math.Min(Analog("AO:0"), 60);
        Memory.ModificarMemoria("AI:0", cantidad_chocolate);
        var pide_chocolate = dispensador.Step(Salida(2), ref cantidad_chocolate);
        Banda();
        Enfriar();
        // The magazine drops a plate only once the last one has left from under it, rather than onto it.
        plato.Step(Salida(0), clear: !platos.Holds(ChocolateLineScene.PlateWidth));
        if (pide_chocolate)
            chocolates.Spawn();
    }

    public void Banda() => enciende_banda_plato = Salida(1);

    public void Enfriar() => colision2.Active = !(enciende_enfriadora = Salida(3));
}
