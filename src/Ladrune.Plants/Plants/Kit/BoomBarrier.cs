namespace Ladrune.Plants;

/// <summary>
/// A drive cabinet, standing on its node, with a striped boom that closes to the right; a negative <c>Scale.X</c> makes
/// it close to the left. It is made with the boom down.
/// </summary>
sealed class BoomBarrier : Node
{
    /// <summary>How high above the ground the boom turns.</summary>
    const float Hub = 58;

    const float Upright = 86;

    readonly Node boom;

    public BoomBarrier(float reach, Finish cabinet = Finish.Yellow)
    {
        Add(new Part(PlantArt.Draw(new(-28, -80, 56, 86), $"""
            <ellipse rx='27' ry='5' fill='#1B2533' opacity='.18'/>
            <g {PlantArt.Outlined}>
              <rect x='-17' y='-74' width='34' height='70' rx='3' fill='{PlantArt.Paint(cabinet)}'/>
              <rect x='-20' y='-78' width='40' height='8' rx='3' fill='url(#ironV)'/>
              <rect x='-22' y='-6' width='44' height='7' rx='2' fill='url(#ironV)'/>
              <path d='M-8-30H8M-8-23H8M-8-16H8' stroke-width='2'/>
            </g>
            """)));
        boom = Add(new Part(PlantArt.Draw(new(-38, -13, reach + 42, 26), $"""
            <rect y='-6' width='{reach}' height='12' fill='#FFFFFF'/>
            <path d='M{reach} 0H0' stroke='#E0403A' stroke-width='12' stroke-dasharray='22'/>
            <g {PlantArt.Outlined}>
              <rect x='-20' y='-6' width='{reach + 20}' height='12' rx='3' fill='none'/>
              <rect x='-35' y='-10' width='30' height='20' rx='3' fill='url(#ironV)'/>
              <circle r='10' fill='url(#steel)'/>
            </g>
            <circle r='3' fill='#3A4859'/>
            """)).At(0, Hub));
    }

    /// <summary>From 0, across the road, to 1.</summary>
    public float Lift
    {
        get => boom.Rotation / Upright;
        set => boom.Rotation = value * Upright;
    }

    public bool IsUp => Lift > 0.98f;

    public bool IsDown => Lift < 0.02f;

    /// <summary>A state that takes the boom to a lift.</summary>
    public Pose To(float lift, float seconds = 1.2f) => new Pose(seconds).Set(() => Lift, value => Lift = value, lift);

    /// <summary>Gives it an animator with a state that raises it and one that lowers it, each also a trigger's name.</summary>
    public Animator Animate(string raise, string lower, bool startsUp = false, float seconds = 1.2f)
    {
        Lift = startsUp ? 1 : 0;
        var animator = new Animator(startsUp ? raise : lower) { [raise] = To(1, seconds), [lower] = To(0, seconds) };
        return Attach(animator.OnTriggers(raise, lower));
    }
}
