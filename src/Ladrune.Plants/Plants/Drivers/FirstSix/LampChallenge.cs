namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>A street lamp that must be lit for the first and third quarter of every minute, for two and a half minutes.</summary>
sealed class LampChallenge(Animator Lampara, Node day, Node night) : SemaforoSencillo(coils: 1)
{
    const int Stride = 10;

    /// <summary>The seconds in which each change is due, on and off in turn. The later ones allow for a timer's drift.</summary>
    static readonly (int From, int To)[] Changes =
        [(0, 1), (15, 15), (31, 31), (45, 45), (0, 1), (15, 15), (31, 31), (45, 46), (0, 2), (15, 17)];

    /// <summary>The last change; the win then waits for the half minute.</summary>
    public override Goal Goal => Goal.Step(Changes.Length * Stride);

    protected override void Automatic()
    {
        Stopwatch.Step(Elapsed);
        if (LoseIfUnbound())
            Stopwatch.Clear();
        for (var i = 0; i < Changes.Length; i++)
        {
            var lit = i % 2 == 0;
            var due = Acc >= Changes[i].From && Acc <= Changes[i].To;
            if (Advance(i * Stride, due && (lit ? On(1) : Off(1)), (i + 1) * Stride))
                Show(lit, dark: lit);
        }
        WinIf(Goal.IsMet(this) && Acc is >= 30 and <= 32);
    }

    protected override void Manual() => Show(lit: On(1), dark: true);

    protected override void StoppedStep()
    {
        Lamp0();
        PanelGanador.Close();
    }

    void Lamp0() => Show(lit: false, dark: false);

    void Show(bool lit, bool dark)
    {
        Lampara.Play(lit ? "Prendido" : "Apagado");
        (day.Active, night.Active) = (!dark, dark);
    }
}
