namespace Ladrune.App.Standalone;

/// <summary>Gives its widget another's position, size and alignment each time it is enabled.</summary>
sealed class RectTransformAssigner(Widget target) : Behaviour
{
    protected override void OnEnable()
    {
        var own = (Widget)Node;
        (own.Position, own.Width, own.Height) = (target.Position, target.Width, target.Height);
        (own.AlignX, own.AlignY, own.Margin) = (target.AlignX, target.AlignY, target.Margin);
    }
}
