using System.Runtime.CompilerServices;
namespace Ladrune.Engine;

/// <summary>
/// An object of the scene tree: a pose, children, and the behaviours that act for it. On a stage y points up and
/// angles are degrees counter-clockwise.
/// </summary>
public class Node
{
    bool isRoot;
    bool active = true;

    public Node()
    {
        Children = new(child => Add(child));
        Behaviours = new(behaviour => Attach(behaviour));
    }

    /// <summary>What scripts and searches call this object.</summary>
    public string Name { get; set; } = "";

    /// <summary>The kind of thing that contacts and searches recognise.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public Members<Node> Children { get; }

    public Members<Behaviour> Behaviours { get; }

    /// <summary>This object's own switch. Changing it enables or disables the behaviours below it at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (SetActive(value))
                Propagate();
        }
    }

    /// <summary>Makes <see cref="Active"/> follow a condition, tested after every step while the parent is shown.</summary>
    public Func<bool>? When
    {
        get;
        set
        {
            field = value;
            if (Parent is { IsShown: true })
                World.Current.TreeChanged();
        }
    }

    /// <summary>In a world, and active together with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>From 0 to 1; it multiplies down the tree.</summary>
    public float Opacity { get; set; } = 1;

    public virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>From this object's coordinates to those of the stage it stands on.</summary>
    public virtual Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse)
            ? Vector2.Transform(value, inverse)
            : value;
    }

    /// <summary>In [0, 360).</summary>
    public float WorldRotation
    {
        get
        {
            var matrix = WorldMatrix;
            return (float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11)) + 360) % 360;
        }
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    bool ShouldShow => !IsDestroyed && active && (isRoot || Parent is { IsShown: true });

    /// <summary>Moves by a vector given in this object's own, rotated axes.</summary>
    public void Translate(Vector2 by) =>
        Position += Vector2.Transform(by, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    /// <summary>Puts the child in front of the others, taking it from its old parent, and returns it.</summary>
    public T Add<T>(T child) where T : Node => Insert(Children.Count - (child.Parent == this ? 1 : 0), child);

    public T Insert<T>(int index, T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Unlink();
        child.Parent = this;
        Children.Items.Insert(index, child);
        OnChildrenChanged();
        if (IsShown)
        {
            World.Current.TreeChanged();
            child.Decide();
        }
        child.Propagate();
        return child;
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Node = this;
        Behaviours.Items.Add(behaviour);
        if (IsShown)
            World.Current.TreeChanged();
        behaviour.Sync();
        return behaviour;
    }

    /// <summary>Moves under another parent without moving on the stage.</summary>
    public void Reparent(Node parent)
    {
        var pose = WorldMatrix;
        if (Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
            pose *= inverse;
        var width = new Vector2(pose.M11, pose.M12).Length();
        Position = pose.Translation;
        Rotation = float.RadiansToDegrees(MathF.Atan2(pose.M12, pose.M11));
        Scale = new(width, width == 0 ? Scale.Y : pose.GetDeterminant() / width);
        parent.Add(this);
    }

    /// <summary>Leaves the tree, disabled but whole, so that it can be added again.</summary>
    public void Detach()
    {
        Unlink();
        Propagate();
    }

    /// <summary>Disables and removes this object and all below it for good. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Propagate();
        Unlink();
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var behaviour in node.Behaviours.ToList())
                behaviour.RunDestroy();
        }
    }

    public void Destroy(double afterSeconds) => World.Current.After(afterSeconds, Destroy);

    public void DestroyChildren()
    {
        while (Children.Count > 0)
        {
            var last = Children[^1];
            last.Destroy();
            last.Unlink();
        }
    }

    /// <summary>This object and all below it, shown or not, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>The shown objects with the tag, from here down.</summary>
    public List<Node> FindByTag(string tag) => [.. Subtree().Where(node => node.IsShown && node.Tag == tag)];

    /// <summary>The first shown object with the name, from here down.</summary>
    public Node? FindByName(string name) => Subtree().FirstOrDefault(node => node.IsShown && node.Name == name);

    public T? Find<T>() where T : Behaviour
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T found)
                return found;
        }
        return null;
    }

    /// <summary>This object or its nearest ancestor of the type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal static Node NewRoot() => new() { isRoot = true, IsShown = true };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ApplyCondition()
    {
        if (When is not null && Parent is { IsShown: true })
            Active = When();
    }

    /// <summary>Draws this object in its own coordinates, behind its children. It runs every frame and changes nothing.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    /// <summary>Draws the children; overridden to clip them or to draw over them.</summary>
    protected internal virtual void PaintChildren(Painter painter)
    {
        foreach (var child in Children)
            painter.Draw(child);
    }

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    void Unlink()
    {
        if (Parent is not { } parent)
            return;
        Parent = null;
        parent.Children.Items.Remove(this);
        parent.OnChildrenChanged();
        if (parent.IsShown)
            World.Current.TreeChanged();
    }

    /// <summary>Settles the whole subtree before any behaviour hears of it, and wakes all before it enables any.</summary>
    void Propagate()
    {
        if (ShouldShow == IsShown)
            return;
        List<Behaviour> affected = [];
        Mark(affected);
        World.Current.TreeChanged();
        foreach (var behaviour in affected)
            behaviour.Wake();
        foreach (var behaviour in affected)
            behaviour.Sync();
    }

    void Mark(List<Behaviour> affected)
    {
        if (ShouldShow == IsShown)
            return;
        IsShown = !IsShown;
        affected.AddRange(Behaviours.Items);
        foreach (var child in Children)
        {
            if (IsShown)
                child.Decide();
            child.Mark(affected);
        }
    }

    /// <summary>Tests the condition of an object about to be shown, so that it never appears for one frame by mistake.</summary>
    void Decide()
    {
        if (When is not null)
            World.Current.Guard(static node => node.SetActive(node.When!()), this);
    }

    bool SetActive(bool value)
    {
        if (active == value)
            return false;
        active = value;
        Parent?.OnChildrenChanged();
        return true;
    }
}
