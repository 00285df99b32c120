/*
 * Puts Rueda_Dela_Fortuna on the stepping wheel, starting at station 1, with output 0 stepping
 * forward and output 1 back.
 */
namespace Ladrune.Plants.FerrisWheel;

[Scenario(FerrisWheelScene.Index, Version = 1)]
sealed class SteppingWheelScene : SteppingScene
{
    readonly Rueda_Dela_Fortuna machine;

    public SteppingWheelScene() : base(firstStation: 1) =>
        machine = Attach(new Rueda_Dela_Fortuna(Stations, avanzarRuedaTag: new(0), retrocederRuedaTag: new(1)));

    protected override int Station => machine.estadoActual;
}
