namespace Ladrune.Plants;

/// <summary>
/// A pneumatic cylinder that points down from its node, which is the middle of the cap that the rod comes out of; turn
/// the node to aim it. A tool goes on <see cref="Head"/>.
/// </summary>
sealed class Cylinder : Node
{
    const float Tip = 14;

    readonly float stroke;

    public Cylinder(float stroke, float bore = 48)
    {
        this.stroke = stroke;
        var barrel = stroke + 44;
        Add(Head);
        Head.Add(new Slab(bore / 3, stroke + Tip + 10, radius: 0) { Y = (stroke + Tip + 10) / 2 });
        Add(new Slab(bore, barrel - 4, radius: 0) { Y = barrel / 2 });
        Add(new Slab(bore + 10, 17, Finish.Blue) { Y = 8 });
        Add(new Slab(bore + 10, 17, Finish.Blue) { Y = barrel - 8 });
    }

    /// <summary>The end of the rod.</summary>
    public Node Head { get; } = new() { Y = -Tip };

    /// <summary>From 0, drawn in, to 1.</summary>
    public float Extension
    {
        get => (-Head.Y - Tip) / stroke;
        set => Head.Y = -Tip - value * stroke;
    }

    /// <summary>A state that takes the rod to an extension.</summary>
    public Pose To(float extension, float seconds) =>
        new Pose(seconds).Set(() => Extension, value => Extension = value, extension);

    /// <summary>Gives it an animator with one state that extends it and one, the first, that draws it in.</summary>
    public Animator Animate(string extend, string retract, float seconds = 0.35f) =>
        Attach(new Animator(retract) { [extend] = To(1, seconds), [retract] = To(0, seconds) });
}
