using Ladrune.Tools.Play;

namespace Ladrune.Tests;

/// <summary>What a test looks up in the world that a play script has built.</summary>
static class PlayerPlants
{
    /// <summary>The one behaviour of this kind in the world: the plant, or a piece of which there is only one.</summary>
    public static T The<T>(this Player player) where T : Behaviour =>
        player.World.Root.Subtree().Select(node => node.Find<T>()).OfType<T>().Single();

    /// <summary>Every behaviour of this kind in the world, such as the pieces on a line.</summary>
    public static IEnumerable<T> All<T>(this Player player) where T : Behaviour =>
        player.World.Root.Subtree().Select(node => node.Find<T>()).OfType<T>();
}
