namespace Ladrune.Plants;

/// <summary>The direction of a drive that has one signal for each way. The one that came on last wins.</summary>
sealed class Reverser
{
    readonly RisingEdge conectado_atras = new();
    readonly RisingEdge conectado_adelante = new();

    /// <summary>-1 back, 1 forward, 0 at rest.</summary>
    public int Direction { get; private set; }

    /// <summary>Call it every frame.</summary>
    public void Step(bool back, bool forward)
    {
        if (conectado_atras.Fires(back))
            Direction = -1;
        if (conectado_adelante.Fires(forward))
            Direction = 1;
        if (Direction < 0 ? !back : !forward)
            Direction = 0;
    }

    /// <summary>It rests until a signal comes on anew.</summary>
    public void Stop() => Direction = 0;
}
