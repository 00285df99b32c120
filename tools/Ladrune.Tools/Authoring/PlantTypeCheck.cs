using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Authoring;

/// <summary>What a plant writes, its callouts and its own captions, can be read in the simulator's usual view.</summary>
static class PlantTypeCheck
{
    /// <summary>The least height of type, in pixels, in a window of 1280 x 720 with the plant beside the ladder.</summary>
    public const float Smallest = 12;

    [ContentCheck]
    static IEnumerable<string> Type()
    {
        var zoom = UsualZoom();
        var world = World.Current;
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        foreach (var scenario in PlantCatalog.Built)
        {
            for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
            {
                var view = world.Ui.Overlay.Add(new PlantView(scenario, version));
                view.Place(new(0, 0, PlantScene.Width * zoom, PlantScene.Height * zoom));
                foreach (var language in new[] { Language.Spanish, Language.English })
                {
                    world.Language = language;
                    foreach (var text in view.Record().Type.Where(text => text.Size * zoom < Smallest - 0.05f).DistinctBy(text => text.Text))
                    {
                        yield return $"{ScenarioSheet.FolderOf(scenario)}, version {version}, in {language}: \"{text.Text}\" is drawn at "
                            + $"{text.Size * zoom:0.0} px by {text.Owner.GetType().Name}; it needs {Smallest / zoom:0.0} stage units";
                    }
                }
                view.Destroy();
            }
        }
    }

    /// <summary>The stage's scale in a window of 1280 x 720 with the plant beside the ladder, which a player finds.</summary>
    public static float UsualZoom() => Task.Run(() =>
    {
        using var player = new Player();
        player.Play("start\nscenario 38");
        player.Ui.Resize(1280, 720);
        player.Ui.Layout();
        return player.World.Root.Subtree().OfType<PlantView>().Single(view => view.IsShown).Zoom * player.Ui.Scale;
    }).Result;
}
