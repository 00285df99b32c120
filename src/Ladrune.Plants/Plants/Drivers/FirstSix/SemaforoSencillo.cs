using Ladrune.Exercises;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>One of the six opening challenges: judged in automatic mode, and simply following the coils in manual mode.</summary>
abstract class SemaforoSencillo(int coils, params Animator[] parts) : Driver(coils, parts)
{
    readonly ManuAuto Seleccion = ManuAuto.Instance;

    public override bool IsJudging => !Seleccion.IsManual;

    protected abstract void Automatic();

    protected abstract void Manual();

    protected sealed override void RunningStep()
    {
        Bind();
        if (IsJudging)
            Automatic();
        else
            Manual();
    }
}
