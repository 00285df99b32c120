/*
 * Runs the application, joined by the bench's tour if asked.
 */
using Ladrune.Desktop;
using Ladrune.Services;

return Launcher.Run(DataFolder.DefaultPath, app =>
{
    app.Start();
    BenchTour.JoinIfAsked(app);
});
