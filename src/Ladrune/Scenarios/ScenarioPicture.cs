using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Scenarios;

/// <summary>A still picture of a scenario's plant.</summary>
sealed class ScenarioPicture : Image
{
    int shown;

    public ScenarioPicture() => (Covers, Background, Radius, Surround) = (true, Colors.Page, 6, Colors.Card);

    /// <summary>A picture that nobody has asked for yet is drawn off the frame thread, and appears when it is ready.</summary>
    public void Show(int scenario)
    {
        shown = scenario;
        Art = PlantCatalog.DrawnPicture(scenario, World.Current.Language);
        if (Art is null)
            World.Current.Run(DrawAsync(scenario, World.Current.Language));
    }

    async Task DrawAsync(int scenario, Language language)
    {
        var picture = await World.Current.Get<Worker>().Compute(() => PlantCatalog.Picture(scenario, language));
        if (shown == scenario)
            Art = picture;
    }
}
