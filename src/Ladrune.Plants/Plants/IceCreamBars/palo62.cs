namespace Ladrune.Plants.IceCreamBars;

/// <summary>
/// A wooden stick: pushed along the feeder to its end, where it drops straight down into the mould and is taken in.
/// </summary>
/// <param name="fuerza">The push along the feeder, in stage units a second.</param>
sealed class palo62(Body rb, float fuerza) : PlantPart
{
    public bool llego_final_banda { get; private set; }

    /// <summary>The pusher stands while the program is stopped, so that the line comes to rest.</summary>
    protected override void Update()
    {
        if (!llego_final_banda && Running)
            Node.Translate(new(fuerza * Delta, 0));
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            Node.Destroy();
        else if (other.Tag == IceCreamBarsZones.LimDer && !llego_final_banda)
        {
            llego_final_banda = true;
            rb.LockX = true;
            rb.LockY = false;
            rb.Falls = true;
        }
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == IceCreamBarsZones.Mouth)
            Node.Destroy();
    }
}
