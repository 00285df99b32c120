namespace Ladrune.App.Standalone.Paging;

/// <summary>A carousel that glides to its next page every two seconds, for as long as it is shown.</summary>
sealed class AutoScroll : PageStrip
{
    const float GlideSeconds = 0.5f;

    public AutoScroll() => Attach(new Hooks { Shown = self => self.Run(Cycle(self)) });

    public float scrollInterval { get; init; } = 2;

    public int currentIndex { get; private set; }

    protected override Cursor Cursor => Cursor.Arrow;

    IEnumerable<Wait> SmoothScrollTo(int index) => Glide(index, GlideSeconds, Ease.Linear);

    IEnumerable<Wait> Cycle(Behaviour self)
    {
        while (true)
        {
            var glide = self.Run(SmoothScrollTo(currentIndex));
            yield return Wait.Seconds(scrollInterval);
            currentIndex = (currentIndex + 1) % Math.Max(1, Children.Count);
            yield return Wait.Until(() => !glide.IsRunning);
        }
    }
}
