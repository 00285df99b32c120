namespace Ladrune.Plants.LevelCrossing;

/// <summary>Trains pass while the crossing is closed and flashing, and cars while it is open. The program sees neither.</summary>
sealed class Traffic(Crossing crossing) : PlantPart
{
    protected override void Update()
    {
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
