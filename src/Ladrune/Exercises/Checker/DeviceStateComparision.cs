namespace Ladrune.Exercises.Checker;

/// <summary>An entry of a check list: it is checked while the last signal of its output reported the desired state.</summary>
record struct DeviceStateComparision(int DeviceTag, DeviceState DesiredState)
{
    public bool Check { get; set; }

    public static DeviceStateComparision On(int deviceTag) => new(deviceTag, DeviceState.Activated);

    public static DeviceStateComparision Off(int deviceTag) => new(deviceTag, DeviceState.Deactivated);
}
