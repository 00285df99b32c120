/*
 * Caches a walk of the node tree as one behaviour list per phase plus the nodes that have a
 * condition. World.Step calls Update, then ApplyConditions after the routines; both go through
 * Refresh, which walks the tree again only after Invalidate.
 */
using System.Runtime.CompilerServices;
namespace Ladrune.Engine;

/// <summary>The shown tree flattened into what each step visits, listed anew only when the tree changes.</summary>
sealed class Schedule
{
    /// <summary>
    /// Indexed by the numeric Phase, so its values must run from 0 without gaps.
    /// </summary>
    readonly List<Behaviour>[] phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Behaviour>())];
    readonly List<Node> conditional = [];
    bool stale = true;

    /// <summary>
    /// Only sets a flag, so a tree change made by a behaviour leaves the lists being enumerated
    /// alone.
    /// </summary>
    public void Invalidate() => stale = true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Update(Node root)
    {
        Refresh(root);
        var world = World.Current;
        foreach (var phase in phases)
        {
            foreach (var behaviour in phase)
                world.Guard(static b => b.RunStart(), behaviour);
        }
        foreach (var phase in phases)
        {
            foreach (var behaviour in phase)
                world.Guard(static b => b.RunUpdate(), behaviour);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ApplyConditions(Node root)
    {
        Refresh(root);
        var world = World.Current;
        foreach (var node in conditional)
            world.Guard(static n => n.ApplyCondition(), node);
    }

    void Refresh(Node root)
    {
        if (!stale)
            return;
        // Reset before the walk, so that an invalidation during it is kept for the next Refresh.
        stale = false;
        conditional.Clear();
        foreach (var phase in phases)
            phase.Clear();
        Collect(root);
    }

    void Collect(Node node)
    {
        // Tested before IsShown, so that a hidden node's condition is still applied and can
        // change; its descendants are skipped meanwhile.
        if (node.When is not null)
            conditional.Add(node);
        if (!node.IsShown)
            return;
        foreach (var behaviour in node.Behaviours)
            phases[(int)behaviour.Phase].Add(behaviour);
        foreach (var child in node.Children)
            Collect(child);
    }
}
