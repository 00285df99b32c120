namespace Ladrune.Plants.Drivers.Following;

/// <summary>One part of a board: how it shows that it works and the rule of its coil.</summary>
readonly record struct Role(Kind Kind, CoilRule Rule);

/// <summary>
/// A coil-following machine drawn as its parts on one frame in front of its page's room: each part on a plate that carries
/// the label of its coil, a start switch and, where the machine answers, its sensor.
/// </summary>
abstract class BoardScene : PlantScene
{
    /// <summary>The height of the start switch and the sensor, under the board.</summary>
    protected const float ControlsY = -244;

    const int Columns = 3;
    const float PitchX = 300;
    const float PitchY = 110;
    const float Middle = 20;

    protected BoardScene(Part backdrop, params Role[] roles)
        : this(backdrop, parts => new CoilFollower([.. roles.Select(role => role.Rule)], parts),
            roles.Any(role => role.Rule.On.HasFlag(Act.Press) || role.Rule.Travel > 0), [.. roles.Select(role => role.Kind)])
    {
    }

    /// <summary>A board for any driver that works part k from coil k.</summary>
    /// <param name="driver">Made from the parts' animators, in the order of the kinds.</param>
    /// <param name="sensor">The machine answers on "I:0.4".</param>
    protected BoardScene(Part backdrop, Func<Animator[], Driver> driver, bool sensor, params Kind[] kinds)
    {
        Add(backdrop);
        var columns = Math.Min(kinds.Length, Columns);
        var rows = (kinds.Length + columns - 1) / columns;
        var top = Middle + (rows - 1) * PitchY / 2;
        Add(new Slab(columns * PitchX - 60, rows * PitchY + 10, Finish.Steel, 10).At(0, Middle));

        var stations = new Station[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var (row, column) = (i / columns, i % columns);
            var inRow = Math.Min(columns, kinds.Length - row * columns);
            var at = new Vector2((column - (inRow - 1) / 2f) * PitchX, top - row * PitchY);
            stations[i] = Add(new Station(kinds[i]).At(at.X, at.Y));
            Callout($"O:0.{i}", target: (at.X, at.Y + Station.LabelY - 26), label: (at.X, at.Y + Station.LabelY));
        }
        Stations = stations;
        Driver = Attach(driver([.. stations.Select(station => station.Animator)]));

        Add(new ControlBox(new Selector(new(0))) { Scale = new(1.4f) }.At(-140, ControlsY));
        Callout("I:0.0", target: (-140, ControlsY + 20), label: (-330, ControlsY));
        if (sensor)
        {
            Add(new DriverSensor { Scale = new(1.3f) }.At(140, ControlsY));
            Callout("I:0.4", target: (154, ControlsY), label: (330, ControlsY));
        }
    }

    public Driver Driver { get; }

    /// <summary>The parts, in the order of their coils.</summary>
    protected IReadOnlyList<Station> Stations { get; }

    protected static Role Motor(CoilRule rule) => new(Kind.Motor, rule);

    protected static Role Piston(CoilRule rule) => new(Kind.Piston, rule);

    protected static Role Lamp(CoilRule rule) => new(Kind.Lamp, rule);
}
