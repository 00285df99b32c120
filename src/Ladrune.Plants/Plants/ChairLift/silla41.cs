namespace Ladrune.Plants.ChairLift;

/// <summary>A wheelchair lift's carriage, with its safety bars and ramps, and the chairs that come to use it.</summary>
/// <param name="recorrido">From the lower stop to the upper one.</param>
/// <param name="colision_pregunta">The line at which a chair waits for the bars to rise.</param>
sealed class silla41(Axis recorrido, Animator seguro, Animator plataforma, Node colision_pregunta, Spawner sillas) : Plant
{
    /// <summary>Stage units to one unit of this plant's speeds.</summary>
    public const float Pace = 2;

    const float speed = 30;
    const float tiempo_recarga_silla = 30;

    public bool silla_abajo => recorrido.AtStart;

    public bool silla_arriba => recorrido.AtEnd;

    public bool sube_seguro => Salida(0);

    public bool despliega_plataforma => Salida(1);

    /// <summary>A chair has left, and in a while the next one comes.</summary>
    public void Recargar() => After(tiempo_recarga_silla, () => sillas.Spawn());

    protected override void Comenzar()
    {
        sillas.Spawn();
        if (!Expanded)
            recorrido.MarkHome();
    }

    protected override void Reiniciar()
    {
        StopRoutines();
        sillas.Sweep();
        if (!Expanded)
            recorrido.Reset();
    }

    protected override void Update()
    {
        seguro.Play(sube_seguro ? "subir" : "base");
        if (!sube_seguro || silla_abajo)
            colision_pregunta.Active = !sube_seguro;
        plataforma.Play(despliega_plataforma ? "poner" : "base_p");
        if (Salida(2))
            recorrido.Travel += speed * Pace * Delta;
        if (Salida(3))
            recorrido.Travel -= speed * Pace * Delta;
    }
}
