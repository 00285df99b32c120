namespace Ladrune.Plants;

/// <summary>
/// An amount from 0 to a top, such as a humidity, that effects change in steps, each at its own pace. Each effect counts
/// only the time that it acts, so that none takes another's turn; and the losses of a frame are taken before its gains,
/// whatever the order of the effects, so that an empty room that a fall and a rise reach together just rises.
/// </summary>
sealed class Measure(float start, float top = 100)
{
    readonly List<Effect> effects = [];

    public float Value { get; set; } = start;

    /// <summary>An effect that changes the amount by a step for each period that it has acted.</summary>
    public void Add(float step, float seconds, Func<bool> acts) => effects.Add(new(step, seconds, acts));

    /// <summary>From now on every effect counts its period from the start.</summary>
    public void Restart(float value)
    {
        Value = value;
        foreach (var effect in effects)
            effect.Counted = 0;
    }

    public void Step(float elapsed)
    {
        var (gain, loss) = (0f, 0f);
        foreach (var effect in effects)
        {
            if (!effect.Due(elapsed))
                continue;
            if (effect.Step > 0)
                gain += effect.Step;
            else
                loss -= effect.Step;
        }
        Value = Math.Min(top, Math.Max(0, Value - loss) + gain);
    }

    sealed class Effect(float step, float seconds, Func<bool> acts)
    {
        /// <summary>Sixty frames of a float's 1/60 s fall just short of a second.</summary>
        const float Rounding = 1e-4f;

        public float Step => step;

        public float Counted { get; set; }

        /// <summary>Counts a frame while it acts; what passes the period is dropped.</summary>
        public bool Due(float elapsed)
        {
            if (!acts())
                return false;
            Counted += elapsed;
            if (Counted < seconds - Rounding)
                return false;
            Counted = 0;
            return true;
        }
    }
}
