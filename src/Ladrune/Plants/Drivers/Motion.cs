namespace Ladrune.Plants.Drivers;

/// <summary>
/// Copies of one picture that ride a belt while it runs, evenly spaced along it, each coming back in at the far end as it
/// leaves the near one.
/// </summary>
sealed class Riders : Node
{
    readonly Node[] riders;
    readonly float span;
    float travelled;

    /// <param name="speed">In stage units a second, positive to the right.</param>
    public Riders(float left, float right, float y, int count, Func<Node> picture, Func<float> speed)
    {
        span = right - left;
        riders = [.. Enumerable.Range(0, count).Select(_ => Add(picture()))];
        Position = new(left, y);
        Place();
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                travelled = (travelled + speed() * World.Delta) % span;
                Place();
            },
        });
    }

    void Place()
    {
        foreach (var (i, rider) in riders.Index())
        {
            var x = (i * span / riders.Length + travelled) % span;
            rider.X = x < 0 ? x + span : x;
        }
    }
}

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
