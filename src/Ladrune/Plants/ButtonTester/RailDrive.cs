namespace Ladrune.Plants.ButtonTester;

/// <summary>The motor that runs finger B's carriage up and down its rail, one output for each way.</summary>
sealed class RailDrive(Axis rail, int up, int down) : PlantPart
{
    const float Speed = 60;

    protected override void Update() => rail.Drive(towardsStart: Salida(down), towardsEnd: Salida(up), Speed);
}
