namespace Ladrune.Plants;

/// <summary>A drawn part of a plant. The origin of its SVG's viewBox lies on the node, and it turns about that point.</summary>
class Part : Sprite
{
    public Part((Art Art, Vector2 Pivot) drawing) : base(drawing.Art) => Pivot = drawing.Pivot;

    /// <summary>The file content/scenarios/NNN/NAME.svg.</summary>
    public Part(int scenario, string name) : this(PlantArt.Load(scenario, name))
    {
    }

    /// <summary>The file content/art/kit/NAME.svg.</summary>
    public static Part FromKit(string name) => new(PlantArt.Load($"art/kit/{name}.svg"));
}
