namespace Ladrune.Plants.TwinLifts;

/// <summary>
/// One lift car: it goes up while its up output is on and down while its down output is on, as far as the upper and
/// the lower floor, and its two floor switches tell where it is. It moves only while the exercise runs.
/// </summary>
/// <param name="recorrido">From the lower floor, which is its rest pose, to the upper one.</param>
abstract class Elevador40(Axis recorrido) : Plant
{
    /// <summary>Stage units to one unit of the cars' speeds.</summary>
    public const float Pace = 2;

    const float speed = 60;

    public static float Speed => speed * Pace;

    public bool elevador_abajo { get; private set; }

    public bool elevador_arriba { get; private set; }

    /// <summary>At the lower floor, and not also at the upper one.</summary>
    public bool AtLowerFloor => elevador_abajo && !elevador_arriba;

    public bool AtUpperFloor => elevador_arriba && !elevador_abajo;

    public bool IsMoving => Running && ((Salida(UpOutput) && !recorrido.AtEnd) || (Salida(DownOutput) && !recorrido.AtStart));

    protected abstract int UpOutput { get; }

    protected abstract int DownOutput { get; }

    protected abstract int LowerInput { get; }

    protected abstract int UpperInput { get; }

    protected override void Comenzar()
    {
        recorrido.Reset();
        // The rest pose is on the lower floor switch, which the first scan sees on.
        (elevador_abajo, elevador_arriba) = (true, false);
        SendSignal(new(LowerInput), elevador_abajo);
        SendSignal(new(UpperInput), elevador_arriba);
    }

    protected override void Reiniciar() => recorrido.Reset();

    protected override void Update()
    {
        if (!Running)
            return;
        var delta = Speed * World.Delta;
        if (Salida(UpOutput))
            recorrido.Travel += delta;
        if (Salida(DownOutput))
            recorrido.Travel -= delta;
    }

    protected override void OnZoneEnter(Node other) => Floor(other, true);

    protected override void OnZoneLeave(Node other) => Floor(other, false);

    void Floor(Node other, bool on)
    {
        if (other.Tag == TwinLiftsZones.LowerZone)
        {
            elevador_abajo = on;
            Tell(LowerInput, on);
        }
        else if (other.Tag == TwinLiftsZones.UpperZone)
        {
            elevador_arriba = on;
            Tell(UpperInput, on);
        }
    }

    /// <summary>The controller releases every input at a stop, and the switches stay quiet until the next run.</summary>
    static void Tell(int input, bool on)
    {
        if (Running)
            SendSignal(new(input), on);
    }
}

/// <summary>The left car, on "O:0.3" up and "O:0.4" down, with its floor switches on "I:0.10" and "I:0.11".</summary>
sealed class Elevador_Izquierda_40(Axis recorrido) : Elevador40(recorrido)
{
    protected override int UpOutput => 3;

    protected override int DownOutput => 4;

    protected override int LowerInput => 10;

    protected override int UpperInput => 11;
}

/// <summary>The right car, on "O:0.8" up and "O:0.9" down, with its floor switches on "I:0.12" and "I:0.13".</summary>
sealed class Elevador_Derecha40(Axis recorrido) : Elevador40(recorrido)
{
    protected override int UpOutput => 8;

    protected override int DownOutput => 9;

    protected override int LowerInput => 12;

    protected override int UpperInput => 13;
}
