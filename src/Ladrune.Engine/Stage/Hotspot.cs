namespace Ladrune.Engine;

/// <summary>A rectangle on a stage, centred on its node, that can be clicked. It draws nothing of its own.</summary>
public class Hotspot : Node
{
    Stage? stage;

    public Hotspot(float width, float height)
    {
        Box = Rect.Around(default, width, height);
        Attach(new Hooks
        {
            Shown = _ => (stage = Closest<Stage>())?.Hotspots.Add(this),
            Hidden = () => stage?.Hotspots.Remove(this),
        });
    }

    public Rect Box { get; }

    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }

    public Action? OnRelease { get; set; }

    public bool IsHovered => stage?.Hovered == this;

    public bool IsPressed => stage?.Pressed == this;

    internal bool Covers(Vector2 onStage) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Box.Contains(Vector2.Transform(onStage, inverse));
}
