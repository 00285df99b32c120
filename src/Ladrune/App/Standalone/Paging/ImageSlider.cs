namespace Ladrune.App.Standalone.Paging;

/// <summary>Slides that a swipe of more than a fifth of the width turns, forwards when it goes right. It does not wrap.</summary>
sealed class ImageSlider : SwipeView
{
    const float Threshold = 0.2f;

    public ImageSlider(params IEnumerable<Widget> slides)
    {
        Children.Add(slides);
        ShowOnly(this, 0);
    }

    public int currentSlideIndex { get; private set; }

    public void ShowNextSlide() => ShowOnly(this, currentSlideIndex = Math.Min(Children.Count - 1, currentSlideIndex + 1));

    public void ShowPreviousSlide() => ShowOnly(this, currentSlideIndex = Math.Max(0, currentSlideIndex - 1));

    protected override void OnSwipe(Vector2 travel)
    {
        if (travel.X > Threshold * Box.Width)
            ShowNextSlide();
        else if (-travel.X > Threshold * Box.Width)
            ShowPreviousSlide();
    }
}
