namespace Ladrune.Engine;

/// <summary>A button's colours. Hovering and pressing move the fill towards <paramref name="Shade"/>.</summary>
public sealed record ButtonStyle(Color Fill, Color Ink, Color Shade, Color Border = default);

/// <summary>Something to click: an icon, a text, or any children.</summary>
public class Button : Control
{
    const float IconGap = 8;

    string shown = "";

    public Button(ButtonStyle style) => (Style, Focusable, Radius) = (style, true, Skin.Radius);

    public ButtonStyle Style { get; set; }

    public Text Text { get; set; }

    public Icon? Icon { get; set => Change(ref field, value); }

    public float IconSize { get; set => Change(ref field, value); } = 18;

    public Font Font { get; set => Change(ref field, value); } = Skin.Strong;

    public Align TextAlign { get; set; } = Align.Center;

    public Action? OnClick { get; set; }

    /// <summary>Runs as soon as the pointer goes down.</summary>
    public Action? OnPress { get; set; }

    public Action? OnRelease { get; set; }

    /// <summary>Enter in the surrounding form clicks it.</summary>
    public bool IsDefault { get; set; }

    /// <summary>The look while <see cref="SelectedWhen"/> holds, for a button that is one of a choice.</summary>
    public ButtonStyle? SelectedStyle { get; set; }

    public Func<bool>? SelectedWhen { get; set; }

    /// <summary>Whether it pales while disabled; off for a button whose own looks already tell each of its states.</summary>
    public bool Pales { get; init; } = true;

    protected ButtonStyle CurrentStyle => SelectedWhen?.Invoke() == true ? SelectedStyle ?? Style : Style;

    float ContentWidth => Font.Measure(shown) + (Icon is null ? 0 : IconSize + (shown.Length > 0 ? IconGap : 0));

    public void Click()
    {
        if (Enabled)
            OnClick?.Invoke();
    }

    protected override void Refresh() => Change(ref shown, Text.ToString());

    protected override Vector2 MeasureContent(float width) =>
        Vector2.Max(base.MeasureContent(width), new(MathF.Ceiling(ContentWidth), ContentWidth > 0 ? Font.LineHeight : 0));

    protected internal override void OnPointerDown(Vector2 point) => OnPress?.Invoke();

    protected internal override void OnPointerUp(Vector2 point) => OnRelease?.Invoke();

    protected internal override void OnClicked(Vector2 point) => Click();

    protected internal override bool OnKey(Key key, bool shift)
    {
        // A button that was merely clicked last must not answer keys meant for the screen.
        if (key is not (Key.Enter or Key.Space) || !HasFocus || !Ui.Keyboard.ShowsFocus)
            return false;
        OnPress?.Invoke();
        OnRelease?.Invoke();
        Click();
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.Identity, Enabled || !Pales ? 1 : Skin.Disabled);
        var style = CurrentStyle;
        var shade = IsHovered ? (IsPressed ? 0.2f : 0.1f) : 0;
        painter.Fill(Box, style.Fill.A > 0 ? style.Fill.Mix(style.Shade, shade) : style.Shade.Fade(shade), Radius);
        painter.Stroke(Box, style.Border, BorderWidth, Radius);
        PaintFocus(painter, Box, Radius);

        // A text that is too long may use most of the padding before it is made smaller.
        var inside = Box.Inset(Padding);
        if (ContentWidth > inside.Width)
            inside = Box.Inset((Math.Min(4, Padding.Left), 0));
        var x = inside.X + Math.Max(0, TextAlign.Offset(inside.Width - ContentWidth));
        if (Icon is not null)
        {
            painter.Icon(Icon, inside with { X = x, Width = IconSize }, style.Ink);
            x += IconSize + IconGap;
        }
        if (shown.Length > 0)
            painter.Text(shown, inside with { X = x, Width = inside.Right - x + 0.1f }, Font, style.Ink, Align.Start);
    }

    protected internal override void PaintChildren(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.Identity, Enabled || !Pales ? 1 : Skin.Disabled);
        base.PaintChildren(painter);
    }
}
