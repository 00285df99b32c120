namespace Ladrune.App.Standalone.Paging;

/// <summary>Pages side by side, each as wide as the strip, of which it shows one width.</summary>
class PageStrip : Control
{
    public PageStrip() => Clips = true;

    /// <summary>How far it is scrolled, in pages.</summary>
    public float Offset { get; set => Change(ref field, value); }

    protected override void Arrange(Rect inside)
    {
        var index = 0;
        foreach (var page in Items)
            page.Place(inside.Offset((index++ - Offset) * inside.Width, 0));
    }

    /// <summary>Scrolls to an offset over some time, landing exactly on it.</summary>
    protected IEnumerable<Wait> Glide(float to, float seconds, Ease ease)
    {
        var from = Offset;
        for (var elapsed = World.Delta; elapsed < seconds; elapsed += World.Delta)
        {
            Offset = float.Lerp(from, to, ease.Apply(elapsed / seconds));
            yield return Wait.NextFrame;
        }
        Offset = to;
    }
}
