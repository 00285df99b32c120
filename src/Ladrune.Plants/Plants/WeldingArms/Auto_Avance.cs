namespace Ladrune.Plants.WeldingArms;

/// <summary>The welding cell's coordinator, which sends the car body out once the left, the right and the centre welder
/// have each finished.</summary>
sealed class Auto_Avance(Soldador izquierdaanim, Soldador derechaanim, Soldador centroanim, Action salir) : PlantPart
{
    readonly Izquierda izquierda = new();
    readonly Derecha derecha = new();
    readonly Centro centro = new();

    public void Soldar1() => izquierdaanim.Soldar(izquierda.Levantar_Izquierda);

    public void Soldar2() => derechaanim.Soldar(derecha.Levantar_Derecha);

    public void Soldar3() => centroanim.Soldar(centro.Levantar_Derecha);

    /// <summary>Which welders have finished on the body in the cell: left, right, centre.</summary>
    public (bool, bool, bool) Listos => (izquierda.Izquierda_Lista, derecha.Derecha_Lista, centro.Centro_Lista);

    protected override void Update()
    {
        if (!izquierda.Izquierda_Lista || !derecha.Derecha_Lista || !centro.Centro_Lista)
            return;
        salir();
        izquierda.Izquierda_Lista = derecha.Derecha_Lista = centro.Centro_Lista = false;
    }
}

/// <summary>The centre welder's progress, as its animation reports it.</summary>
sealed class Centro
{
    public bool Centro_Lista { get; set; }

    public void Levantar_Derecha() => Centro_Lista = true;
}

/// <summary>One welder of the cell, which on each "soldar" swings to the body, welds a moment, comes home and reports
/// that it has finished.</summary>
sealed class Soldador(Node brazo, Node chispa, float inicio, float trabajo) : PlantPart
{
    public const float Ida = 1;
    public const float Soldadura = 1.2f;

    float? tiempo;
    Action? terminado;

    public bool Ocupado => tiempo is not null;

    public void Soldar(Action alTerminar)
    {
        if (Ocupado)
            return;
        (tiempo, terminado) = (0, alTerminar);
    }

    protected override void Start() => brazo.Rotation = inicio;

    protected override void Update()
    {
        if (tiempo is not { } t)
            return;
        t += Delta;
        var camino = Math.Clamp(Math.Min(t, 2 * Ida + Soldadura - t) / Ida, 0, 1);
        brazo.Rotation = inicio + (trabajo - inicio) * camino;
        chispa.Active = t > Ida && t < Ida + Soldadura;
        tiempo = t;
        if (t < 2 * Ida + Soldadura)
            return;
        (tiempo, brazo.Rotation, chispa.Active) = (null, inicio, false);
        terminado?.Invoke();
    }
}
