namespace Ladrune.Engine;

/// <summary>Finds by their shapes which colliders meet, however they were moved, and tells both sides.</summary>
public sealed class Contacts
{
    // A contact ends farther out than it begins, so that one at rest never flickers. The solver keeps solids 1.5 apart.
    const float SolidsBegin = 2;
    const float SolidsEnd = 4;
    const float ZonesEnd = 0.05f;

    readonly List<Collider> colliders = [];
    readonly List<Pair> pairs = [];
    readonly List<Pair> staying = [];
    readonly List<Pair> beginning = [];
    readonly Queue<Notice> untold = [];
    Vector4[] extents = [];

    enum Moment
    {
        Begin,
        Stay,
        End,
    }

    internal List<Collider> Colliders => colliders;

    /// <summary>The nodes whose colliders cover a point of the stage.</summary>
    public IEnumerable<Node> At(Vector2 point)
    {
        Locate();
        return [.. colliders.Where(collider => collider.Shape.GapTo(point) <= 0).Select(collider => collider.Node)];
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        foreach (var pair in pairs.FindAll(pair => pair.A == collider || pair.B == collider))
            End(pair);
    }

    /// <summary>Ends before it begins, so that a piece passing from one zone to the next is never in both by mistake.</summary>
    internal void Step()
    {
        Locate();

        staying.Clear();
        staying.AddRange(pairs);
        foreach (var pair in staying)
        {
            if (pair.IsZone != (pair.A.IsZone || pair.B.IsZone) || !Meet(pair.A, pair.B, pair.IsZone ? ZonesEnd : SolidsEnd))
                End(pair);
        }

        // Those who heard of an end may have shown or moved something.
        if (pairs.Count != staying.Count)
            Locate();
        FindBeginning();
        foreach (var pair in beginning)
            Begin(pair);
        foreach (var pair in staying)
        {
            if (pair.Lasts)
                Tell(pair, Moment.Stay);
        }
    }

    static bool Meet(Collider a, Collider b, float within) =>
        (a.Body is not null || b.Body is not null) && a.Node != b.Node && a.Shape.GapTo(b.Shape) < within;

    static void Deliver(Notice notice)
    {
        var (to, other, isZone, moment) = notice;
        if (!to.HearsContacts || (moment != Moment.End && !(to.IsLive && to.Node.IsShown)))
            return;
        switch (moment)
        {
            case Moment.Begin when isZone:
                to.OnZoneEnter(other);
                break;
            case Moment.Stay when isZone:
                to.OnZoneStay(other);
                break;
            case Moment.End when isZone:
                to.OnZoneLeave(other);
                break;
            case Moment.Begin:
                to.OnContactBegin(other);
                break;
            case Moment.Stay:
                to.OnContactStay(other);
                break;
            default:
                to.OnContactEnd(other);
                break;
        }
    }

    /// <summary>
    /// A handler may end the very contact it is told of. Whoever has yet to hear of it is then told first, so that nobody
    /// hears of an entry after its leave and takes the other to be still there.
    /// </summary>
    void Tell(Pair pair, Moment moment)
    {
        foreach (var behaviour in pair.A.Node.Behaviours)
            untold.Enqueue(new(behaviour, pair.B.Node, pair.IsZone, moment));
        foreach (var behaviour in pair.B.Node.Behaviours)
            untold.Enqueue(new(behaviour, pair.A.Node, pair.IsZone, moment));
        while (untold.TryDequeue(out var notice))
            World.Current.Guard(Deliver, notice);
    }

    void Locate()
    {
        foreach (var collider in colliders)
            collider.Locate();
    }

    void FindBeginning()
    {
        beginning.Clear();
        var count = colliders.Count;
        if (extents.Length < count)
            extents = new Vector4[2 * count];
        for (var i = 0; i < count; i++)
            extents[i] = colliders[i].Shape.Extent(SolidsBegin);
        for (var i = 0; i < count; i++)
        {
            var near = extents[i];
            for (var j = i + 1; j < count; j++)
            {
                // Nearly all pairs are far apart, and this runs for every one of them at every step.
                ref var other = ref extents[j];
                if (other.X > near.Z || other.Z < near.X || other.Y > near.W || other.W < near.Y)
                    continue;
                var (a, b) = (colliders[i], colliders[j]);
                var isZone = a.IsZone || b.IsZone;
                if (!a.Met.Contains(b) && Meet(a, b, isZone ? 0 : SolidsBegin))
                    beginning.Add(new(a, b, isZone));
            }
        }
    }

    void Begin(Pair pair)
    {
        // An earlier handler of this step may have hidden either side.
        if (!pair.A.IsLive || !pair.B.IsLive)
            return;
        pair.Lasts = true;
        pairs.Add(pair);
        pair.A.Met.Add(pair.B);
        pair.B.Met.Add(pair.A);
        Tell(pair, Moment.Begin);
    }

    void End(Pair pair)
    {
        if (!pair.Lasts)
            return;
        pair.Lasts = false;
        pairs.Remove(pair);
        pair.A.Met.Remove(pair.B);
        pair.B.Met.Remove(pair.A);
        Tell(pair, Moment.End);
    }

    readonly record struct Notice(Behaviour To, Node Other, bool IsZone, Moment Moment);

    sealed class Pair(Collider a, Collider b, bool isZone)
    {
        public Collider A => a;

        public Collider B => b;

        public bool IsZone => isZone;

        /// <summary>It has begun and not yet ended.</summary>
        public bool Lasts { get; set; }
    }
}
