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
