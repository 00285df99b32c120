using Ladrune.Services;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>Three fans that must start from left to right and then run together for eight seconds.</summary>
sealed class FanChallenge(params Animator[] Ventilador) : SemaforoSencillo(coils: 3, Ventilador)
{
    const int AllRunning = 30;
    const int Failed = 100;
    const int SecondsTogether = 8;

    /// <summary>A fan whose coil is on starts at these steps. Only 0, 10, 20 leads to a win.</summary>
    static readonly (int Fan, int From, int To)[] Starts =
    [
        (1, 0, 10), (1, 40, 50), (1, 60, Failed),
        (2, 10, 20), (2, 0, 40), (2, 50, Failed),
        (3, 20, AllRunning), (3, 0, 50), (3, 40, 60),
    ];

    public override Goal Goal => Goal.Seconds(SecondsTogether);

    protected override void Automatic()
    {
        Stopwatch2.Step(Elapsed);
        foreach (var (fan, from, to) in Starts)
        {
            if (Off(fan))
                Parar(Parts[fan - 1]);
            if (Advance(from, On(fan) && (from > 0 || Acc2 >= 1), to))
                Iniciar(Parts[fan - 1]);
        }
        if (Secuencia == AllRunning)
            Stopwatch.Step(Elapsed);
        Advance(AllRunning, Off(1) || Off(2) || Off(3), Failed);
        if (LoseIfUnbound())
            Stopwatch2.Clear();
        WinIf(Goal.IsMet(this));
    }

    protected override void Manual()
    {
        for (var fan = 1; fan <= Parts.Length; fan++)
        {
            Follow(fan, Parts[fan - 1]);
            if (IsBound(fan))
                World.Get<Log>().Debug($"V{fan} {(On(fan) ? "Activado" : "Desactivado")}");
        }
    }
}
