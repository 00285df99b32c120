namespace Ladrune.Plants;

/// <summary>
/// An amount from 0 to a top, such as a humidity, that effects change in steps. Effects of one pace keep one beat,
/// which counts while any of them acts; at each beat every effect that acts then takes its step, all at once, so that a
/// display moves by the net change of that beat and never saw-tooths between them. Effects of other paces keep beats of
/// their own. The losses of a frame are taken before its gains, so that an empty room that a fall and a rise reach
/// together just rises.
/// </summary>
sealed class Measure(float start, float top = 100)
{
    readonly List<Beat> beats = [];

    public float Value { get; set; } = start;

    /// <summary>An effect that changes the amount by a step at each beat of its pace that finds it acting.</summary>
    public void Add(float step, float seconds, Func<bool> acts)
    {
        var beat = beats.Find(beat => beat.Seconds == seconds);
        if (beat is null)
            beats.Add(beat = new(seconds));
        beat.Effects.Add((step, acts));
    }

    /// <summary>From now on every beat counts its period from the start.</summary>
    public void Restart(float value)
    {
        Value = value;
        foreach (var beat in beats)
            beat.Counted = 0;
    }

    public void Step(float elapsed)
    {
        var (gain, loss) = (0f, 0f);
        foreach (var beat in beats)
        {
            if (!beat.Due(elapsed))
                continue;
            foreach (var (step, acts) in beat.Effects)
            {
                if (!acts())
                    continue;
                if (step > 0)
                    gain += step;
                else
                    loss -= step;
            }
        }
        Value = Math.Min(top, Math.Max(0, Value - loss) + gain);
    }

    sealed class Beat(float seconds)
    {
        /// <summary>Sixty frames of a float's 1/60 s fall just short of a second.</summary>
        const float Rounding = 1e-4f;

        public float Seconds => seconds;

        public List<(float Step, Func<bool> Acts)> Effects { get; } = [];

        public float Counted { get; set; }

        /// <summary>Counts a frame while any of its effects acts; what passes the period is dropped.</summary>
        public bool Due(float elapsed)
        {
            if (!Effects.Exists(effect => effect.Acts()))
                return false;
            Counted += elapsed;
            if (Counted < seconds - Rounding)
                return false;
            Counted = 0;
            return true;
        }
    }
}
