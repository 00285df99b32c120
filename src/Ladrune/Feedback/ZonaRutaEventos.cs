namespace Ladrune.Feedback;

/// <summary>
/// Reports the clicks on a button of the learning route. Its event is held in <see cref="marcarEvento"/>: part p (1 or 2),
/// unit u (1 to 3) and step s (1 to 5, which is also the kind) make 15(p - 1) + 5(u - 1) + (s - 1).
/// </summary>
sealed class ZonaRutaEventos : Behaviour
{
    public const int Count = 30;

    static readonly string[] Kinds = ["Video", "Leccion", "Examen", "Ejercicio", "Trofeo"];

    /// <summary>Each event's report is made once, at its first click, and kept for the later ones.</summary>
    readonly Action?[] reports = new Action?[Count];

    Button? boton;

    /// <summary>The button's event; one outside 0 to 29 sends nothing.</summary>
    public int marcarEvento { get; set; } = -1;

    /// <summary>The event of step s of the route's course, where the six courses are the units of two parts.</summary>
    public static int Of(int course, int step) => (5 * course) + step - 1;

    /// <summary>The event's name, as the reports count it.</summary>
    public static string NameOf(int evento)
    {
        var (p, u, s) = ((evento / 15) + 1, (evento % 15 / 5) + 1, (evento % 5) + 1);
        return $"Aprendizaje_Ladrune_{Kinds[s - 1]}_{u}_{s}_P{p}";
    }

    public void EnviarEvento()
    {
        if (marcarEvento is < 0 or >= Count)
            return;
        World.After(0, reports[marcarEvento] ??= EnviadorEvento.Report(NameOf(marcarEvento)));
    }

    protected override void Awake()
    {
        boton = Node as Button;
        if (boton is not null)
            boton.OnClick += EnviarEvento;
    }
}
