namespace Ladrune.Plants.Drivers;

/// <summary>
/// A part worked by two coils, one that takes it out and one that brings it back (a blade down and up, a press down and
/// up). Out alone holds it out, back alone or neither holds it in, and both at once, as a cycle that passes in one
/// instant leaves them, make it stroke out and back again and again.
/// </summary>
sealed class DoubleStroke(Drive outward, Drive back, Action<float> set, float period = 1f) : Behaviour
{
    float phase;

    public float Extension { get; private set; }

    protected override void Update()
    {
        if (outward.IsOn && back.IsOn)
        {
            phase = (phase + Delta / period) % 1;
            Extension = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * phase);
        }
        else
        {
            phase = 0;
            Extension = outward.Level * (1 - back.Level);
        }
        set(Extension);
    }
}
