namespace Ladrune.Engine;

/// <summary>
/// A box or a disc on a node. Two colliders meet when at least one of their nodes has a <see cref="Body"/>; the
/// behaviours of both nodes are told.
/// </summary>
public abstract class Collider(Vector2 size, bool round, bool isZone) : Behaviour
{
    internal readonly List<Collider> Met = [];

    public Vector2 Size { get; set; } = size;

    /// <summary>From the node to the shape's middle.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A zone only reports; a solid also holds falling bodies up. It may be switched at any time.</summary>
    public bool IsZone { get; set; } = isZone;

    /// <summary>What it overlaps or touches now.</summary>
    public IReadOnlyList<Collider> Touching => Met;

    internal Shape Shape { get; private set; }

    internal Body? Body { get; private set; }

    /// <summary>Whether it now overlaps or touches something with the tag.</summary>
    public bool Holds(string tag)
    {
        foreach (var other in Met)
        {
            if (other.Node.Tag == tag)
                return true;
        }
        return false;
    }

    internal void Locate()
    {
        Shape = Shape.Of(Size, Offset, round, Node.WorldMatrix);
        Body = Node.Find<Body>() is { IsLive: true } body ? body : null;
    }

    protected override void OnEnable() => World.Contacts.Add(this);

    protected override void OnDisable() => World.Contacts.Remove(this);
}

/// <summary>An area that things pass through.</summary>
public sealed class Zone : Collider
{
    public Zone(float width, float height) : base(new(width, height), round: false, isZone: true)
    {
    }

    public Zone(float radius) : base(new(2 * radius), round: true, isZone: true)
    {
    }
}

/// <summary>A shape that falling bodies rest on and cannot pass.</summary>
public sealed class Solid : Collider
{
    public Solid(float width, float height) : base(new(width, height), round: false, isZone: false)
    {
    }

    public Solid(float radius) : base(new(2 * radius), round: true, isZone: false)
    {
    }
}
