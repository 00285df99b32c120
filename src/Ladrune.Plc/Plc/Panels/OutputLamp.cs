using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The lamp of one output. Lit, it also has a halo, so that it does not depend on colour alone.</summary>
sealed class OutputLamp : Widget
{
    const float Lens = 10;

    static readonly Color Glow = Color.Hex(0x22C55E);

    readonly Indicadores lamps = Indicadores.Instance;
    readonly int ns;

    /// <summary>Scripts find it as "lamp-" and its tag.</summary>
    public OutputLamp(int ns) =>
        (this.ns, Name) = (ns, $"lamp-O:{(ns - 1) / BinaryFileMemory.Size}.{(ns - 1) % BinaryFileMemory.Size}");

    protected override Vector2 MeasureContent(float width) => new(2 * Lens, 28);

    protected override void Paint(Painter painter)
    {
        var lit = lamps.IsLit(ns);
        if (lit)
            painter.Circle(Box.Center, Lens + 3.5f, Glow.Fade(0.28f));
        painter.Circle(Box.Center, Lens, lit ? Glow : Colors.Line);
        painter.Circle(Box.Center, Lens, lit ? Colors.Power.Mix(Color.Black, 0.2f) : Colors.Track, stroke: 1.5f);
    }
}
