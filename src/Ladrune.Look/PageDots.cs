namespace Ladrune.Look;

/// <summary>A dot for each page, that of the current one drawn out and coloured.</summary>
sealed class PageDots : Widget
{
    const float Size = 8;
    const float Pitch = 20;

    readonly int pages;
    readonly Func<int> current;

    public PageDots(int pages, Func<int> current) =>
        (this.pages, this.current, Width, Height) = (pages, current, pages * Pitch, Size);

    protected override void Paint(Painter painter)
    {
        for (var page = 0; page < pages; page++)
        {
            var (width, color) = page == current() ? (Pitch, Colors.Action) : (Size, Colors.Track);
            painter.Fill(Rect.Around(new((page + 0.5f) * Pitch, Size / 2), width, Size), color, Size / 2);
        }
    }
}
