using Ladrune.Look;

namespace Ladrune.Plants.TyreInflator;

/// <summary>A button marked plus or minus. It only shows its input: the inflator makes the pulse.</summary>
sealed class AirButton(int input, bool plus) : OperatorControl(new(input))
{
    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Circle(default, 15, (plus ? Colors.Power : Colors.Stop).Mix(Color.White, IsOn ? 0.4f : 0));
        painter.Line(new(-8, 0), new(8, 0), Color.White, 4.5f);
        if (plus)
            painter.Line(new(0, -8), new(0, 8), Color.White, 4.5f);
    }
}
