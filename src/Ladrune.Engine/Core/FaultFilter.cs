namespace Ladrune.Engine;

/// <summary>
/// Passes a fault on once a minute, however often it recurs. One that strikes on every frame would otherwise push
/// everything else out of the logs within seconds, its own cause included.
/// </summary>
public sealed class FaultFilter(Action<Exception> report)
{
    const double QuietSeconds = 60;

    // The message is left out, since it may quote a value that keeps changing.
    readonly Dictionary<(Type Kind, string? Place), double> quietUntil = [];

    public void Report(Exception error)
    {
        var (fault, now) = ((error.GetType(), error.StackTrace ?? error.Message), World.Current.Time);
        if (now < quietUntil.GetValueOrDefault(fault))
            return;
        quietUntil[fault] = now + QuietSeconds;
        report(error);
    }
}
