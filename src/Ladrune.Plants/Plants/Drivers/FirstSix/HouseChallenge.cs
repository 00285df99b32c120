namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>A house whose five lights, garage door and blind must each be worked once. It is the last of the six.</summary>
sealed class HouseChallenge(params Animator[] fittings) : SemaforoSencillo(fittings.Length, fittings)
{
    const int SecondsToWin = 6;

    /// <summary>The coils that have been seen on.</summary>
    readonly bool[] Luz = new bool[fittings.Length];

    public DriverPanel PanelFelicidades { get; } = new();

    public override Goal Goal => Goal.Seconds(SecondsToWin);

    public override bool Steps => false;

    protected override void Automatic()
    {
        Manual();
        for (var k = 1; k <= Luz.Length; k++)
            Luz[k - 1] |= On(k);
        LoseIfUnbound();
        if (!Luz.Contains(false))
            Stopwatch.Step(Elapsed);
        if (Goal.IsMet(this) && PanelGanador.Show() && World.Shared<Arrivals>().IsWorthPraise())
            PanelFelicidades.Show();
    }

    protected override void Manual()
    {
        for (var k = 1; k <= Luz.Length; k++)
            Follow(k, Parts[k - 1]);
    }

    protected override void Comenzar()
    {
        base.Comenzar();
        PanelFelicidades.Rearm();
    }

    protected override void StoppedStep() => Array.Clear(Luz);

    /// <summary>Counts the wins of the last challenge: the first, and every tenth after it, is praised.</summary>
    sealed class Arrivals
    {
        int Suma;

        public bool IsWorthPraise() => Suma++ % 10 == 0;
    }
}
