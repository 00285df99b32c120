namespace Ladrune.Plants.IndustrialFans;

/// <summary>A welding and paint shop with three fans in its wall, from slow on the left to fast on the right.</summary>
sealed class FanWall : Node
{
    public const float Pitch = 300;
    public const float FanY = 118;

    /// <summary>Where the fans' conduit ends, for a control box.</summary>
    public const float ControlsY = -112;

    public FanWall()
    {
        Add(new Part(IndustrialFansScene.Index, "shop"));
        Slow = Add(new WallFan("Girando", 220).At(-Pitch, FanY)).Motion;
        Medium = Add(new WallFan("GirandoMediano", 440).At(0, FanY)).Motion;
        Fast = Add(new WallFan("Moviendose", 720).At(Pitch, FanY)).Motion;
    }

    /// <summary>Plays "Girando" and "Quieto".</summary>
    public Animator Slow { get; }

    /// <summary>Plays "GirandoMediano" and "Quieto".</summary>
    public Animator Medium { get; }

    /// <summary>Plays "Moviendose" and "Quieto".</summary>
    public Animator Fast { get; }
}
