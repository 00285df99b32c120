namespace Ladrune.Plants;

/// <summary>
/// A belt whose one output, "O:0.0", both runs it and feeds it: a piece for every nine seconds that it has run, the time
/// carried over pauses and stops. Its pieces ride to the right at the word "AO:0", which only its display stops at 60.
/// </summary>
sealed class FedBelt(Spawner spawner)
{
    readonly TimedSpawner feeder = new(spawner);

    public bool Runs { get; private set; }

    public static float Speed => PlantScene.Wired.Memory.GetValueMemoriaAnaloga("AO:0");

    /// <summary>Call it every frame.</summary>
    public void Step()
    {
        Runs = PlantScene.Wired.Salida[0];
        feeder.Step(Runs);
    }
}

/// <summary>A piece on a fed belt: it rides while the belt runs, once it is allowed to.</summary>
/// <param name="colisiono_banda">Whether it may ride from the start, or must land on the belt first.</param>
abstract class BeltPiece(FedBelt belt, float pace, bool colisiono_banda = false) : WorkPiece
{
    protected bool colisiono_banda = colisiono_banda;

    protected override void Update()
    {
        if (belt.Runs && colisiono_banda)
            Node.Translate(Vector2.UnitX * FedBelt.Speed * pace * Delta);
    }
}
