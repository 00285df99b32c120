/*
 * Stores the clock's ticks at the first start and works out the time left from them at each
 * update, so nothing is accumulated between frames or runs.
 */
using Ladrune.Services;

namespace Ladrune.App.Standalone.Timing;

/// <summary>
/// A countdown from the first time it was ever started. It goes on while Ladrune is closed, and never restarts.
/// </summary>
sealed class Temporizador(Label timerText, Preferences preferences, TimeProvider clock, float totalTime = 60) : Behaviour
{
    const string StartKey = "TimerStartTime";
    const string LeftKey = "TimerCurrentTime";

    long startTime;
    double currentTime;
    int shownSeconds = -1;

    double Left => totalTime - ((double)clock.GetLocalNow().Ticks - startTime) / TimeSpan.TicksPerSecond;

    protected override void Start()
    {
        if (!preferences.Has(StartKey))
            preferences.Set(StartKey, $"{clock.GetLocalNow().Ticks}");
        // A stored text that is not a number leaves currentTime at 0, and Update then returns at
        // once.
        if (long.TryParse(preferences.GetString(StartKey), out startTime))
            currentTime = Left;
    }

    protected override void Update()
    {
        if (currentTime <= 0)
            return;
        currentTime = Math.Max(0, Left);
        // The pass that reaches exactly 0 goes on even when 0 is already shown, so that the stored
        // time ends at 0.
        if ((int)currentTime == shownSeconds && currentTime > 0)
            return;
        shownSeconds = (int)currentTime;
        timerText.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
        preferences.Set(LeftKey, (float)currentTime);
    }
}
