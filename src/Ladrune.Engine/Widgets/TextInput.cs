/*
 * An edit replaces the selection, the stretch between anchor and caret, by way of
 * ReplaceSelection, which reports changes through OnChanged. Typed and pasted text is filtered in
 * OnTyped first, while setting Value goes straight to Store, unfiltered and unreported. Refresh
 * then scrolls the line to the caret, and Paint and IndexAt both subtract that scroll, so a click
 * lands on the character drawn there.
 */
using System.Globalization;

namespace Ladrune.Engine;

/// <summary>One line of editable text, with caret, selection and clipboard.</summary>
public class TextInput : Control
{
    const int BlinkSteps = 32;

    /// <summary>Left alone, the caret then stays lit, since every blink redraws the window.</summary>
    const int Blinks = 4;

    string text = "";
    /// <summary>
    /// One dot for each char of the text, so that an index into one holds for the other.
    /// </summary>
    string masked = "";
    int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    int anchor;
    float scroll;
    long editedAt;

    public TextInput() => (Focusable, Height, MinWidth, Padding, Radius) = (true, 36, 80, (12, 0), Skin.Radius);

    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public string Value
    {
        get => text;
        set
        {
            // Setting the same text again leaves the caret and selection where they are.
            if (value != text)
                Store(value, value.Length);
        }
    }

    public Text Placeholder { get; set; }

    /// <summary>Shows dots, and keeps the text from the clipboard.</summary>
    public bool Masked { get; set; }

    /// <summary>
    /// Counted in chars, and applied to typing and pasting but not to Value.
    /// </summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters may be typed; any, if unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public Font Font { get; set; } = Skin.Font;

    public Action<string>? OnChanged { get; set; }

    /// <summary>Enter was pressed, or the focus left.</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>Takes Enter, which otherwise clicks the form's default button.</summary>
    public Action? OnSubmit { get; set; }

    protected internal override Cursor Cursor => Cursor.Text;

    protected internal override bool TakesDrag => true;

    string Shown => Masked ? masked : text;

