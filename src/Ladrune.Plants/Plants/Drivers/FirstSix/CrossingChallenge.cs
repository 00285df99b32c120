namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>
/// A level crossing whose four barriers must be down when the train passes, and up again soon after. Its warning lights
/// belong to the railway and flash while the train sensor is on.
/// </summary>
/// <param name="barriers">By coil: large right, small right, large left, small left.</param>
sealed class CrossingChallenge(Animator[] barriers, Animator Tren, Animator Luces) : SemaforoSencillo(coils: 4)
{
    /// <summary>Which barriers were lowered on time and have not been raised on time.</summary>
    readonly bool[] Pluma = new bool[barriers.Length];

    /// <summary>This train has met a barrier that was not down.</summary>
    bool unguarded;

    bool trenActivo;

    public override bool Steps => false;

    protected override void Automatic()
    {
        Stopwatch.Step(Elapsed);
        if (IsBound(1) && Acc == 0)
            Announce(true);
        if (IsBound(1) && Acc == 13)
            Announce(false);
        for (var k = 1; k <= barriers.Length; k++)
            Judge(k);

        switch (Acc)
        {
            case 1:
                unguarded = false;
                break;
            case 10:
                trenActivo = true;
                unguarded |= Pluma.Contains(false);
                break;
            case 11:
                trenActivo = false;
                break;
            case 18 when !Pluma.Contains(true):
                Stopwatch.Reset();
                WinIf(!unguarded);
                break;
        }
        if (LoseIfUnbound())
            Stopwatch.Clear();
        MoveTrain();
    }

    protected override void Manual()
    {
        // A train that passed while nobody judged wins nothing.
        unguarded = true;
        Stopwatch.Step(Elapsed);
        for (var k = 1; k <= barriers.Length; k++)
            Lower(k, On(k));

        switch (Acc)
        {
            case 10:
                Announce(true);
                break;
            case 13:
                trenActivo = true;
                break;
            case 17:
                Announce(false);
                break;
            case 20:
                trenActivo = false;
                Stopwatch.Clear();
                break;
        }
        MoveTrain();
    }

    protected override void StoppedStep()
    {
        Tren0();
        PanelGanador.Close();
        PanelPerdedor.Close();
        Array.Clear(Pluma);
    }

    void Judge(int k)
    {
        if (On(k) && Acc is 6 or 7)
        {
            Lower(k, true);
            Pluma[k - 1] = true;
        }
        if (Off(k) && Acc is >= 1 and <= 14)
        {
            // In second 14 it still rises, but too late to count.
            Lower(k, false);
            Pluma[k - 1] &= Acc == 14;
        }
    }

    void Lower(int k, bool down) => barriers[k - 1].Play(down ? "Bajar" : "Subir");

    /// <summary>The train sensor, and with it the railway's lights.</summary>
    void Announce(bool coming)
    {
        if (coming)
            Press();
        else
            Release();
        Luces.Play(coming ? "Prendido" : "base");
    }

    /// <summary>A train that has set off finishes its trip.</summary>
    void MoveTrain()
    {
        if (trenActivo || Tren.IsFinished)
            Tren.Play(trenActivo ? "Correr" : "TrenStatico");
    }

    void Tren0()
    {
        Announce(false);
        for (var k = 1; k <= barriers.Length; k++)
            Lower(k, false);
        trenActivo = false;
        Tren.Play("TrenStatico");
    }
}
