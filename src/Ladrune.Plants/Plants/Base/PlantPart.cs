using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>
/// A behaviour of a plant, and all that it sees of the controller: the output image, the memory, the input entry and
/// the exercise's events, each taken from the <see cref="IPlantLink"/> that its scene was connected to. Its step goes on
/// while the controller is stopped.
/// </summary>
abstract class PlantPart : Behaviour
{
    protected static bool Running => PlantScene.Wired.Running;

    protected static IExerciseEvents Exercise => PlantScene.Wired.Exercise;

    protected static MemoriesManager Memory => PlantScene.Wired.Memory;

    /// <summary>Whether "O:0.k" is on.</summary>
    protected static bool Salida(int k) => PlantScene.Wired.Salida[k];

    /// <summary>Presses or releases an input.</summary>
    protected static void SendSignal(InputNumber input, bool on) => PlantScene.Wired.SendSignal(input, on);

    /// <summary>An analog word such as "AO:0".</summary>
    protected static float Analog(string tag) => Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>A pulse: presses the input now and releases it after a time.</summary>
    protected void ActivarYDesactivarEnSegundos(InputNumber input, float seconds)
    {
        SendSignal(input, true);
        After(seconds, () => SendSignal(input, false));
    }

    protected override void OnEnable()
    {
        Listen(Exercise.OnExerciseRun, Comenzar);
        Listen(Exercise.OnExerciseStop, Reiniciar);
    }

    /// <summary>The learner pressed Run. Inputs pressed here are seen by the first scan.</summary>
    protected virtual void Comenzar()
    {
    }

    /// <summary>The learner pressed Stop. The controller releases every input by itself.</summary>
    protected virtual void Reiniciar()
    {
    }
}
