using Ladrune.Plc;

namespace Ladrune.Exercises;

/// <summary>
/// The entry through which a plant's sensors reach the controller. An instance is a timed input: some time after its
/// timer starts it sends its signal, and goes on sending it until it is reset.
/// </summary>
sealed class InputDevice(InputNumber inputTag, float timeToSendSignal, InputDevice.SignalMode signalMode = default)
{
    Deadline nextTimeToSendSignal;

    public enum SignalMode
    {
        Activation,
        Deactivation,
    }

    /// <inheritdoc cref="IPlantLink.SendSignal"/>
    public static void SendSignal(InputNumber inputTag, bool active) => World.Current.Get<IPlantLink>().SendSignal(inputTag, active);

    /// <inheritdoc cref="IPlantLink.IsOn"/>
    public static bool IsOn(InputNumber inputTag) => World.Current.Get<IPlantLink>().IsOn(inputTag);

    public void StartTimer() => nextTimeToSendSignal = Deadline.In(timeToSendSignal);

    public void InputDevice_Timer()
    {
        if (nextTimeToSendSignal.HasPassed)
            SendSignal(inputTag, signalMode == SignalMode.Activation);
    }

    public void ResetInputDevice()
    {
        SendSignal(inputTag, false);
        nextTimeToSendSignal = default;
    }
}
