namespace Ladrune.Tools.Stress;

/// <summary>Chooses what to point at: something within reach, and the likelier the less it has been tried.</summary>
sealed class Aim(Random random)
{
    const int Tries = 40;

    readonly Dictionary<(Type, Type?, string), int> uses = [];

    /// <summary>The front dialog, or else the whole window.</summary>
    public static Widget Front => Ui.Screen.Subtree().OfType<Dialog>().LastOrDefault(dialog => dialog.IsShown) ?? Ui.Screen;

    static Ui Ui => World.Current.Ui;

    public Vector2 Anywhere() => Within(new(0, 0, Ui.Size.X, Ui.Size.Y));

    /// <summary>One of the controls, drop zones and hotspots that suit; null if none is within reach.</summary>
    public Spot? At(Func<Node, bool> suits)
    {
        Ui.Layout();
        var window = new Rect(0, 0, Ui.Size.X, Ui.Size.Y);
        var candidates = Front.Subtree()
            .Where(node => node is Control { Enabled: true } or DropZone or Hotspot && node.IsShown && suits(node))
            .Where(node => BoundsOf(node).Overlaps(window))
            .OrderBy(node => -Math.Log(random.NextDouble()) * Math.Sqrt(1 + uses.GetValueOrDefault(KindOf(node))));
        foreach (var node in candidates.Take(Tries))
        {
            var point = Within(BoundsOf(node));
            if (Ui.WidgetAt(point) is not { } hit || !Lands(hit, node))
                continue;
            uses[KindOf(node)] = uses.GetValueOrDefault(KindOf(node)) + 1;
            return new(node, point);
        }
        return null;
    }

    static bool Lands(Widget hit, Node node) => node switch
    {
        Hotspot => node.IsWithin(hit),
        Control => hit.Closest<Control>() == node,
        _ => hit.IsWithin(node),
    };

    static (Type, Type?, string) KindOf(Node node) => (node.GetType(), node.Closest<Dialog>()?.GetType(), Spot.NameOf(node));

    static Rect BoundsOf(Node node) => node is Hotspot hotspot && node.Closest<Stage>() is { } stage
        ? hotspot.Box.Transform(hotspot.WorldMatrix * stage.View * stage.ScreenMatrix)
        : (node as Widget)?.ScreenBounds ?? default;

    Vector2 Within(Rect area) => new(area.X + random.NextSingle() * area.Width, area.Y + random.NextSingle() * area.Height);
}

/// <summary>A point of the window, and what lies there if it was aimed at.</summary>
readonly record struct Spot(Node? Node, Vector2 Point)
{
    public static string NameOf(Node node) => node.Name != "" ? node.Name : (node as Button)?.Text.En ?? "";

    public override string ToString() =>
        $"{(Node is null ? "" : $"{Node.GetType().Name} \"{NameOf(Node)}\" ")}at {Point.X:0}, {Point.Y:0}";
}
