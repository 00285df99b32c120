using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>The run switch.</summary>
sealed class Run(worldoutlet runtime, ExerciseController exercise)
{
    public static Run Instance => World.Current.Get<Run>();

    /// <summary>It is already true while the run event is raised, and already false during the stop event.</summary>
    public bool Rn { get; private set; }

    /// <summary>A stopped tick comes first, so a program that was loaded a moment ago starts clean.</summary>
    public void Inicio()
    {
        if (!runtime.Run)
            runtime.Tick();
        Rn = true;
        exercise.ExerciseRun(true);
        runtime.Run = true;
        foreach (var box in runtime.Casilla10)
            box.StarStopwatch();
    }

    public void Parar()
    {
        Rn = false;
        exercise.ExerciseRun(false);
        runtime.Run = false;
        runtime.Tick();
    }

    /// <summary>Stops a running program. A stopped one raises no second stop event.</summary>
    public void StopIfRunning()
    {
        if (Rn)
            Parar();
    }
}
