using System.Globalization;
using Ladrune.Ladder.Cells;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>One line of a box: a tag or a caption on the left, and its value on the right.</summary>
/// <param name="caption">What the line is for. It comes before the tag, if there is one.</param>
/// <param name="tag">The operand; empty for a constant.</param>
/// <param name="value">Its constant or live value.</param>
sealed class BoxRow(Text caption, LadderLabel? tag, LadderLabel value)
{
    public const float Height = 18;

    static readonly Text Constant = ("Constante", "Constant");

    (float Number, string Text) shown = (0, "0");

    string ValueText
    {
        get
        {
            if (!value.IsNumber)
                return value.Text;
            if (!shown.Number.Equals(value.Number))
                shown = (value.Number, Format(value.Number));
            return shown.Text;
        }
    }

    /// <param name="painter">Where to draw.</param>
    /// <param name="line">The room for this row.</param>
    /// <param name="indent">How far in the tags of this box begin.</param>
    public void Paint(Painter painter, Rect line, float indent)
    {
        var y = line.Center.Y;
        painter.Text(caption.ToString(), new Vector2(line.X, y), Fonts.Small, Colors.Muted, Align.Start);
        if (tag is null ? !value.IsNumber : tag.Address.Kind == TagKind.Unset)
        {
            CellView.PaintUnset(painter, new(tag is null ? line.Right - 9 : line.X + indent + 11, y));
            return;
        }
        painter.Text(ValueText, new Vector2(line.Right, y), Fonts.SmallStrong, Colors.Text, Align.End);
        if (tag is null)
            return;
        var isConstant = tag.Address.Kind == TagKind.Constant;
        var name = isConstant ? Constant.ToString() : tag.Text;
        var ink = isConstant ? Colors.Muted : Colors.Text;
        if (!isConstant || indent + Fonts.Small.Measure(name) + Fonts.SmallStrong.Measure(ValueText) + 4 <= line.Width)
            painter.Text(name, new Vector2(line.X + indent, y), Fonts.Small, ink, Align.Start);
    }

    /// <summary>About six characters at most, which is what a box has room for.</summary>
    static string Format(float number) => Math.Abs(number) switch
    {
        float.PositiveInfinity => number > 0 ? "∞" : "-∞",
        >= 1e6f => number.ToString("0.#e0", CultureInfo.InvariantCulture),
        >= 1e4f => number.ToString("0", CultureInfo.InvariantCulture),
        >= 1e3f => number.ToString("0.#", CultureInfo.InvariantCulture),
        >= 0.1f or 0 => number.ToString("0.##", CultureInfo.InvariantCulture),
        _ => number.ToString("0.####", CultureInfo.InvariantCulture),
    };
}
