namespace Ladrune.Plants.BoxStore;

/// <summary>
/// The platform that climbs the mast and reaches into the rack, one axis at a time. It reports the place it last passed
/// from when its arm comes fully in until the arm is fully out.
/// </summary>
sealed class Plataforma_34(Axis vertical, Axis horizontal, Node agarre) : Plant
{
    /// <summary>The tags of the marks on the mast, from place 1 up.</summary>
    public static readonly string[] Places = [BoxStoreZones.Activador3, BoxStoreZones.Activador2, BoxStoreZones.Activador1, BoxStoreZones.Activador9];

    const float ajuste_velocidad = 85;
    const float Pause = 2;

    double canUpAt;
    double canDownAt;
    int lugar = 1;
    bool leer_lugar;

    /// <summary>What it writes to "B:0".</summary>
    public int Reading => leer_lugar ? lugar : 0;

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        (leer_lugar, lugar) = (false, 1);
        vertical.MarkHome();
        horizontal.MarkHome();
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        (leer_lugar, lugar) = (false, 1);
        vertical.Reset();
        horizontal.Reset();
    }

    protected override void Update()
    {
        if (Memory.BinaryFile[0].Value != Reading)
            Memory.ModificarMemoria("B:0", Reading);
        agarre.Active = Salida(5);
        if (!Reach())
            Climb();
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == BoxStoreZones.Activador4)
            canUpAt = World.Time + Pause;
        else if (other.Tag == BoxStoreZones.Activador5)
            canDownAt = World.Time + Pause;
        else if (Array.IndexOf(Places, other.Tag) is >= 0 and var place)
            lugar = place + 1;
    }

    /// <summary>Whether the arm moved.</summary>
    bool Reach()
    {
        var before = horizontal.Travel;
        horizontal.Drive(towardsStart: Salida(3), towardsEnd: Salida(4), ajuste_velocidad);
        var moved = Math.Abs(horizontal.Travel - before) > 0.001f;
        if (moved && (horizontal.AtStart || horizontal.AtEnd))
            leer_lugar = horizontal.AtStart;
        return moved;
    }

    void Climb()
    {
        if (Salida(1))
            vertical.Travel += World.Time >= canUpAt ? ajuste_velocidad * Delta : 0;
        else if (Salida(2) && World.Time >= canDownAt)
            vertical.Travel -= ajuste_velocidad * Delta;
    }
}
