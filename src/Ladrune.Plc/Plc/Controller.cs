using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>
/// A whole controller, which needs no screen. Making one makes it the world's: from then on the <c>Singleton</c>s
/// answer with its parts. Add it to the tree ahead of whatever uses it.
/// </summary>
sealed class Controller : Node
{
    public Controller()
    {
        var world = World.Current;
        var memory = world.Provide(new MemoriesManager());
        var exercise = world.Provide(new ExerciseController(memory));
        var runtime = world.Provide(new worldoutlet(memory, exercise));
        world.Provide(new Run(runtime, exercise));

        // The order of a step: inputs, the scan, then the output events and lamps that follow from it.
        Attach(world.Provide(new InputFisico(memory, runtime)));
        Attach(world.Provide(new Pulso(memory, runtime)));
        Attach(runtime);
        Attach(exercise);
        Attach(new ResetMemoryOnStopRun(memory, exercise));
        Attach(world.Provide(new Indicadores(runtime)));
    }
}
