using Ladrune.Ladder.Cells;
using Ladrune.Services;

namespace Ladrune.Ladder.Standalone.Instructions;

/// <summary>An on-delay timer by itself. Once started it counts whole seconds up to its preset; nothing resets it.</summary>
sealed class TON : Behaviour
{
    readonly Log log = World.Get<Log>();

    public LadderLabel Preset { get; } = new();

    public LadderLabel Acc { get; } = new("0");

    public bool stopwatchActive { get; private set; }

    public bool IsDone => Clock.IsUp;

    TimerClock Clock => field ??= new(Preset, Acc);

    public void StarStopwatch() => stopwatchActive = true;

    protected override void Update()
    {
        if (stopwatchActive)
        {
            Clock.Advance(Delta);
            log.Debug($"Activado");
        }
        if (!IsDone)
            return;
        stopwatchActive = false;
        log.Debug($"Desactivado");
    }
}
