namespace Ladrune.App.Onboarding;

/// <summary>
/// Where the six-page board hears swipes: over its pages, a drag of the mouse is a touch that moves, wherever on the
/// pages it begins. Clicks still reach the controls on the pages. Points are in the area's own pixels.
/// </summary>
sealed class SwipeArea(Func<TutoPay> board) : Control
{
    protected override bool TakesDrag => true;

    protected override Cursor Cursor => Cursor.Arrow;

    protected override void OnPointerDown(Vector2 point) => board().TouchBegan(point);

    protected override void OnDragBegin(Vector2 from) => board().TouchBegan(from);

    protected override void OnDrag(Vector2 point, Vector2 moved) => board().TouchMoved(point);

    protected override void OnDragEnd(Vector2 point) => board().TouchEnded(point);

    protected override void OnPointerUp(Vector2 point) => board().TouchEnded(point);
}
