/*
 * Mirrors colliders into a solver so that bodies marked as falling can collide with solids. Step
 * drops outdated twins, sends every collider that has a role, runs the solver and reads back all
 * but the obstacles. RoleOf decides what a collider is there, Create builds its twin, and Send and
 * Receive translate between stage units and metres. The solver and the twins are dropped together,
 * since each twin holds a body of that solver.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Ladrune.Engine;

/// <summary>
/// Lets bodies fall and rest. The nodes stay in charge: each step their poses go into the solver, and the falling ones'
/// come back. While nothing falls it costs nothing.
/// </summary>
sealed class Physics
{
    const float UnitsPerMetre = 100;
    const float Gravity = 9.81f * UnitsPerMetre;

    /// <summary>A solid that moves farther in one step was put there, and pushes nothing on the way.</summary>
    const float Leap = 40;

    readonly Dictionary<Collider, Twin> twins = [];
    Aether.World? solver;

    public void Step()
    {
        var colliders = World.Current.Contacts.Colliders;
        // Looks the body up on the node, because Collider.Body may be out of date until Locate
        // runs below.
        if (!colliders.Exists(static collider => collider.Node.Find<Body>() is { IsLive: true, Falls: true }))
        {
            solver = null;
            twins.Clear();
            return;
        }

        // The solver gets no gravity of its own; Send adds it for each body, scaled by
        // GravityScale.
        solver ??= new(Metres.Zero);
        foreach (var collider in colliders)
            collider.Locate();
        foreach (var (collider, twin) in twins)
        {
            // A change of less than 0.5 units in half size keeps the old twin. Otherwise it is
            // removed, and the next loop builds another if the collider still has a role.
            if (collider.IsLive && twin.Role == RoleOf(collider) && Vector2.Distance(twin.Half, collider.Shape.Half) < 0.5f)
                continue;
            solver.Remove(twin.Body);
            twins.Remove(collider);
        }
        foreach (var collider in colliders)
        {
            if (RoleOf(collider) is var role and not Role.None)
                Send(collider, twins.GetValueOrDefault(collider) ?? (twins[collider] = Create(solver, collider, role)));
        }
        solver.Step(World.Delta);
        foreach (var (collider, twin) in twins)
        {
            if (twin.Role != Role.Obstacle)
                Receive(collider, collider.Body!, twin.Body);
        }
    }

    /// <summary>Of a falling node's colliders, its first solid carries it, or failing that its first zone.</summary>
    static Role RoleOf(Collider collider)
    {
        if (collider.Body is not { Falls: true })
            return collider.IsZone ? Role.None : Role.Obstacle;
        Collider? carrier = null;
        foreach (var behaviour in collider.Node.Behaviours)
        {
            if (behaviour is Collider { IsLive: true } other && (carrier is null || (carrier.IsZone && !other.IsZone)))
                carrier = other;
        }
        return carrier != collider ? Role.None : collider.IsZone ? Role.Ghost : Role.Falling;
    }

    static Twin Create(Aether.World solver, Collider collider, Role role)
    {
        var (shape, type) = (collider.Shape, role == Role.Obstacle ? Aether.BodyType.Kinematic : Aether.BodyType.Dynamic);
        var body = solver.CreateBody(ToMetres(shape.Center), AngleOf(shape), type);
        // At least one unit across, so that a collider of zero size still gets a fixture with an
        // area.
        var size = ToMetres(Vector2.Max(shape.Half * 2, Vector2.One));
        var fixture = shape.IsRound ? body.CreateCircle(size.X / 2, 1) : body.CreateRectangle(size.X, size.Y, 1, Metres.Zero);
        (fixture.Friction, fixture.IsSensor, body.SleepingAllowed) = (0.4f, role == Role.Ghost, false);
        return new(body, role, shape.Half);
    }

    static void Send(Collider collider, Twin twin)
    {
        var (shape, target) = (collider.Shape, twin.Body);
        var way = shape.Center - ToUnits(target.Position);
        // The remainder picks the shorter way round: from 3.1 to -3.1 radians it gives about
        // 0.083, not -6.2.
        var turn = float.Ieee754Remainder(AngleOf(shape) - target.Rotation, float.Tau);
        // An obstacle gets the speed that covers its way in one step, so that it pushes what it
        // meets: 5 units in 0.02 seconds make 250 units a second.
        if (twin.Role == Role.Obstacle && way.Length() < Leap)
        {
            (target.LinearVelocity, target.AngularVelocity) = (ToMetres(way / World.Delta), turn / World.Delta);
            return;
        }
        // This also takes back solver movement along a locked axis, which Receive kept from the
        // node.
        if (way.Length() > 0.01f || Math.Abs(turn) > 0.001f)
            target.SetTransform(ToMetres(shape.Center), AngleOf(shape));
        if (twin.Role == Role.Obstacle)
        {
            (target.LinearVelocity, target.AngularVelocity) = (Metres.Zero, 0);
            return;
        }
        var body = collider.Body!;
        // Up is positive Y, so gravity is subtracted. The force is cleared below, so what was
        // added acts for a single step.
        var acceleration = body.Force - Vector2.UnitY * Gravity * body.GravityScale;
        target.FixedRotation = body.LockRotation;
        target.LinearVelocity = ToMetres(Unlocked(body.Velocity + acceleration * World.Delta, body));
        body.Force = Vector2.Zero;
    }

    static void Receive(Collider collider, Body body, Aether.Body source)
    {
        var node = collider.Node;
        var center = collider.Shape.Center + Unlocked(ToUnits(source.Position) - collider.Shape.Center, body);
        // Rotation goes first, since the node's matrix turns the offset below. At scale 1, an
        // offset of (0, 10) turned by 90 degrees puts the node 10 units right of the centre.
        if (!body.LockRotation)
            node.WorldRotation = float.RadiansToDegrees(source.Rotation);
        node.WorldPosition = center - Vector2.TransformNormal(collider.Offset, node.WorldMatrix);
        body.Velocity = Unlocked(ToUnits(source.LinearVelocity), body);
    }

    static Vector2 Unlocked(Vector2 way, Body body) => new(body.LockX ? 0 : way.X, body.LockY ? 0 : way.Y);

    static float AngleOf(Shape shape) => MathF.Atan2(shape.AxisX.Y, shape.AxisX.X);

    static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    enum Role
    {
        None,
        Obstacle,
        Falling,

        /// <summary>Falls through everything.</summary>
        Ghost,
    }

    /// <summary>A collider's counterpart in the solver.</summary>
    sealed record Twin(Aether.Body Body, Role Role, Vector2 Half);
}
