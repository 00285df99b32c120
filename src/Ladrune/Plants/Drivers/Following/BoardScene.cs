namespace Ladrune.Plants.Drivers.Following;

/// <summary>One part of a board: how it shows that it works and the rule of its coil.</summary>
readonly record struct Role(Kind Kind, CoilRule Rule);

/// <summary>
/// A coil-following machine drawn as its parts on one frame in front of its page's room: each part on a plate that carries
/// the label of its coil, a start switch and, where the machine answers, its sensor.
/// </summary>
abstract class BoardScene : PlantScene
{
    const int Columns = 3;
    const float PitchX = 300;
    const float PitchY = 110;
    const float Middle = 20;
    const float ControlsY = -244;

    protected BoardScene(Part backdrop, params Role[] roles)
    {
        Add(backdrop);
        var columns = Math.Min(roles.Length, Columns);
        var rows = (roles.Length + columns - 1) / columns;
        var top = Middle + (rows - 1) * PitchY / 2;
        Add(new Slab(columns * PitchX - 60, rows * PitchY + 10, Finish.Steel, 10).At(0, Middle));

        var stations = new Station[roles.Length];
        for (var i = 0; i < roles.Length; i++)
        {
            var (row, column) = (i / columns, i % columns);
            var inRow = Math.Min(columns, roles.Length - row * columns);
            var at = new Vector2((column - (inRow - 1) / 2f) * PitchX, top - row * PitchY);
            stations[i] = Add(new Station(roles[i].Kind).At(at.X, at.Y));
            Callout($"O:0.{i}", target: (at.X, at.Y + Station.LabelY - 26), label: (at.X, at.Y + Station.LabelY));
        }
        Driver = Attach(new CoilFollower([.. roles.Select(role => role.Rule)], [.. stations.Select(station => station.Animator)]));

        Add(new ControlBox(new Selector(0)) { Scale = new(1.4f) }.At(-140, ControlsY));
        Callout("I:0.0", target: (-140, ControlsY + 20), label: (-330, ControlsY));
        if (roles.Any(role => role.Rule.On.HasFlag(Act.Press) || role.Rule.Travel > 0))
        {
            Add(new DriverSensor { Scale = new(1.3f) }.At(140, ControlsY));
            Callout("I:0.4", target: (154, ControlsY), label: (330, ControlsY));
        }
    }

    public CoilFollower Driver { get; }

    protected static Role Motor(CoilRule rule) => new(Kind.Motor, rule);

    protected static Role Piston(CoilRule rule) => new(Kind.Piston, rule);

    protected static Role Lamp(CoilRule rule) => new(Kind.Lamp, rule);
}
