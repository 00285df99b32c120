namespace Ladrune.Plants;

/// <summary>
/// A wheel, saw or roller that starts to turn when a signal comes on and goes on while it stays on. Of two signals, the one
/// that came on last wins.
/// </summary>
sealed class EdgeWheel(Node wheel)
{
    readonly Reverser drive = new();
    readonly float initialRotation = wheel.Rotation;

    /// <summary>It turns counter-clockwise.</summary>
    public bool moveLeft => drive.Direction < 0;

    /// <summary>It turns clockwise.</summary>
    public bool moveRight => drive.Direction > 0;

    /// <summary>Call it every frame; the speed is in degrees a second.</summary>
    public void Drive(bool left, bool right, float speed)
    {
        drive.Step(back: left, forward: right);
        wheel.Rotation = (wheel.Rotation - drive.Direction * speed * World.Delta) % 360;
    }

    /// <summary>Turns it back to how it stood when it was made.</summary>
    public void Reset() => wheel.Rotation = initialRotation;
}
