/*
 * Puts Rueda_Fortuna on the stepping wheel, starting at station 0 so that eight forward steps make
 * one whole turn.
 */
namespace Ladrune.Plants.FerrisWheel;

[Scenario(FerrisWheelScene.Index, Version = 2)]
sealed class OneTurnWheelScene : SteppingScene
{
    readonly Rueda_Fortuna machine;

    public OneTurnWheelScene() : base(firstStation: 0) => machine = Attach(new Rueda_Fortuna(Stations));

    protected override int Station => machine.estadoActual;
}
