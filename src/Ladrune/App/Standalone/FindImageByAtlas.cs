/*
 * Checks once, at start, that the folder and then the picture exist, so the warning tells which
 * name is wrong, and only then walks the whole tree for matches. Nodes added later are not
 * examined.
 */
using Ladrune.Services;

namespace Ladrune.App.Standalone;

/// <summary>A development aid that logs everything that shows one picture. An atlas is a folder of content/.</summary>
sealed class FindImageByAtlas(string atlasName, string spriteName) : Behaviour
{
    protected override void Start()
    {
        var log = World.Get<Log>();
        var file = $"{atlasName}/{spriteName}.svg";
        if (!Directory.Exists(Content.PathOf(atlasName)))
            log.Warn("No se encontró el Sprite Atlas especificado: " + atlasName);
        else if (!Content.Exists(file))
            log.Warn($"No se encontró el sprite: {spriteName} en el atlas: {atlasName}");
        else
            Search(Art.Load(file), log);
    }

    void Search(Art art, Log log)
    {
        // A match needs an Art equal to the one just loaded. There is no IsShown test, so being
        // hidden doesn't exclude a node.
        foreach (var image in World.Root.Subtree().OfType<Image>().Where(image => image.Art == art))
            log.Info("Encontrado en componente Image: " + image.Name);
        foreach (var sprite in World.Root.Subtree().OfType<Sprite>().Where(sprite => sprite.Art == art))
            log.Info("Encontrado en componente Sprite: " + sprite.Name);
        log.Info("Búsqueda completa para el sprite: " + spriteName);
    }
}
