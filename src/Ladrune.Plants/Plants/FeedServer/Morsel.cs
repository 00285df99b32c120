namespace Ladrune.Plants.FeedServer;

/// <summary>A grain or a drop that leaves the head where it is at that moment, falls, and is gone soon after it lands.</summary>
sealed class Morsel(Func<Vector2> from, Func<float> landsAt) : WorkPiece
{
    const float Gravity = 1400;

    float speed = float.NaN;

    protected override void Update()
    {
        if (float.IsNaN(speed))
            (Node.Position, speed) = (from(), 0);
        var floor = landsAt();
        if (Node.Y <= floor)
            return;
        speed += Gravity * Delta;
        Node.Y = Math.Max(floor, Node.Y - speed * Delta);
        if (Node.Y <= floor)
            Node.Destroy(afterSeconds: 0.25f);
    }
}
