using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Scenarios;

/// <summary>A still picture of a scenario's plant, or a sign that it is not built.</summary>
sealed class ScenarioPicture : Image
{
    readonly Glyph missing;
    int shown;

    public ScenarioPicture()
    {
        (Covers, Background, Radius, Surround) = (true, Colors.Page, 6, Colors.Card);
        missing = Add(new Glyph(PlantCard.Barrier, 40) { Color = Colors.Track, Active = false });
    }

    /// <summary>A picture that nobody has asked for yet is drawn off the frame thread, and appears when it is ready.</summary>
    public void Show(int scenario)
    {
        shown = scenario;
        missing.Active = !PlantCatalog.IsBuilt(scenario);
        Art = PlantCatalog.DrawnPicture(scenario, World.Current.Language);
        if (Art is null && !missing.Active)
            World.Current.Run(DrawAsync(scenario, World.Current.Language));
    }

    async Task DrawAsync(int scenario, Language language)
    {
        var picture = await World.Current.Get<Worker>().Compute(() => PlantCatalog.Picture(scenario, language));
        if (shown == scenario)
            Art = picture;
    }
}