    /// <summary>
    /// Lit for frames 0 to 31 after the last caret move, dark for 32 to 63, and so on. From frame
    /// 256 the count stays at 8, which is even, so lit.
    /// </summary>
    bool IsCaretLit => Math.Min((World.Current.Frame - editedAt) / BlinkSteps, 2 * Blinks) % 2 == 0;

    Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>
    /// Steps over whole text elements, so a letter with its combining mark is never split. At 0 no
    /// element starts earlier, and Last would throw.
    /// </summary>
    int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text).Last(start => start < caret);

    int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void SelectAll() => (anchor, caret) = (0, text.Length);

    protected override void Refresh()
    {
        // Scroll just far enough to keep the caret in view.
        var (room, x) = (Math.Max(0, Box.Inset(Padding).Width - 2), XOf(caret));
        // With a room of 100 and the caret at 150, a scroll of 0 becomes 50. The outer Min pulls
        // the line back after a deletion, so no gap is left at its end. Without focus the start
        // shows.
        scroll = HasFocus && room > 0 ? Math.Min(Math.Clamp(scroll, x - room, x), Math.Max(0, XOf(text.Length) - room)) : 0;
    }

    /// <summary>
    /// Enter raises OnEndEdit too, so a handler may get the same text again when the focus leaves.
    /// </summary>
    protected internal override void OnFocusChanged(bool focused)
    {
        editedAt = World.Current.Frame;
        if (focused)
            SelectAll();
        else
            OnEndEdit?.Invoke(text);
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        MoveCaret(IndexAt(point), select: false);
        if (Ui.Pointer.Clicks > 1)
            SelectAll();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => MoveCaret(IndexAt(point), select: true);

    protected internal override void OnTyped(string typed)
    {
        // The selection is about to be replaced, so it counts as free: with a limit of 10, 9
        // characters and 3 of them selected, 4 fit. A negative room takes nothing.
        var room = MaxLength - text.Length + Math.Abs(caret - anchor);
        var allowed = string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false).Take(room));

        // The limit may fall between the two halves of a character.
        if (allowed is [.., var last] && char.IsHighSurrogate(last))
            allowed = allowed[..^1];
        // When nothing typed is allowed, the selection is kept rather than deleted.
        if (allowed.Length > 0)
            ReplaceSelection(allowed);
    }

    protected internal override bool OnKey(Key key, bool shift)
    {
        // Left and Right then go to that end of the selection instead of moving on by a character:
        // from 2..5, to 2 or 5.
        var collapses = caret != anchor && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? Selection.Start.Value : Previous, shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? Selection.End.Value : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Moving the caret alone selects the neighbouring character, which the next step
                // removes. At either end of the text the range stays empty and nothing is
                // reported.
                if (caret == anchor)
                    caret = key == Key.Delete ? Next : Previous;
                ReplaceSelection("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when !Masked && caret != anchor:
                World.Current.Host.Clipboard = text[Selection];
                if (key == Key.Cut)
                    ReplaceSelection("");
                break;
            case Key.Paste:
                OnTyped(World.Current.Host.Clipboard);
                break;
            case Key.Enter:
                OnEndEdit?.Invoke(text);
                OnSubmit?.Invoke();
                return OnSubmit is not null;
            // Copy and Cut also come here when masked or with nothing selected, and count as not
            // handled.
            default:
                return key == Key.Space;
        }
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.Identity, Enabled ? 1 : Skin.Disabled);
        painter.Fill(Box, Skin.Surface, Radius);
        var editing = HasFocus && Enabled;
        painter.Stroke(Box, editing ? Skin.Accent : IsHovered ? Skin.Muted : Skin.Track, editing ? 2 : 1, Radius);

        var inside = Box.Inset(Padding);
        using var clip = painter.Clip(inside.Inset((-1, 0)));
        // The caret's shape at the start of the text; the selection reuses it with another place
        // and width.
        var line = new Rect(inside.X - scroll, inside.Center.Y - Font.LineHeight / 2, 1.5f, Font.LineHeight);
        if (HasFocus && caret != anchor)
        {
            var (from, to) = (XOf(Selection.Start.Value), XOf(Selection.End.Value));
            painter.Fill(line with { X = line.X + from, Width = to - from }, Skin.Accent.Fade(0.25f));
        }
        var at = new Vector2(line.X, inside.Center.Y);
        if (text.Length == 0)
            painter.Text(Placeholder.ToString(), at, Font, Skin.Muted.Fade(0.8f), Align.Start);
        else
            painter.Text(Shown, at, Font, Skin.Text, Align.Start);
        if (editing && caret == anchor && IsCaretLit)
            painter.Fill(line.Offset(XOf(caret), 0), Skin.Text);
    }

    float XOf(int index) => Font.Measure(Shown.AsSpan(0, index));

    /// <summary>
    /// Picks the nearest boundary between characters. The end of the text is added as a candidate,
    /// which also gives an empty text its one answer, 0.
    /// </summary>
    int IndexAt(Vector2 point) =>
        StringInfo.ParseCombiningCharacters(text).Append(text.Length)
            .MinBy(index => Math.Abs(XOf(index) - scroll + Padding.Left - point.X));

    void ReplaceSelection(string with)
    {
        var (start, length) = Selection.GetOffsetAndLength(text.Length);
        // Typing a letter over the same letter changes nothing and is not reported.
        var before = text;
        Store(text.Remove(start, length).Insert(start, with), start + with.Length);
        if (text != before)
            OnChanged?.Invoke(text);
    }

    /// <summary>
    /// Text and dots change together here, and the caret is set at once because its old index may
    /// lie past the new end.
    /// </summary>
    void Store(string value, int caretAt)
    {
        (text, masked) = (value, new string('•', value.Length));
        MoveCaret(caretAt, select: false);
    }

    void MoveCaret(int to, bool select) => (caret, anchor, editedAt) = (to, select ? anchor : to, World.Current.Frame);
}
