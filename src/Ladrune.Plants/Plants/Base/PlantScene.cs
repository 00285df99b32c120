using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>Puts a <see cref="PlantScene"/> on a page of the catalogue.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
sealed class ScenarioAttribute(int index) : Attribute
{
    public int Index => index;

    /// <summary>Its tab on the page. The task and the grade refer to version 0.</summary>
    public int Version { get; set; }
}

/// <summary>A callout's tag, the point it names, and the middle of its label.</summary>
readonly record struct CalloutPlace(string Tag, Vector2 Target, Vector2 Label);

/// <summary>The parts list of one plant, added back to front on a stage with y up and the origin in the middle.</summary>
abstract class PlantScene : Node
{
    public const float Width = 960;
    public const float Height = 600;

    readonly List<CalloutPlace> callouts = [];

    public IReadOnlyList<CalloutPlace> Callouts => callouts;

    /// <summary>
    /// The controller that the plant is wired to: the world's <see cref="Controller"/>, or the link that its scene was
    /// handed by <see cref="Connect"/>. A world shows one plant at a time, so the link is the world's, and a part finds
    /// it from a static member of its own too.
    /// </summary>
    public static IPlantLink Wired => World.Current.Get<IPlantLink>();

    protected static bool Running => Wired.Running;

    /// <summary>Whether "O:0.k" is on, for scenery that simply follows an output.</summary>
    protected static Func<bool> Output(int k) => () => Wired.Salida[k];

    /// <summary>Whether an input is on, whoever works it; 0 is "I:0.0".</summary>
    protected static Func<bool> Input(int input) => Input(new InputNumber(input));

    /// <summary>Whether an input is on, whoever works it.</summary>
    protected static Func<bool> Input(InputNumber input) => () => Wired.IsOn(input);

    /// <summary>
    /// Wires this plant to a controller other than the world's, such as a test's. Call it before showing the scene: what is
    /// drawn first may already read it.
    /// </summary>
    public void Connect(IPlantLink link) => World.Current.Provide(link);

    /// <summary>Adds a tagged zone that shows nothing.</summary>
    protected Node AddZone(string tag, Rect area) =>
        Add(new Node { Tag = tag, Position = area.Center, Behaviours = { new Zone(area.Width, area.Height) } });

    /// <summary>Places the callout of one row of the I/O table.</summary>
    protected void Callout(string tag, (float X, float Y) target, (float X, float Y) label) =>
        callouts.Add(new(tag, new(target.X, target.Y), new(label.X, label.Y)));
}
