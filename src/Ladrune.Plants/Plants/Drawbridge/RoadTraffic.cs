namespace Ladrune.Plants.Drawbridge;

/// <summary>
/// A car that crosses the bridge again and again. It waits at the barrier while the road is shut, and ends in the river
/// if the leaves open under it.
/// </summary>
sealed class RoadTraffic(Func<bool> roadOpen, Func<bool> bridgeDown) : PlantPart
{
    public const float StopLine = -420;

    const float Speed = 300;
    const float Offstage = 700;
    const float Drop = 130;

    float fallen;

    protected override void Reiniciar() => StartAt(StopLine);

    protected override void Update()
    {
        if (!Running)
            return;
        if (fallen > 0 || (!bridgeDown() && Math.Abs(Node.X) < Leaf.Length))
            Fall();
        else if (Node.X > Offstage)
            StartAt(-Offstage);
        else if (Node.X > StopLine || (roadOpen() && bridgeDown()))
            Node.X += Speed * Delta;
        else
            Node.X = Math.Min(Node.X + Speed * Delta, StopLine);
    }

    void Fall()
    {
        fallen += 1.5f * Delta;
        Node.Y = DrawbridgeScene.Deck - Drop * fallen * fallen;
        Node.Rotation = -50 * fallen;
        Node.Opacity = Math.Clamp(4 * (1 - fallen), 0, 1);
        if (fallen >= 1)
            StartAt(-Offstage);
    }

    void StartAt(float x) => (Node.Position, Node.Rotation, Node.Opacity, fallen) = (new(x, DrawbridgeScene.Deck), 0, 1, 0);
}
