namespace Ladrune.Engine;

/// <summary>
/// Makes a node something that zones and solids notice. Unless it <see cref="Falls"/>, only code and clips move it; one
/// that falls may be moved by them as well.
/// </summary>
public sealed class Body : Behaviour
{
    /// <summary>Whether gravity, forces and solids move it.</summary>
    public bool Falls { get; set; }

    public float GravityScale { get; set; } = 1;

    public bool LockX { get; set; }

    public bool LockY { get; set; }

    public bool LockRotation { get; set; } = true;

    /// <summary>In stage units a second.</summary>
    public Vector2 Velocity { get; set; }

    internal Vector2 Force { get; set; }

    /// <summary>
    /// Accelerates it for the next step, in stage units a second squared; every body counts as one unit of mass.
    /// </summary>
    public void AddForce(Vector2 force) => Force += force;
}
