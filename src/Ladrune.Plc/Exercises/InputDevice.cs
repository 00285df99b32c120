using Ladrune.Plc;

namespace Ladrune.Exercises;

/// <summary>
/// The entry through which a plant's sensors reach the controller. An instance is a timed input: some time after its
/// timer starts it sends its signal, and goes on sending it until it is reset.
/// </summary>
sealed class InputDevice(int inputTag, float timeToSendSignal, InputDevice.SignalMode signalMode = default)
{
    const int LastInput = 22;

    Deadline nextTimeToSendSignal;

    public enum SignalMode
    {
        Activation,
        Deactivation,
    }

    /// <summary>Presses or releases input 0 ("I:0.0") to 22 ("I:1.6"). Any other number is wired to nothing.</summary>
    public static void SendSignal(int inputTag, bool active)
    {
        if (inputTag is >= 0 and <= LastInput)
            InputFisico.Singleton.Set(inputTag + 1, active);
    }

    /// <summary>The input as the program sees it, whoever works it.</summary>
    public static bool IsOn(int inputTag) => MemoriesManager.Singleton.VirtualInput[inputTag / 16].Bits[inputTag % 16];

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
