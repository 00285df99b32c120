using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>
/// A progress slider that fills a quarter of the way at each interval and, a second after it is full, puts its page's
/// "ready" objects in place of its "preparing" ones and turns the nine-page board to page 6.
/// </summary>
sealed class SliderController : Behaviour
{
    public required Slider slider { get; init; }

    /// <summary>The value at which the slider is full.</summary>
    public float maxValue { get; init; } = 100;

    /// <summary>Seconds between two steps.</summary>
    public float updateInterval { get; init; } = 1;

    public bool actionAt60Done { get; private set; }

    public Widget[] Desaparecer { get; init; } = [];

    public Widget[] Aparecer { get; init; } = [];

    public required TutorialIntroduccion TI { get; init; }

    /// <summary>Set from 0 to <see cref="maxValue"/>.</summary>
    public float Value
    {
        get => slider.Value * maxValue;
        set => slider.Value = value / maxValue;
    }

    /// <summary>Back to 0, and filling again.</summary>
    public void Cero()
    {
        Value = 0;
        Run(Filling());
    }

    protected override void Start() => Run(Filling());

    IEnumerable<Wait> Filling()
    {
        while (Value < maxValue)
        {
            yield return Wait.Seconds(updateInterval);
            Value = Math.Min(maxValue, Value + 25);
            if (Value >= 60 && !actionAt60Done)
            {
                actionAt60Done = true;
                World.Get<Log>().Debug($"El Slider ha alcanzado el valor de 60!");
            }
        }
        yield return Wait.Seconds(1);
        World.Get<Log>().Debug($"El Slider ha alcanzado su valor máximo después de un segundo de espera!");
        foreach (var gone in Desaparecer)
            gone.Active = false;
        foreach (var shown in Aparecer)
            shown.Active = true;
        TI.Tuto6();
    }
}
