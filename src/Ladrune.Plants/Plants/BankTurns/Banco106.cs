namespace Ladrune.Plants.BankTurns;

/// <summary>
/// The turn system of a bank branch with three desks: each request draws the desk that serves next, whose input it
/// holds on, and each desk's screen follows its own output.
/// </summary>
sealed class Banco106(IReadOnlyList<Node> turnos, IReadOnlyList<Node> pantallas) : Plant
{
    public const int Desks = 3;

    /// <summary>A generator of its own, so that the draws follow the requests alone.</summary>
    readonly Random random = new(World.Current.Random.Next());

    readonly RisingEdge pregunta = new();
    bool solicito;

    /// <summary>The desk whose turn it is, 1 to 3, or 0 before the first request of a run.</summary>
    public int turno { get; private set; }

    /// <summary>Every run begins with no desk's turn. A stop leaves the last turn on show.</summary>
    protected override void Comenzar()
    {
        turno = 0;
        solicito = false;
    }

    protected override void Update()
    {
        Solicitar();
        for (var k = 1; k <= Desks; k++)
            pantallas[k - 1].Active = Salida(k);
        if (solicito)
        {
            // The same desk may come twice in a row.
            turno = random.Next(1, Desks + 1);
            solicito = false;
        }
        for (var k = 1; k <= Desks; k++)
        {
            turnos[k - 1].Active = turno == k;
            if (Running)
                SendSignal(new(k), turno == k);
        }
    }

    /// <summary>Output "O:0.0" held on asks once; each further turn needs it off and on again.</summary>
    void Solicitar() => solicito |= pregunta.Fires(Salida(0));
}
