namespace Ladrune.Plc;

/// <summary>The latching inputs, worked by the learner's switches and by the plants' sensors.</summary>
sealed class InputFisico(MemoriesManager memory, worldoutlet runtime) : InputPanel(memory, runtime)
{
    public static InputFisico Singleton => World.Get<InputFisico>();

    public void Set(int n, bool on)
    {
        if (on)
            Activo(n);
        else
            Inactivo(n);
    }
}
