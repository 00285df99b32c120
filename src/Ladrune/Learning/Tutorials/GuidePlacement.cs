namespace Ladrune.Learning.Tutorials;

/// <summary>
/// What the place of a guide's card depends on, in window coordinates: the stage the card moves on, its size, the
/// bottom of a banner across the top (below the stage's top for none), the control the step points at, the area the
/// step keeps the card within, the machine round a part pointed at, what the step explains, the buttons of the dialog
/// or panel that holds the control, what else the learner needs next and the words and buttons that it costs to cover.
/// </summary>
readonly record struct GuideScene(
    Rect Stage,
    Vector2 Card,
    float BannerBottom = float.NegativeInfinity,
    Rect? Target = null,
    Rect? Within = null,
    Rect? Machine = null,
    Rect? Explained = null,
    IReadOnlyList<Rect>? Beside = null,
    IReadOnlyList<Rect>? Keep = null,
    IReadOnlyList<Rect>? Readable = null);

/// <summary>Where a guide's card goes: beside the control it points at where there is room, else where it hides least.</summary>
static class GuidePlacement
{
    /// <summary>The space between the card and what it stands beside.</summary>
    public const float Gap = 28;

    /// <summary>The margin the card keeps from the stage's edges and from a banner.</summary>
    const float Margin = 12;

    /// <summary>The places tried across the window, as fractions of the room the card can move in.</summary>
    static readonly float[] Spread = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>How much more covering what the step keeps in view counts than covering the same area of other words.</summary>
    const float KeepWeight = 100;

    /// <summary>What a pixel further from the control costs, in pixels of words covered.</summary>
    const float DistanceWeight = 10;

    /// <summary>Beside the target where there is room: to its right, its left, below it or above it.</summary>
    public static Rect Place(GuideScene scene)
    {
        var size = scene.Card;
        var room = scene.Stage.Inset(Margin);

        // Clear of a banner at the top of the window, such as the level just reached, where the card fits below it.
        var banner = scene.BannerBottom;
        if (banner > room.Y && room.Bottom - banner - Margin >= size.Y)
            room = room with { Y = banner + Margin, Height = room.Bottom - banner - Margin };
        Rect? within = scene.Within is { } area
            ? Clamp(new(area.Center.X - size.X / 2, area.Bottom - Gap - size.Y, size.X, size.Y), room)
            : null;
        if (scene.Target is not { } t)
            return within ?? Rect.Around(room.Center, size.X, size.Y);

        // A part of a machine is explained with the machine round it in view: beside the part first, else beside the
        // whole stage.
        Rect[] around =
        [
            .. within is { } w ? [w] : (Rect[])[],
            new(t.Right + Gap, t.Center.Y - size.Y / 2, size.X, size.Y),
            new(t.X - Gap - size.X, t.Center.Y - size.Y / 2, size.X, size.Y),
            new(t.Center.X - size.X / 2, t.Bottom + Gap, size.X, size.Y),
            new(t.Center.X - size.X / 2, t.Y - Gap - size.Y, size.X, size.Y),
            .. scene.Machine is { } m
                ?
                [
                    new(m.X - Gap - size.X, t.Center.Y - size.Y / 2, size.X, size.Y),
                    new(m.Right + Gap, t.Center.Y - size.Y / 2, size.X, size.Y),
                    new(t.Center.X - size.X / 2, m.Bottom + Gap, size.X, size.Y),
                ]
                : (Rect[])[],
        ];

        // Where nothing beside the control is free, anywhere in the window that is.
        var spots = from x in Spread
                    from y in Spread
                    select new Rect(room.X + x * (room.Width - size.X), room.Y + y * (room.Height - size.Y), size.X, size.Y);
        var places = around.Select(r => Clamp(r, room)).Concat(spots).Where(r => !r.Overlaps(t)).ToList();

        // A target too large to stand beside: below it, kept in the window.
        if (places.Count == 0)
            return Clamp(around[within is null ? 2 : 3], room);

        // Never over what the step explains, where the window has room for that.
        if (scene.Explained is { } about && places.Where(r => !r.Overlaps(about)).ToList() is [_, ..] clear)
            places = clear;

        // Clear of what the learner needs next where there is room: the buttons of the panel that holds the control,
        // the machine and the rest the step keeps in view; then of the screen's words and buttons, near the control.
        IReadOnlyList<Rect> keep = [.. scene.Beside ?? [], .. scene.Machine is { } stage ? [stage] : (Rect[])[], .. scene.Keep ?? []];
        var read = scene.Readable ?? [];
        return places.MinBy(r => (keep.Sum(k => Covered(r, k)) * KeepWeight) + read.Sum(k => Covered(r, k)) +
            (Vector2.Distance(r.Center, t.Center) * DistanceWeight));
    }

    static float Covered(Rect r, Rect k) => r.Overlaps(k) ? Math.Max(1, r.Intersect(k).Width * r.Intersect(k).Height) : 0;

    static Rect Clamp(Rect r, Rect room) => r with
    {
        X = Math.Clamp(r.X, room.X, Math.Max(room.X, room.Right - r.Width)),
        Y = Math.Clamp(r.Y, room.Y, Math.Max(room.Y, room.Bottom - r.Height)),
    };
}
