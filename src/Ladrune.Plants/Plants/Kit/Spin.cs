namespace Ladrune.Plants;

/// <summary>Turns its node at so many degrees a second, counter-clockwise.</summary>
sealed class Spin(Func<float> degreesPerSecond) : Behaviour
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond() * Delta) % 360;
}
