namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>A traffic light that must go through green, yellow and red on time, three times.</summary>
sealed class TrafficLightChallenge(Node LuzVerde, Node LuzAmarillo, Node LuzRoja) : SemaforoSencillo(coils: 3)
{
    const int Cycles = 3;
    const int Red = 3;

    /// <summary>By coil. Each change may come in its second or in the next.</summary>
    readonly (Node Lamp, int From, int To)[] lamps = [(LuzVerde, 0, 6), (LuzAmarillo, 6, 10), (LuzRoja, 10, 16)];

    /// <summary>In this cycle a coil has been off in its turn, or on in another's.</summary>
    bool spoiled;

    public override Goal Goal => Goal.Cycles(Cycles);

    public override bool Steps => false;

    protected override void Automatic()
    {
        Stopwatch.HeldStep(Elapsed);
        for (var k = 1; k <= lamps.Length; k++)
        {
            if (IsBound(k))
                Judge(k);
        }
        WinIf(Goal.IsMet(this));
        if (LoseIfUnbound())
            Stopwatch.Clear();
    }

    protected override void Manual()
    {
        for (var k = 1; k <= lamps.Length; k++)
            lamps[k - 1].Lamp.Active = On(k);
    }

    protected override void StoppedStep() => Sem0();

    void Judge(int k)
    {
        var (lamp, from, to) = lamps[k - 1];
        if (Acc == from || Acc == from + 1)
            lamp.Active = true;
        if (Acc == to + 1 || Off(k))
            lamp.Active = false;
        Stopwatch.stopwatchActive |= On(k);

        if (Acc > from + 1 && Acc < to)
            spoiled |= On(1) != (k == 1) || On(2) != (k == 2) || On(3) != (k == 3);
        if (k == Red && (Acc == to + 1 || (Acc == to && Off(k))))
            EndCycle();
    }

    void EndCycle()
    {
        if (!spoiled)
            Secuencia2++;
        spoiled = false;
        Stopwatch.Clear();
    }

    void Sem0()
    {
        spoiled = false;
        foreach (var (lamp, _, _) in lamps)
            lamp.Active = false;
    }
}
