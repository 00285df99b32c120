/*
 * Keeps the remaining seconds in a property that a routine lowers once a second, and writes them
 * to preferences when the count restarts or the behaviour is disabled, so that OnEnable can resume
 * from there.
 */
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>Counts down the seconds until the ranking may be refreshed again, through scene changes and restarts.</summary>
sealed class TimerUpdateController(Preferences preferences) : Behaviour
{
    const string Key = "HasCooldown";

    Routine? countdown;

    public static TimerUpdateController instance => World.Get<TimerUpdateController>();

    public int Cooldown { get; private set; }

    public void Restart(int seconds)
    {
        Cooldown = Math.Max(0, seconds);
        preferences.Set(Key, Cooldown);
        // A routine left running would lower the same Cooldown as the new one, and the wait would
        // pass twice as fast.
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    protected override void Awake() => World.Provide(this);

    protected override void OnEnable() => Restart(preferences.GetInt(Key));

    protected override void OnDisable() => preferences.Set(Key, Cooldown);

    IEnumerable<Wait> CountDown()
    {
        for (; Cooldown > 0; Cooldown--)
            yield return Wait.Seconds(1);
    }
}
