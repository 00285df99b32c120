namespace Ladrune.Plants.ButtonTester;

/// <summary>
/// The motor that runs finger B's carriage up and down its rail, one output for each way. A stop brings the carriage
/// back to the lowest mark with the next phone, so that every run starts from there.
/// </summary>
sealed class RailDrive(Axis rail, int up, int down) : PlantPart
{
    /// <summary>Stage units a second; the marks are 50 apart, so one mark takes 0.83 s.</summary>
    const float Speed = 60;

    protected override void Update() => rail.Drive(towardsStart: Salida(down), towardsEnd: Salida(up), Speed);

    protected override void Reiniciar() => rail.Reset();
}
