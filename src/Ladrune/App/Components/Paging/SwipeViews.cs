namespace Ladrune.App.Components.Paging;

/// <summary>A view that hears how far the pointer travelled between going down and coming up.</summary>
abstract class SwipeView : Control
{
    Vector2 start;

    protected override bool TakesDrag => true;

    protected static void ShowOnly(Node set, int index)
    {
        for (var i = 0; i < set.Children.Count; i++)
            set.Children[i].Active = i == index;
    }

    protected abstract void OnSwipe(Vector2 travel);

    protected override void OnPointerDown(Vector2 point) => start = point;

    protected override void OnPointerUp(Vector2 point) => OnSwipe(point - start);
}

/// <summary>
/// Sets of pictures that step together, every seven seconds or on a swipe, each wrapping by its own length. A set is a
/// node somewhere inside, and its children are the pictures.
/// </summary>
sealed class ImageScroll : SwipeView
{
    const float changeInterval = 7;
    const float minSwipeDistance = 50;

    readonly IReadOnlyList<Node> objectSets;
    int steps;
    float timer;

    public ImageScroll(params IReadOnlyList<Node> objectSets)
    {
        this.objectSets = objectSets;
        Step(0);
        Attach(new Hooks { EveryFrame = Tick });
    }

    protected override void OnSwipe(Vector2 travel)
    {
        if (travel.Length() >= minSwipeDistance)
            Step(travel.X <= 0 ? 1 : -1);
    }

    void Tick()
    {
        timer = IsPressed ? 0 : timer + World.Delta;
        if (timer < changeInterval)
            return;
        timer = 0;
        Step(1);
    }

    void Step(int by)
    {
        steps += by;
        foreach (var set in objectSets.Where(set => set.Children.Count > 0))
            ShowOnly(set, (steps % set.Children.Count + set.Children.Count) % set.Children.Count);
    }
}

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
