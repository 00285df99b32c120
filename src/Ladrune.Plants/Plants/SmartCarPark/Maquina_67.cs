using Ladrune.Plc;

namespace Ladrune.Plants.SmartCarPark;

/// <summary>
/// A car park with an entry barrier, an exit barrier and eight places: while the exercise runs it sends the next car as
/// soon as the one before has passed the entry barrier, so that it reaches the barrier a fixed time later.
/// </summary>
/// <param name="crear">Makes a car at the start of the approach; the car's behaviour does the rest.</param>
sealed class Maquina_67(Func<Maquina_67, Node> crear) : Plant
{
    public static readonly InputNumber EntryInput = new(0);
    public static readonly InputNumber ExitInput = new(9);
    public const int Places = 8;

    /// <summary>
    /// Seconds from Run, or from the moment the car before has passed the entry barrier, until the next car reaches it.
    /// Short enough that the lot fills before the first car's stay is over.
    /// </summary>
    public const float tiempo_paraLLegar = 2;

    /// <summary>Seconds that a car takes from where it appears to the entry barrier's sensor.</summary>
    public const float ApproachTime = 1.1f;

    readonly List<Node> carros = [];
    float tiempo_llegada;
    bool Comienza_carro;

    /// <summary>A car is on its way to the entry or waits there, or the plant is stopped: arrivals pause.</summary>
    public bool llego_carro { get; set; } = true;

    /// <summary>A car is in the exit zone, so parked cars hold their exit routes.</summary>
    public bool carro_moviendose { get; set; }

    /// <summary>A car is asking to enter: arrivals pause.</summary>
    public bool pregunta_por_entrar { get; set; }

    /// <summary>Element k - 1 tells whether place k is occupied.</summary>
    public bool[] puesto { get; } = new bool[Places];

    /// <summary>
    /// Element k - 1 tells whether a car has chosen place k, from its choice until it leaves the place, so that two
    /// cars on their way never choose the same place.
    /// </summary>
    public bool[] reservado { get; } = new bool[Places];

    /// <summary>Cars on the way, parked or leaving.</summary>
    public IReadOnlyList<Node> Carros => carros;

    /// <summary>Every place is occupied or chosen by a car on its way there.</summary>
    public bool TodosLugaresOcupados => Enumerable.Range(0, Places).All(i => puesto[i] || reservado[i]);

    public bool EsLugarValido(int lugar) => lugar is >= 1 and <= Places && !puesto[lugar - 1] && !reservado[lugar - 1];

    public void Remove(Node carro)
    {
        carros.Remove(carro);
        carro.Destroy();
    }

    protected override void Comenzar()
    {
        tiempo_llegada = 0;
        pregunta_por_entrar = llego_carro = carro_moviendose = false;
        Array.Clear(puesto);
        Array.Clear(reservado);
    }

    /// <summary>A stop pauses arrivals and takes every car away; whether a car asked to enter is kept.</summary>
    protected override void Reiniciar()
    {
        tiempo_llegada = 0;
        llego_carro = true;
        carro_moviendose = false;
        Array.Clear(puesto);
        Array.Clear(reservado);
        foreach (var carro in carros)
            carro.Destroy();
        carros.Clear();
    }

    protected override void Update()
    {
        if (!llego_carro && !pregunta_por_entrar)
        {
            tiempo_llegada += World.Delta;
            if (tiempo_llegada >= tiempo_paraLLegar - ApproachTime)
                (tiempo_llegada, Comienza_carro) = (0, true);
        }
        if (Comienza_carro)
        {
            llego_carro = true;
            carros.Add(crear(this));
            Comienza_carro = false;
        }
    }
}
