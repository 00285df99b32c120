namespace Ladrune.App.Standalone.Paging;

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
