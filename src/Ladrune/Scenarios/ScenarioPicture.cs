using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Scenarios;

/// <summary>A still picture of a scenario's plant.</summary>
sealed class ScenarioPicture : Image
{
    /// <summary>How long a picture drawn before the next frame waits for that frame, which shows where it goes.</summary>
    static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(50);

    readonly ManualResetEventSlim composed = new();
    IDisposable? awaitingFrame;
    (int Scenario, string[] On) shown;

    public ScenarioPicture() => (Covers, Background, Radius, Surround) = (true, Colors.Page, 6, Colors.Card);

    /// <summary>
    /// A picture that nobody has asked for yet is drawn off the frame thread, and turned into pixels there too at the
    /// size and place that the next frame gives it, so that the frame which shows it only copies them. It appears when it
    /// is ready. Tags given as on, such as "O:0.0", show the plant running with them at 1.
    /// </summary>
    public void Show(int scenario, string[]? on = null)
    {
        shown = (scenario, on ?? []);
        Art = PlantCatalog.DrawnPicture(scenario, World.Current.Language, on);
        if (Art is not null)
            return;
        composed.Reset();
        awaitingFrame ??= World.Current.Ui.Composed.Subscribe(OnComposed);
        World.Current.Run(DrawAsync(shown, World.Current.Language));
    }

    void OnComposed()
    {
        StopAwaitingFrame();
        composed.Set();
    }

    void StopAwaitingFrame()
    {
        awaitingFrame?.Dispose();
        awaitingFrame = null;
    }

    async Task DrawAsync((int Scenario, string[] On) wanted, Language language)
    {
        var picture = await World.Current.Get<Worker>().Compute(() =>
        {
            var art = PlantCatalog.Picture(wanted.Scenario, language, wanted.On);

            // Off screen, or drawn where pictures are not composed, it is turned into pixels when it is first shown.
            if (composed.Wait(FrameWait) && Spot is { } spot)
                art.Prepare(spot);
            return art;
        });
        StopAwaitingFrame();
        if (shown == wanted)
            Art = picture;
    }
}
