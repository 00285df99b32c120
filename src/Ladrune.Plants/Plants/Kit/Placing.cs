namespace Ladrune.Plants;

/// <summary>What a parts list says of a node in passing. Each hands the node back.</summary>
static class Placing
{
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new(x, y);
        return node;
    }

    /// <summary>It turns at so many degrees a second, counter-clockwise, while the condition holds.</summary>
    public static T Spinning<T>(this T node, float degreesPerSecond, Func<bool>? when = null) where T : Node
    {
        node.Attach(new Spin(() => when is null || when() ? degreesPerSecond : 0));
        return node;
    }
}
