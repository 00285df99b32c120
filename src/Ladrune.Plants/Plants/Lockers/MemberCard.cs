using Ladrune.Look;

namespace Ladrune.Plants.Lockers;

/// <summary>The member's card in front of the reader. A click swipes it down through the slot and back.</summary>
sealed class MemberCard : Hotspot
{
    const float Width = 62;
    const float Height = 92;
    const float Travel = 34;

    readonly Part card = new(LockersScene.Index, "card");
    readonly Animator swipe;

    public MemberCard(Action onSwipe) : base(Width, Height)
    {
        Name = "card";
        Add(card);
        swipe = Attach(new Animator("rest")
        {
            ["rest"] = new Pose(0.15f).Y(card, 0),
            ["down"] = new Pose(0.15f) { Then = "rest" }.Y(card, -Travel).OnArrival(onSwipe),
        });
        OnClick = () => swipe.Replay("down");
    }

    protected override void Paint(Painter painter)
    {
        if (IsHovered)
            painter.Fill(Box.Inset(-6), Colors.Action.Fade(0.14f), 10);
    }
}
