namespace Ladrune.Exercises.Checker;

/// <summary>The state of a watched output. No signal ever reports <see cref="Error"/>.</summary>
enum DeviceState
{
    Deactivated,
    Activated,
    Error,
}

static class DeviceStates
{
    public static DeviceState ToDeviceState(this bool on) => on ? DeviceState.Activated : DeviceState.Deactivated;
}
