using Ladrune.Scenarios;

namespace Ladrune.Plants;

/// <summary>A drawn part of a plant. The origin of its SVG's viewBox lies on the node, and it turns about that point.</summary>
class Part : Sprite
{
    public Part((Art Art, Vector2 Pivot) drawing) : base(drawing.Art) => Pivot = drawing.Pivot;

    /// <summary>The file content/scenarios/NNN/NAME.svg.</summary>
    public Part(int scenario, string name) : this(PlantArt.Load($"{ScenarioSheet.FolderOf(scenario)}/{name}.svg"))
    {
    }

    /// <summary>The file content/art/kit/NAME.svg.</summary>
    public static Part FromKit(string name) => new(PlantArt.Load($"art/kit/{name}.svg"));
}

/// <summary>An outlined, shaded block, centred on its node: a beam, a plate, a housing.</summary>
sealed class Slab(float width, float height, Finish finish = Finish.Steel, float radius = 3) : Part(PlantArt.Draw(
    Rect.Around(default, width + 4, height + 4),
    $"""
    <rect x='{-width / 2}' y='{-height / 2}' width='{width}' height='{height}' rx='{radius}'
          fill='{PlantArt.Paint(finish, topDown: width > height)}' {PlantArt.Outlined}/>
    """));

/// <summary>An upright steel post on a foot.</summary>
sealed class Post : Node
{
    public Post(float x, float bottom, float top, float width = 16)
    {
        Position = new(x, bottom);
        Add(new Slab(width, top - bottom, radius: 0) { Y = (top - bottom) / 2 });
        Add(new Slab(width + 18, 6, Finish.Iron, 2));
    }
}

/// <summary>The settings that many plants stand in. What is special to a plant goes in front of them.</summary>
static class Backdrops
{
    /// <summary>Where feet stand, in each of them.</summary>
    public const float Floor = -218;

    /// <summary>The underside of the workshop's roof beam.</summary>
    public const float Ceiling = 264;

    /// <summary>Wall, roof beam and floor; add <see cref="Window"/>s where the machine leaves room.</summary>
    public static Part Workshop() => Part.FromKit("workshop");

    /// <summary>Sky, clouds, far hills and grass.</summary>
    public static Part Countryside() => Part.FromKit("countryside");

    public static Part Window(float x, float y) => Part.FromKit("window").At(x, y);
}

static class Placing
{
    /// <summary>Moves the node and hands it back, for use inside a parts list.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new(x, y);
        return node;
    }
}
