using Ladrune.Services;

namespace Ladrune.Feedback;

/// <summary>
/// Sends the event name a control gives it. Every sender here reports the same way: at the next frame, the event N with
/// one parameter N of value 1, into the local analytics log.
/// </summary>
static class EnviadorEvento
{
    public static void EnviarEvento(string nombreEvento) => World.Current.After(0, Report(nombreEvento));

    public static Action Report(string name) => () => World.Current.Get<Analytics>().LogEvent(name, name, 1);
}
