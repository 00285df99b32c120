/*
 * Runs the desktop launcher over a fresh temporary folder, shows the named page or the index, and
 * deletes the folder when the run ends or throws.
 */
using Ladrune.Desktop;

namespace Ladrune.Tools.Gallery;

/// <summary><c>gallery [PAGE]</c> opens the window on a page of the gallery, or on its index, over throw-away data.</summary>
static class GalleryCommand
{
    public static int Run(Arguments arguments)
    {
        var page = arguments.Remaining.FirstOrDefault();
        // The name is checked before the folder is created, so an unknown page leaves nothing on
        // disk.
        if (page is not null && !GalleryPages.Names.Contains(page))
            throw new FormatException($"The gallery has no page {page}; it has {string.Join(", ", GalleryPages.Names)}.");

        var data = Directory.CreateTempSubdirectory("ladrune-");
        try
        {
            return Launcher.Run(data.FullName, app => Open(app.World, page));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Open(World world, string? page)
    {
        // The handler is added before the first page is shown, so errors raised through it while
        // that page opens are printed.
        world.OnError += Console.Error.WriteLine;
        world.Host.CloseRequested.Subscribe(world.Host.Quit);
        world.Language = Language.English;
        if (page is null)
            GalleryPages.ShowIndex();
        else
            GalleryPages.Show(page);
    }
}
