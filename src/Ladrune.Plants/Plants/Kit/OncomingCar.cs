namespace Ladrune.Plants;

/// <summary>A lane that runs from the horizon towards the viewer, past scenery that stands between its two layers.</summary>
/// <param name="Gate">The point of the lane where that scenery stands.</param>
/// <param name="Size">A car's scale at the gate.</param>
sealed record Roadway(Vector2 Horizon, Vector2 Gate, float Size, Node Behind, Node InFront);

/// <summary>A car seen from the front, 160 wide at full size, that grows as it comes down its lane.</summary>
sealed class OncomingCar(Roadway lane, Finish paint) : Part(PlantArt.Draw(new(-94, -126, 188, 134), $"""
    <ellipse cy='-1' rx='90' ry='8' fill='#1B2533' opacity='.25'/>
    <path d='M-73-30h28v25q0 5-5 5h-18q-5 0-5-5zM45-30h28v25q0 5-5 5H50q-5 0-5-5z' fill='#1F2835'/>
    <g {PlantArt.Outlined}>
      <path d='M-70-76h-14q-6 0-6-6t6-6h10zM70-76h14q6 0 6-6t-6-6H74z' fill='{PlantArt.Paint(paint, topDown: true)}'/>
      <path d='M-74-18q-6 0-6-7v-32q0-13 13-20l12-35q3-9 13-9h84q10 0 13 9l12 35q13 7 13 20v32q0 7-6 7z'
            fill='{PlantArt.Paint(paint, topDown: true)}'/>
      <path d='M-57-78l10-30q1-4 6-4h82q5 0 6 4l10 30z' fill='url(#glassV)'/>
      <path d='M-73-58q16-3 30 3v11h-24q-7-3-6-14zM73-58q-16-3-30 3v11h24q7-3 6-14z' fill='#FFF3B8' stroke-width='2'/>
      <rect x='-33' y='-55' width='66' height='15' rx='5' fill='#2A3442'/>
      <rect x='-82' y='-32' width='164' height='15' rx='6' fill='url(#ironV)'/>
      <rect x='-19' y='-31' width='38' height='12' rx='2' fill='#FFFFFF' stroke-width='1.5'/>
    </g>
    <path d='M-26-50h52M-26-45h52' stroke='#8896A8' stroke-width='1.5'/>
    <path d='M8-79q1-9 17-9t17 9z' fill='#3A4859'/>
    <circle cx='25' cy='-96' r='9' fill='#E9B58C'/>
    <path d='M15-96q-1-12 10-12t10 12q-4-7-10-7t-10 7z' fill='#5A3A26'/>
    <path d='M21.5-96v1M28.5-96v1M22-91.5q3 2 6 0' fill='none' stroke='#3A4859' stroke-width='1.5' stroke-linecap='round'/>
    <path d='M-36-82l14-26h9l-14 26z' fill='#FFFFFF' opacity='.6'/>
    """))
{
    /// <summary>The nearness at which it is a dot on the horizon.</summary>
    public const float FarAway = 0.04f;

    /// <summary>The nearness at which it has faded from view, instead of growing to fill the stage.</summary>
    public float Gone { get; init; } = 1.9f;

    /// <summary>0 on the horizon, 1 at the gate.</summary>
    public float Nearness
    {
        get;
        set
        {
            field = value;
            var layer = value > 1 ? lane.InFront : lane.Behind;
            if (Parent is not null && Parent != layer)
                Reparent(layer);
            Position = Vector2.Lerp(lane.Horizon, lane.Gate, value);
            Scale = new(value * lane.Size);
            Opacity = Math.Clamp((Gone - value) / (Gone * 0.15f), 0, 1);
        }
    }

    /// <summary>A state that brings it to a halt. One that is already past that point comes anew from the horizon.</summary>
    public Pose PullUp(float nearness, float seconds) =>
        new Pose(seconds, Ease.Out)
            .Set(() => Nearness > nearness + 0.001f ? FarAway : Nearness, value => Nearness = value, nearness);

    /// <summary>A state that drives it past the viewer.</summary>
    public Pose DriveOff(float seconds) => new Pose(seconds).Set(() => Nearness, value => Nearness = value, Gone * 1.1f);
}
