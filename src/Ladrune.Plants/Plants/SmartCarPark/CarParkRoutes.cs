namespace Ladrune.Plants.SmartCarPark;

/// <summary>Where the car park's places lie, the ways that the cars drive, and the tags of the zones along them.</summary>
sealed class CarParkRoutes
{
    /// <summary>The distance under which a route's point counts as reached.</summary>
    public const float distanciaMinima = 1;

    public const float EntryBarrierX = 360;
    public const float ExitBarrierX = -462;
    public const float Depth = 175;

    public static readonly Vector2 Arrival = new(560, 0);
    public static readonly Vector2 EntryWait = new(430, 0);
    public static readonly Vector2 ExitWait = new(-395, 0);
    public static readonly Vector2 EntryClear = new(298, 0);
    public static readonly Vector2 Gone = new(-560, 0);

    /// <summary>Places 1 to 4 lie below the aisle and 5 to 8 above it, each row from the entry onwards.</summary>
    public static float XOf(int place) => 210 - 160 * ((place - 1) % 4);

    /// <summary>-1 for a place below the aisle, 1 above it.</summary>
    public static float SideOf(int place) => place <= 4 ? -1 : 1;

    public static Vector2 CentreOf(int place) => new(XOf(place), SideOf(place) * Depth);

    /// <summary>The place of a zone's tag, or 0 if it names none.</summary>
    public static int PlaceOf(string? tag) => Array.IndexOf(SmartCarParkZones.Places, tag) + 1;

    public IReadOnlyList<Vector2> Approach { get; } = [EntryWait];

    /// <summary>Element k leads from the entry barrier into place k; element 0 is unused.</summary>
    public IReadOnlyList<Vector2>[] Entry { get; } = [.. Enumerable.Range(0, 9).Select(k => k == 0 ? [] : EntryTo(k))];

    /// <summary>Element k leads from place k to the exit barrier.</summary>
    public IReadOnlyList<Vector2>[] Exit { get; } = [.. Enumerable.Range(0, 9).Select(k => k == 0 ? [] : ExitFrom(k))];

    public IReadOnlyList<Vector2> Final { get; } = [new(-520, 0), new(-600, 0), new(-700, 0), new(-800, 0)];

    static Vector2[] EntryTo(int k) =>
        [new(320, 0), new(XOf(k), 0), new(XOf(k), SideOf(k) * 60), CentreOf(k)];

    /// <summary>The car backs out into the aisle, turns there and drives to the exit.</summary>
    static Vector2[] ExitFrom(int k) =>
        [new(XOf(k), SideOf(k) * 60), new(XOf(k), 0), new(-300, 0), ExitWait];
}
