namespace Ladrune.App.Standalone.Paging;

/// <summary>Pages that follow a drag and then snap to a whole one. A drag of a fifth of the width turns the page.</summary>
sealed class ScrollSnapRect : PageStrip
{
    const float percentThreshold = 0.2f;
    const float easing = 0.5f;

    readonly Hooks glides;
    float pressX;

    public ScrollSnapRect() => glides = Attach(new Hooks { Hidden = () => Offset = currentPage - 1 });

    /// <summary>Counted from 1.</summary>
    public int currentPage { get; private set; } = 1;

    protected override bool TakesDrag => true;

    protected override void OnDragBegin(Vector2 from)
    {
        glides.StopRoutines();
        pressX = from.X;
    }

    protected override void OnDrag(Vector2 point, Vector2 moved) => Offset = currentPage - 1 + Dragged(point);

    protected override void OnDragEnd(Vector2 point)
    {
        if (Math.Abs(Dragged(point)) >= percentThreshold)
            currentPage = Math.Max(1, Math.Min(Children.Count, currentPage + Math.Sign(Dragged(point))));
        glides.Run(Glide(currentPage - 1, easing, Ease.Smooth));
    }

    /// <summary>Leftwards, as a fraction of the width.</summary>
    float Dragged(Vector2 point) => (pressX - point.X) / Box.Width;
}
