namespace Ladrune.Plants.FerrisWheel;

/// <summary>The marked gondola, which knows when it stands at the platform.</summary>
sealed class Canasta(Collider marca) : Behaviour
{
    public bool sensor_inicial => marca.Holds(FerrisWheelZones.Platform);
}

/// <summary>A gondola's hanger: it stays upright however the wheel stands, and rocks its gondola while the wheel turns.</summary>
sealed class Canasta1(Node rueda, Animator canasta, Func<bool> turning) : Behaviour
{
    public override Phase Phase => Phase.Late;

    protected override void Update()
    {
        canasta.Play(turning() ? "balance" : "base");
        Node.Rotation = -rueda.Rotation;
    }
}
