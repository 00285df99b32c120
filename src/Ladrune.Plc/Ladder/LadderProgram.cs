using Ladrune.Exercises;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder;

/// <summary>
/// The program of the world's <see cref="Controller"/> and the state of the tools that edit it: rungs, palette, delete
/// marks and store. It needs no screen, so the program runs on while the ladder is out of view.
/// </summary>
sealed class LadderProgram : Node
{
    public LadderProgram()
    {
        var world = World.Current;
        var runtime = worldoutlet.world;
        Rungs = world.Provide(new ActFila(runtime));
        Palette = world.Provide(new Selectorelemento(() => runtime.Run));
        Deleter = new BorrarManager(runtime, Rungs, Palette);
        Attach(Rungs);
        Attach(world.Provide(new SaveSystemPLC(Rungs)));
        Attach(new Hooks { Shown = self => self.Listen(ExerciseController.Singleton.OnExerciseRun, PutToolsAway) });
    }

    public ActFila Rungs { get; }

    public Selectorelemento Palette { get; }

    public BorrarManager Deleter { get; }

    void PutToolsAway()
    {
        Deleter.BorrarRechazado();
        Palette.Reaparecer();
    }
}
