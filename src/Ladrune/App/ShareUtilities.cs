/*
 * Turns the current window into a PNG in the cache folder and then opens a sheet that shows its
 * path and the message to send with it. The work starts from a posted callback, captures the
 * picture, hands the disk write to the worker and comes back to open the sheet. A failed write
 * ends in a log entry and a toast instead.
 */
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App;

/// <summary>Shares a result. A desktop has no share sheet, so the picture is saved and the learner is shown where.</summary>
static class ShareUtilities
{
    /// <summary>Captures the window once this frame is complete. The setting "share.link", if any, follows the message.</summary>
    public static void TakeScreenshotAndShare(Text message) => World.Current.Post(() =>
    {
        // An unset link is expected to read as an empty string, and the message then goes out
        // without a trailing space.
        var link = World.Current.Get<Settings>()["share.link"];
        World.Current.Run(ShareAsync(link == "" ? message : message + " " + link));
    });

    static async Task ShareAsync(Text message)
    {
        var world = World.Current;
        var folder = world.Get<DataFolder>().File("cache");
        // The name is fixed, so each share replaces the picture of the one before and the folder
        // doesn't fill up.
        var path = Path.Combine(folder, "shared img.png");
        // Captured before the first await, so the picture can't include the sheet or toast that
        // this method shows later; only the finished bytes go to the worker.
        var png = world.Ui.Capture();
        try
        {
            await world.Get<Worker>().Queue(() =>
            {
                // The cache folder may not exist yet, and creating one that does is harmless.
                Directory.CreateDirectory(folder);
                SafeFile.Replace(path, png);
            });
            world.Get<Log>().Info($"Share result: Saved, selected app: {path}");
            new SavedSheet(path, message).Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Get<Log>().Warn($"Share result: NotShared, {e.Message}");
            Toast.Show(("No se pudo guardar la captura.", "The screenshot could not be saved."), failure: true);
        }
    }

    sealed class SavedSheet : Sheet
    {
        public SavedSheet(string path, Text message) : base(("Captura guardada", "Screenshot saved"), 520) => Body.Children.Add(
        [
            new Note(("Adjunta esta imagen donde quieras compartirla:", "Attach this picture wherever you want to share it:")),
            Quoted(path),
            new Note(("Puedes acompañarla con este mensaje:", "You can send this message with it:")),
            Quoted(message),
            new Row
            {
                Gap = 8,
                Justify = Align.End,
                Children =
                {
                    new PlainButton(("Copiar mensaje", "Copy message"), () => Copy(message)),
                    new PrimaryButton(("Abrir carpeta", "Open folder"), () => OpenFolder(path)),
                },
            },
        ]);

        static Label Quoted(Text text) => new(text) { Background = Colors.Page, Radius = Theme.Radius, Padding = 12 };

        static void Copy(Text message)
        {
            World.Current.Host.Clipboard = message.ToString();
            Toast.Show(("Mensaje copiado", "Message copied"));
        }

        static void OpenFolder(string path)
        {
            // The folder that holds the picture is opened, not the picture itself, so that the
            // file can be dragged or attached from there.
            if (!World.Current.Host.OpenLink(new Uri(Path.GetDirectoryName(path)!)))
                Toast.Show(("No se pudo abrir la carpeta.", "The folder could not be opened."), failure: true);
        }
    }
}
