namespace Ladrune.Plants;

/// <summary>An outlined, shaded block, centred on its node: a beam, a plate, a housing.</summary>
sealed class Slab(float width, float height, Finish finish = Finish.Steel, float radius = 3) : Part(PlantArt.Draw(
    Rect.Around(default, width + 4, height + 4),
    $"""
    <rect x='{-width / 2}' y='{-height / 2}' width='{width}' height='{height}' rx='{radius}'
          fill='{PlantArt.Paint(finish, topDown: width > height)}' {PlantArt.Outlined}/>
    """));
