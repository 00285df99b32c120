namespace Ladrune.Plants.LevelCrossing;

/// <summary>Trains pass while the crossing is closed and flashing, and cars while it is open. The program sees neither.</summary>
/// <param name="runsTrains">False where the trains keep a timetable of their own.</param>
sealed class Traffic(Crossing crossing, bool runsTrains = true) : PlantPart
{
    protected override void Update()
    {
        if (runsTrains)
            Move(crossing.Train, "TrenStatico", crossing.IsClosed && crossing.IsFlashing);
        Move(crossing.Car, "AutoBase", crossing.IsOpen && !crossing.IsFlashing && crossing.Train.State != "Correr");
    }

    /// <summary>Whatever has set off finishes its trip.</summary>
    static void Move(Animator vehicle, string waiting, bool mayPass)
    {
        if (!Running)
            vehicle.Play(waiting);
        else if (vehicle.IsFinished)
            vehicle.Play(vehicle.State == waiting && mayPass ? "Correr" : waiting);
    }
}
