namespace Ladrune.Plants;

/// <summary>
/// A value of the process, such as a pressure or what is left in a store, that a plant hands the program as an analog
/// input word. The plant reports it at the start of its frame, so the program reads a change from the next frame on.
/// </summary>
sealed class ProcessValue(string word, float start = 0)
{
    public float Value { get; set; } = start;

    public void Report() => PlantScene.Wired.Memory.ModificarMemoria(word, Value);
}
