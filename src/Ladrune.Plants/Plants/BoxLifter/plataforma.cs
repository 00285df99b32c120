namespace Ladrune.Plants.BoxLifter;

/// <summary>
/// The lifting platform: while its output is on it goes round a closed path of points, and halts wherever it is when
/// the output goes off. A stop puts it back where it stood when the plant started or when the last run began.
/// </summary>
sealed class plataforma(Maquina_86 crear_objeto, IReadOnlyList<Vector2> puntos_Movimiento) : Plant
{
    const float distanciaMinima = 0.5f;

    int siguientePaso;
    Vector2 poseInicial;
    int pasoInicial;

    public float velocidad_movimiento { get; private set; }

    /// <summary>The point that it is heading for.</summary>
    public int SiguientePaso => siguientePaso;

    protected override void Awake() => Anotar();

    protected override void Comenzar()
    {
        if (!Expanded)
            Anotar();
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        Node.Position = poseInicial;
        siguientePaso = pasoInicial;
    }

    protected override void Update()
    {
        velocidad_movimiento = crear_objeto.velocidad_banda_2;
        if (!crear_objeto.enciende_banda_2)
            return;
        if (Vector2.Distance(Node.Position, puntos_Movimiento[siguientePaso]) < distanciaMinima)
            siguientePaso = (siguientePaso + 1) % puntos_Movimiento.Count;
        var way = puntos_Movimiento[siguientePaso] - Node.Position;
        var reach = Math.Max(0, velocidad_movimiento * Maquina_86.Pace * Delta);
        Node.Position += way.Length() <= reach ? way : Vector2.Normalize(way) * reach;
    }

    void Anotar() => (poseInicial, pasoInicial) = (Node.Position, siguientePaso);
}
