/*
 * Checks which contacts the world reports, and how bodies move, by placing nodes with solids,
 * zones and bodies and stepping the world. Place adds each node to the current world and attaches
 * a Witness, which writes down what it hears in order and can run an action in the middle of a
 * report. The tests compare these lists, so a doubled, missing or misordered report fails them.
 * Positions are centres, and Y grows upwards.
 */
namespace Ladrune.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_zone_moved_by_a_clip_over_a_piece_gives_both_sides_one_enter_and_one_leave()
    {
        var (piece, zone) = (Place("piece", 0, 0, new Solid(20, 20), new Body()), Place("zone", -100, 0, new Zone(20, 20)));
        // Both shapes are 20 wide, so they overlap only while the zone's X lies between -20 and
        // 20, well inside its path from -100 to 100.
        zone.Node.Attach(new Animator("pass") { ["pass"] = new Clip(1).X(zone.Node, (0, -100), (1, 100)) });
        world.Advance(2);
        Assert.Equal(["enter zone", "leave zone"], piece.Heard);
        Assert.Equal(["enter piece", "leave piece"], zone.Heard);
    }

    [Fact]
    public void Showing_hiding_and_removing_count_as_entering_and_leaving_but_a_new_parent_does_not()
    {
        var (piece, zone) = (Place("piece", 5, 0, new Solid(20, 20), new Body()), Place("zone", 0, 0, new Zone(10)));
        world.Step();
        // Hiding reports the leave at once; the check follows without a step between.
        zone.Node.Active = false;
        Assert.Equal(["enter zone", "leave zone"], piece.Heard);

        zone.Node.Active = true;
        world.Step();
        // Reparenting keeps the pose on the stage, so the turned and doubled parent must neither
        // move nor enlarge the solid. It still spans -5 to 15 across and -10 to 10 upwards, which
        // holds the point (14, 9).
        piece.Node.Reparent(world.Root.Add(new Node { X = 300, Rotation = 90, Scale = new(2) }));
        world.Step();
        Assert.Equal(3, piece.Heard.Count);
        Assert.Contains(piece.Node, world.Contacts.At(new(14, 9)));

        piece.Node.Destroy();
        Assert.Equal(["enter zone", "leave zone", "enter zone", "leave zone"], piece.Heard);
        Assert.Equal(["enter piece", "leave piece", "enter piece", "leave piece"], zone.Heard);
    }

    [Fact]
    public void A_piece_that_goes_as_it_enters_is_not_taken_to_be_still_there()
    {
        var (piece, zone) = (Place("piece", 0, 0, new Solid(20, 20), new Body()), Place("zone", 0, 0, new Zone(10)));
        // The piece is destroyed inside its own enter report, yet the zone must hear a matching
        // pair and no more in the second that follows.
        piece.OnEnter = piece.Node.Destroy;
        world.Advance(1);
        Assert.Equal(["enter piece", "leave piece"], zone.Heard);
    }

    [Fact]
    public void A_zone_shown_by_a_leave_meets_nothing_at_the_place_where_it_was_hidden()
    {
        var (piece, zone) = (Place("piece", 0, 0, new Solid(20, 20), new Body()), Place("zone", 0, 0, new Zone(10)));
        var other = Place("other", 100, 0, new Zone(10)).Node;
        // The leave is reported while the world handles the moved piece, and it shows the other
        // zone again just then. The piece now stands at 100, where that zone was before it was
        // hidden and moved to 500, so a stale position would give a false enter.
        zone.OnLeave = () => other.Active = true;
        world.Step();
        (other.Active, other.X, piece.Node.X) = (false, 500, 100);
        world.Advance(1);
        Assert.Equal(["enter zone", "leave zone"], piece.Heard);
    }

    [Fact]
    public void A_box_that_lands_stays_in_contact_while_it_rests_slides_and_is_lifted()
    {
        var floor = Place("floor", 0, -10, new Solid(2000, 20));
        var box = Place("box", 0, 200, new Solid(40, 40), new Body { Falls = true });
        world.Advance(11);
        // The floor's top is at 0 and the box is 40 high, so it rests with its centre near 20.
        Assert.InRange(box.Node.Y, 19, 22);

        box.Node.Attach(new Hooks { EveryFrame = () => box.Node.X += 2 });
        floor.Node.Attach(new Hooks { EveryFrame = () => floor.Node.Y += 1 });
        // Two seconds are 120 frames: the box slides 2 a frame to about 240, and the floor lifts
        // it 1 a frame from 20 to about 140. The single begin shows that contact never broke on
        // the way.
        world.Advance(2);
        Assert.InRange(box.Node.X, 235, 245);
        Assert.InRange(box.Node.Y, 138, 143);
        Assert.Equal(["begin floor"], box.Heard);
    }

    [Fact]
    public void Locks_gravity_scale_and_forces_steer_a_falling_body()
    {
        var body = new Body { Falls = true, LockY = true };
        var box = Place("box", 0, 0, new Solid(10), body).Node;
        body.AddForce(new(600, 600));
        world.Advance(1);
        Assert.Equal((10, 0), (MathF.Round(box.X), box.Y));

        (body.LockX, body.LockY, body.GravityScale) = (true, false, 0.1f);
        world.Advance(1);
        Assert.Equal(10, box.X, 0.1);
        // Half of 98 times one second squared is 49, so at a tenth of the scale full gravity is
        // about 980. X holds at 10 because its lock stops the motion the force gave.
        Assert.Equal(-49, box.Y, 1.5);
    }

    [Fact]
    public void Worlds_on_several_threads_give_the_same_run()
    {
        var runs = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ => Heap()).ToList();
        Assert.All(runs, run => Assert.Equal(runs[0], run));

        // Builds and runs one seeded world on the calling thread. Place finds it through
        // World.Current, so that must be this thread's own world and not one of another run.
        static List<Vector2> Heap()
        {
            using var own = new World(seed: 7);
            Place("floor", 0, 0, new Solid(2000, 20));
            // The list must be made before the world advances: a lazy query would place no box
            // until it was read. Starting 50 apart and 30 high, the boxes do not overlap at first.
            var boxes = Enumerable.Range(1, 20)
                .Select(i => Place("box", own.Random.Next(60), 50 * i, new Solid(40, 30), new Body
                {
                    Falls = true,
                    LockRotation = false,
                }))
                .ToList();
            own.Advance(5);
            return boxes.ConvertAll(box => box.Node.Position);
        }
    }

    static Witness Place(string tag, float x, float y, params Behaviour[] parts) =>
        World.Current.Root.Add(new Node { Tag = tag, X = x, Y = y, Behaviours = { parts } }).Attach(new Witness());

    /// <summary>
    /// Each report is written down before its action runs, so whatever the action sets off is
    /// listed after it.
    /// </summary>
    sealed class Witness : Behaviour
    {
        public List<string> Heard { get; } = [];

        public Action? OnEnter { get; set; }

        public Action? OnLeave { get; set; }

        protected override void OnZoneEnter(Node other)
        {
            Heard.Add("enter " + other.Tag);
            OnEnter?.Invoke();
        }

        protected override void OnZoneLeave(Node other)
        {
            Heard.Add("leave " + other.Tag);
            OnLeave?.Invoke();
        }

        protected override void OnContactBegin(Node other) => Heard.Add("begin " + other.Tag);

        protected override void OnContactEnd(Node other) => Heard.Add("end " + other.Tag);
    }
}
