using Ladrune.App.Menu;
using Ladrune.App.Music;
using Ladrune.Plants;
using Ladrune.Scenarios;
using Ladrune.Services;

namespace Ladrune.App.Opening;

/// <summary>
/// Brings in the main scene after a sign-in. It belongs to no scene, so it is still there to finish afterwards.
/// </summary>
sealed class Loading
{
    bool loading;

    public static Loading instance => World.Current.Shared<Loading>();

    /// <summary>Raised once after each sign-in, when the main scene is up.</summary>
    public Signal OnMainSceneLoaded { get; } = new();

    public void Llamado()
    {
        if (!loading)
            World.Current.Run(LoadAsync());
    }

    /// <summary>Reads the menu's pictures and songs off the frame thread. The pictures stay cached while they are held.</summary>
    public static Art[] Prepare(Language language)
    {
        // Drawing the first plant also compiles most of the code that opening any other takes; nothing falls in it.
        PlantCatalog.Picture(PlantCatalog.Built.First(), language);
        Fall();
        foreach (var song in MusicAlbum.All.SelectMany(album => album.musics))
            _ = song.audioClip;
        return [.. Areas.All.Select(area => Art.Load(area.Picture))];
    }

    /// <summary>Lets a box drop onto a floor, so that the first plant in which things fall need not compile the solver.</summary>
    static void Fall()
    {
        using var world = new World();
        var stage = world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height));
        stage.Add(new Node { Behaviours = { new Solid(400, 20) } }.At(0, -100));
        stage.Add(new Node { Behaviours = { new Solid(20, 20), new Body { Falls = true } } });
        world.Advance(0.1);
    }

    async Task LoadAsync()
    {
        var world = World.Current;
        loading = true;
        PantallaCarga.instancia.ActivarCarga();
        try
        {
            var language = world.Language;
            var pictures = world.Get<Worker>().Compute(() => Prepare(language));
            // A damaged song or picture is reported, and keeps nobody from the menu.
            world.Run(pictures);
            await world.Scenes.Load(() => new MainScene(), () => Task.WhenAny(pictures)).Completion;
            GC.KeepAlive(pictures);
        }
        finally
        {
            loading = false;
            PantallaCarga.instancia.DesactivarCarga();
        }
        OnMainSceneLoaded.Raise();
        world.Get<Log>().Debug($"Loading scene async end");
    }
}
