using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>A still picture of a scenario's plant, or a sign that it is not built.</summary>
sealed class ScenarioPicture : Image
{
    readonly Glyph missing;

    public ScenarioPicture()
    {
        (Covers, Background, Radius, Surround) = (true, Colors.Page, 6, Colors.Card);
        missing = Add(new Glyph(PlantCard.Barrier, 40) { Color = Colors.Track, Active = false });
    }

    public void Show(int scenario)
    {
        var built = PlantCatalog.IsBuilt(scenario);
        Art = built ? PlantCatalog.Picture(scenario, World.Current.Language) : null;
        missing.Active = !built;
    }
}
