namespace Ladrune.Plants;

/// <summary>Shows a value that trails its target, as a needle or a sprung flap does.</summary>
/// <param name="share">How much of the way that is left it covers in each frame.</param>
sealed class Lag(Func<float> target, float share, Action<float> show, float start = 0) : Behaviour
{
    float value = start;

    protected override void Update() => show(value = float.Lerp(value, target(), share));
}
