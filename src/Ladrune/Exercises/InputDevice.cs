using Ladrune.Plc;

namespace Ladrune.Exercises;

/// <summary>The entry through which a plant's sensors reach the controller.</summary>
static class InputDevice
{
    const int LastInput = 22;

    /// <summary>Presses or releases input 0 ("I:0.0") to 22 ("I:1.6"). Any other number is wired to nothing.</summary>
    public static void SendSignal(int inputTag, bool active)
    {
        if (inputTag is >= 0 and <= LastInput)
            InputFisico.Singleton.Set(inputTag + 1, active);
    }
}
