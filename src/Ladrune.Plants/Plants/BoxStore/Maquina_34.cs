namespace Ladrune.Plants.BoxStore;

/// <summary>A rack of four lanes, on any of which the next box may arrive.</summary>
sealed class Maquina_34(Spawner cajas) : Plant
{
    public const int Lanes = 4;
    public const float LanePitch = 85;

    /// <summary>Where the middle of a box comes to rest at the front of a lane.</summary>
    public const float FrontX = 313;

    readonly EdgeSpawner alimentador = new(cajas);

    /// <summary>The height of the middle of a box on a lane; the lowest lane is 0.</summary>
    public static float LaneY(int lane) => -132 + lane * LanePitch;

    public bool HasBox(int lane)
    {
        var boxes = cajas.Pieces;
        for (var i = 0; i < boxes.Count; i++)
        {
            if (Vector2.Distance(PlaceOf(boxes[i]), new(FrontX, LaneY(lane))) < cajas_34.Width / 3)
                return true;
        }
        return false;
    }

    /// <summary>Whether a box that came earlier stands in this one's way.</summary>
    public bool IsBlocked(Node box)
    {
        var boxes = cajas.Pieces;
        for (var i = 0; i < boxes.Count && boxes[i] != box; i++)
        {
            var gap = Vector2.Abs(PlaceOf(boxes[i]) - box.Position);
            if (gap.X < cajas_34.Width + 4 && gap.Y < cajas_34.Height)
                return true;
        }
        return false;
    }

    protected override void Reiniciar() => cajas.Sweep();

    protected override void Update()
    {
        if (alimentador.Step(Salida(0)) is { } box)
            box.Y = LaneY(World.Random.Next(Lanes));
    }

    /// <summary>In the plant's coordinates, even while the box is carried.</summary>
    Vector2 PlaceOf(Node box)
    {
        var place = Vector2.Zero;
        for (var node = box; node != Node; node = node.Parent!)
            place += node.Position;
        return place;
    }
}
