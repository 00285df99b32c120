namespace Ladrune.Plants.Drawbridge;

/// <summary>One half of the bridge, hinged on its node and reaching to the right. It is up only while driven.</summary>
sealed class Leaf : Node
{
    public const float Length = 150;

    const float Open = 74;
    const float DegreesPerSecond = 26;

    readonly Part span = new(DrawbridgeScene.Index, "leaf");

    /// <param name="report">Told every frame whether the leaf is fully open.</param>
    public Leaf(Func<bool> driven, Action<bool> report)
    {
        Vector2 sheave = new(-8, 178);
        Add(new Figure(painter => painter.Line(sheave, Tip, Look.Colors.Outline, 3)));
        Add(span);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                span.Rotation = Math.Clamp(span.Rotation + (driven() ? 1 : -1) * DegreesPerSecond * World.Delta, 0, Open);
                report(span.Rotation >= Open);
            },
        });
    }

    public bool IsDown => span.Rotation <= 0;

    Vector2 Tip => Vector2.Transform(new Vector2(Length - 22, 0), span.LocalMatrix);
}
