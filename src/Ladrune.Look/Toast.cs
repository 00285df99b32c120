namespace Ladrune.Look;

/// <summary>A short message at the foot of the window that goes away by itself.</summary>
sealed class Toast : Label
{
    Toast(Text text) : base(text)
    {
        (Color, Font, Radius, Padding, MaxWidth) = (Color.White, Fonts.Strong, Theme.Radius, (20, 12), 720);
        (AlignX, AlignY, Margin, IgnoresPointer) = (Align.Center, Align.End, 28, true);
    }

    public static void Show(Text text, bool failure = false, double seconds = 4)
    {
        var overlay = World.Current.Ui.Overlay;
        overlay.Children.OfType<Toast>().FirstOrDefault()?.Destroy();
        overlay.Add(new Toast(text) { Background = failure ? Colors.Stop : Colors.Bar }).Destroy(seconds);
    }
}
