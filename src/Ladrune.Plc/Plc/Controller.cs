using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>
/// A whole controller, which needs no screen. Making one makes it the world's: from then on the static accessors
/// answer with its parts, and plants see it through its <see cref="IPlantLink"/>. Add it to the tree ahead of whatever
/// uses it.
/// </summary>
sealed class Controller : Node
{
    public Controller()
    {
        var world = World.Current;
        var memory = world.Provide(new MemoriesManager());
        var exercise = world.Provide(new ExerciseController(memory));
        var runtime = world.Provide(new worldoutlet(memory, exercise));
        var run = world.Provide(new Run(runtime, exercise));
        var inputs = world.Provide(new InputFisico(memory, runtime));
        world.Provide<IPlantLink>(new ControllerLink(run, runtime, inputs, exercise));

        // The order of a step: inputs, the scan, then the output events and lamps that follow from it.
        Attach(inputs);
        Attach(world.Provide(new Pulso(memory, runtime)));
        Attach(runtime);
        Attach(exercise);
        Attach(new ResetMemoryOnStopRun(memory, exercise));
        Attach(world.Provide(new Indicadores(runtime)));
    }
}
