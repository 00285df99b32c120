using Ladrune.Look;
using Ladrune.Plants.LevelCrossing.Outputs;

namespace Ladrune.Plants.LevelCrossing;

/// <summary>The crossing with each part on an output of its own, and three switches for its keeper.</summary>
[Scenario(Crossing.Index)]
sealed class LevelCrossingScene : CrossingScene
{
    public LevelCrossingScene()
    {
        Crossing.AddControls(new SwitchPanel(3), x: -383);
        Attach(new tren(
            foco1: Crossing.BackRight.Animate("Arriba", "Abajo", startsUp: true),
            foco2: Crossing.BackLeft.Animate("Arriba", "Abajo", startsUp: true),
            foco3: Crossing.FrontLeft.Animate("Arriba", "Abajo", startsUp: true),
            foco4: Crossing.FrontRight.Animate("Subir", "Bajar", startsUp: true),
            foco5: Crossing.Lights));
        Attach(new Traffic(Crossing));

        Callout("I:0.0", target: (-445, -216), label: (-400, -274));
        Callout("I:0.1", target: (-383, -216), label: (-210, -274));
        Callout("I:0.2", target: (-321, -216), label: (-10, -274));
    }
}

/// <summary>The crossing with impulse drives: each pulse of an output moves its part the other way.</summary>
[Scenario(Crossing.Index, Version = 1)]
sealed class ImpulseCrossingScene : CrossingScene
{
    public ImpulseCrossingScene()
    {
        Crossing.AddControls(new ControlBox(new PushButton(new(0), Colors.Input), new PushButton(new(1), Colors.Stop)));
        var machine = Attach(new Tren(Crossing));
        Attach(new OutputPulse(0, machine.P_F_I.Flip));
        Attach(new OutputPulse(1, machine.P_F_D.Flip));
        Attach(new OutputPulse(2, machine.P_B_I.Flip));
        Attach(new OutputPulse(3, machine.P_B_D.Flip));
        Attach(new OutputPulse(4, machine.Luz.Flip));

        Callout("I:0.0", target: (-418, -214), label: (-400, -274));
        Callout("I:0.1", target: (-362, -212), label: (-215, -274));
    }
}

/// <summary>A stage with the crossing on it and the callouts of its five outputs.</summary>
abstract class CrossingScene : PlantScene
{
    protected CrossingScene()
    {
        Add(Crossing);
        Callout("O:0.0", target: (-262, -168), label: (-112, -186));
        Callout("O:0.1", target: (256, -214), label: (112, -226));
        Callout("O:0.2", target: (-127, 60), label: (-60, 215));
        Callout("O:0.3", target: (127, 60), label: (110, 160));
        Callout("O:0.4", target: (400, -8), label: (405, -85));
    }

    public Crossing Crossing { get; } = new();
}
