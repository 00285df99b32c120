namespace Ladrune.Engine;

/// <summary>One line of text on a stage.</summary>
public class Caption(Text text = default) : Node
{
    /// <summary>A caption that asks for its text every frame.</summary>
    public Caption(Func<Text> source) : this() => Source = source;

    public Text Text { get; set; } = text;

    public Func<Text>? Source { get; set; }

    /// <summary>At 24 stage units, which the simulator draws at no less than 12 pixels.</summary>
    public Font Font { get; set; } = new(24, Face.SemiBold);

    public Color Color { get; set; } = World.Current.Ui.Skin.Text;

    public Align Align { get; set; } = Align.Center;

    protected internal override void Paint(Painter painter) =>
        painter.Text((Source?.Invoke() ?? Text).ToString(), Vector2.Zero, Font, Color, Align);
}
