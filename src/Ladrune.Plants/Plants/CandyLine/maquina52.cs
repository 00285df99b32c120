namespace Ladrune.Plants.CandyLine;

/// <summary>
/// The candy cookie line: it makes cookies at the head of a belt, meters candy onto them from six dispensers that share
/// one stock, runs the cooling tunnel and shows its temperature.
/// </summary>
sealed class maquina52 : Plant
{
    public const float Stock = 100;
    public const int Dispensadores = 6;

    readonly Spawner galletas;
    readonly Spawner[] dulces;
    readonly EdgeSpawner cook;
    readonly MeteredDispenser[] surtidor;
    float cantidad_dulce = Stock;

    /// <param name="surtidores">The six dispensers' animations, each with the rest state "base1" and the drop state "surtir1".</param>
    public maquina52(Spawner galletas, Spawner[] dulces, Animator[] surtidores)
    {
        (this.galletas, this.dulces) = (galletas, dulces);
        cook = new(galletas, releases: new(0));
        surtidor = [.. surtidores.Select(static animator => new MeteredDispenser(animator, "base1", "surtir1"))];
    }

    public float Cantidad => cantidad_dulce;

    /// <summary>The belt speed as shown; the cookies read the word themselves.</summary>
    public float velocidad_cook { get; private set; } = 50;

    public bool enciende_banda_cook { get; private set; }

    public bool enciende_enfriadora { get; private set; }

    /// <summary>The lamp of O:0.8.</summary>
    public bool on_fase1 { get; private set; }

    /// <summary>The temperature as read from "AO:1".</summary>
    public float frio { get; private set; }

    protected override void Start() => cantidad_dulce = Stock;

    /// <summary>The cookies and candies of the last run stay to be looked at while stopped, and go when the next one starts.</summary>
    protected override void Comenzar()
    {
        galletas.Sweep();
        foreach (var dulce in dulces)
            dulce.Sweep();
    }

    protected override void Reiniciar() => cantidad_dulce = Stock;

    protected override void Update()
    {
        velocidad_cook = Math.Min(Analog("AO:0"), 60);
        frio = Analog("AO:1");
        Memory.ModificarMemoria("AI:0", cantidad_dulce);
        var pide = new bool[Dispensadores];
        // In order, so that the lowest-numbered of several running dispensers takes the stock's last unit.
        for (var k = 0; k < Dispensadores; k++)
            pide[k] = surtidor[k].Step(Salida(k + 2), ref cantidad_dulce);
        Banda();
        Enfriar();
        on_fase1 = Salida(8);
        cook.Step(Salida(0));
        for (var k = 0; k < Dispensadores; k++)
        {
            if (pide[k])
                dulces[k].Spawn();
        }
    }

    public void Banda() => enciende_banda_cook = Salida(1);

    public void Enfriar() => enciende_enfriadora = Salida(9);
}
