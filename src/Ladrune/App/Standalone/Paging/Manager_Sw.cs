/*
 * Treats the scrollbar's value, 0 at the first entry and 1 at the last, as the position that the
 * list follows. Refresh copies it to shownValue for Arrange, and a drag writes to it directly.
 * Settle then eases it towards the entry nearest to scroll_pos.
 */
namespace Ladrune.App.Standalone.Paging;

/// <summary>A list moved by a scrollbar or a drag. Once let go it settles on the nearest entry, which it magnifies.</summary>
sealed class Manager_Sw : Control
{
    const float Pull = 0.15f;
    const float Resting = 0.8f;

    readonly Slider scrollbar;
    float scroll_pos;
    float shownValue;

    public Manager_Sw(Slider scrollbar)
    {
        (this.scrollbar, Clips) = (scrollbar, true);
        scrollbar.OnChanged += value => scroll_pos = value;
        Attach(new Hooks { EveryFrame = Settle });
    }

    protected override bool TakesDrag => Last > 0;

    int Last => Children.Count - 1;

    /// <summary>Three entries fit the width.</summary>
    float Pitch => Box.Width / 3;

    protected override void Refresh() => Change(ref shownValue, scrollbar.Value);

    protected override void Arrange(Rect inside)
    {
        var index = 0;
        foreach (var entry in Items)
            entry.Place(Rect.Around(inside.Center, Pitch, inside.Height).Offset((index++ - shownValue * Last) * Pitch, 0));
    }

    protected override void OnDrag(Vector2 point, Vector2 moved)
    {
        // Moving by one pitch changes the value by 1 / Last, which is one entry. TakesDrag
        // requires Last to be above zero, so the division holds.
        scrollbar.Value -= moved.X / (Pitch * Last);
        scroll_pos = scrollbar.Value;
    }

    void Settle()
    {
        // With five entries, a scroll_pos of 0.3 gives 1.2, so entry 1 is nearest and the value
        // eases to 0.25.
        var nearest = (int)MathF.Round(scroll_pos * Last);
        if (Last < 1 || Math.Abs(scroll_pos * Last - nearest) >= 0.5f)
            return;
        if (!IsPressed && !scrollbar.IsPressed)
            scrollbar.Value = float.Lerp(scrollbar.Value, (float)nearest / Last, Pull);
        for (var i = 0; i <= Last; i++)
            Children[i].Scale = Vector2.Lerp(Children[i].Scale, new(i == nearest ? 1 : Resting), Pull);
    }
}
