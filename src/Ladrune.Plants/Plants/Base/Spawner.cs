using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>Makes work pieces at one point. They are its children, so they are drawn where it stands in the parts list.</summary>
sealed class Spawner(Vector2 at, Func<Node> template) : Node
{
    /// <summary>How many pieces may lie where they were made, hiding one another.</summary>
    const int TallestHeap = 5;

    readonly List<Node> pieces = [];

    /// <summary>With this many pieces about, each new one takes the place of the oldest.</summary>
    public int Capacity { get; init; } = 40;

    /// <summary>Those that still exist, oldest first, wherever they have been carried since.</summary>
    public IReadOnlyList<Node> Pieces
    {
        get
        {
            pieces.RemoveAll(static piece => piece.IsDestroyed);
            return pieces;
        }
    }

    /// <summary>Whether a piece that it made is still within this distance of where it makes them, across the line.</summary>
    public bool Holds(float distance) => Pieces.Any(piece => piece.Parent == this && Math.Abs(piece.Position.X - at.X) < distance);

    /// <summary>A piece such as it makes, outside the world: it is not counted among its pieces.</summary>
    public Node Sample() => template();

    public Node Spawn()
    {
        var piece = template();
        piece.Position = at;
        MakeRoom();
        pieces.Add(piece);
        return Add(piece);
    }

    /// <summary>Removes every piece that it made.</summary>
    public void Sweep()
    {
        foreach (var piece in pieces.ToList())
            piece.Destroy();
    }

    /// <summary>A program may feed a standing belt for hours, and must not bring the plant to a crawl by that.</summary>
    void MakeRoom()
    {
        pieces.RemoveAll(static piece => piece.IsDestroyed);
        var heap = pieces.FindAll(piece => piece.Parent == this && Vector2.Distance(piece.Position, at) < 2);
        if (heap.Count >= TallestHeap)
            heap[0].Destroy();
        else if (pieces.Count >= Capacity)
            pieces[0].Destroy();
    }
}

/// <summary>Makes a piece on each rising edge of a signal, and a second after it releases an input, "I:0.0" if not given.</summary>
sealed class EdgeSpawner(Spawner spawner, InputNumber? releases)
{
    public EdgeSpawner(Spawner spawner) : this(spawner, new InputNumber(0))
    {
    }

    readonly RisingEdge conectado = new();
    float? tiempo_recarga;

    /// <summary>Call it every frame. It returns the new piece, if any.</summary>
    /// <param name="clear">Whether there is room for a piece; an edge while there is none makes nothing.</param>
    public Node? Step(bool on, bool clear = true)
    {
        var fires = conectado.Fires(on);
        if (fires)
            tiempo_recarga ??= 0;
        tiempo_recarga += World.Delta;
        if (tiempo_recarga > 1)
        {
            tiempo_recarga = null;
            if (releases is { } input)
                PlantScene.Wired.SendSignal(input, false);
        }
        return fires && clear ? spawner.Spawn() : null;
    }
}

/// <summary>Makes a piece for every so many seconds that a signal has been on. The time carries over pauses and stops.</summary>
sealed class TimedSpawner(Spawner spawner, int seconds = 9)
{
    int steps;

    /// <summary>Call it every frame. It returns the new piece, if any.</summary>
    public Node? Step(bool on)
    {
        if (!on || ++steps < seconds * World.StepsPerSecond)
            return null;
        steps = 0;
        return spawner.Spawn();
    }
}
