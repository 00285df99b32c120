namespace Ladrune.App.Standalone.Paging;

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
