/*
 * Turns random choices into pointer and keyboard input for the stress run. Each move asks the aim
 * for a spot on the current screen, acts on it through the player or its Ui, and returns text for
 * the monkey's log. A null result means that nothing suited, and the monkey then draws again
 * without counting an action. Every choice made here comes from the one Random passed in, so
 * adding or reordering draws changes what a seed replays.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Stress;

/// <summary>The monkey's single moves with the mouse and the keyboard.</summary>
sealed class Hands(Player player, Random random)
{
    static readonly string[] Numbers = ["0", "1", "2", "3", "5", "12", "60", "0.5", "2.5", "100"];

    static readonly string[] Oddities =
    [
        "-1", "-0", "-", ".", "1,5", "1e9", "1e39", "1e-45", "32768", "2147483648", "-2147483649", "99999999999999999999",
        "NaN", "Infinity", "٣", " ", "ana", "ana@school.test", "¿Ñandú?", "e\u0301", "😀", "a😀😀", "漢字", "../x", "a/b",
        "'; --", "\"", "{0}", "%s", "<b>", "\\", "a\tb\r\nc", "\0", "I:0.0", "B:99.99", "T:-1", new('W', 300), new('9', 300),
    ];

    readonly Aim aim = new(random);

    /// <summary>
    /// The monkey repeats each entry by its weight before drawing, so 1000 against 40 makes a plain
    /// click 25 times as likely as a double-click.
    /// </summary>
    public Move[] Moves =>
    [
        new("click", 1000, () => Click(_ => true)),
        new("click", 40, () => Click(node => node is Hotspot)),
        new("click", 40, () => Click(new Spot(null, aim.Anywhere()))),
        new("double-click", 40, DoubleClick),
        new("press and hold", 20, Press),
        new("drag", 50, () => Drag(aim.At(_ => true))),
        new("drag", 100, () => Drag(aim.At(node => node is Draggable))),
        new("wheel", 70, Wheel),
        new("fill", 120, () => Fill(Words())),
        new("type", 20, () => Type(Words())),
        new("key", 120, PressKey),
    ];

    Ui Ui => player.Ui;

    public string? Click(Func<Node, bool> suits) => aim.At(suits) is { } spot ? Click(spot) : null;

    public string? Click(string name) => Click(node => node.Name == name);

    /// <summary>Replaces what some text input holds.</summary>
    public string? Fill(string text, string? name = null)
    {
        // The click comes first to put the focus in the input, so that select-all and the typing
        // after it land there.
        if (Click(node => node is TextInput && (name is null || node.Name == name)) is not { } input)
            return null;
        Ui.Keyboard.Press(Key.SelectAll);
        return $"{input} with {Type(text)}";
    }

    public string Number() => Numbers[random.Next(Numbers.Length)];

    string Words() => random.Next(2) == 0 ? Number() : Oddities[random.Next(Oddities.Length)];

    string Click(Spot spot)
    {
        // Described before the click, which may change the screen that the spot was found on.
        var described = spot.ToString();
        player.Click(spot.Point);
        return described;
    }

    /// <summary>With no step between the clicks, so that the second meets whatever the first has only begun.</summary>
    string? DoubleClick()
    {
        if (aim.At(_ => true) is not { } spot)
            return null;
        for (var clicks = 1; clicks <= 2; clicks++)
        {
            Ui.Pointer.Down(spot.Point, clicks);
            Ui.Pointer.Up(spot.Point);
        }
        return spot.ToString();
    }

    /// <summary>The button stays down, perhaps in mid-drag, through the moves that follow.</summary>
    string? Press()
    {
        if (aim.At(_ => true) is not { } spot)
            return null;
        Ui.Pointer.Down(spot.Point);
        if (random.Next(2) == 0)
            Ui.Pointer.Move(aim.Anywhere());
        return spot.ToString();
    }

    string? Drag(Spot? start)
    {
        if (start is not { } from)
            return null;
        // Stretches the range by a fifth of the size on each side: 0 becomes -0.2 of the size, and
        // the full size becomes 1.2.
        var beyondTheEdges = aim.Anywhere() * 1.4f - Ui.Size * 0.2f;
        // Three times in four a drop zone is sought; the stretched point serves otherwise, or when
        // none is found.
        var to = (random.Next(4) > 0 ? aim.At(node => node is DropZone) : null) ?? new(null, beyondTheEdges);
        player.Drag(from.Point, to.Point);
        return $"{from} to {to}";
    }

    string Wheel()
    {
        // The upper bound is exclusive, so notches run from -12 to 15, zero included.
        var (spot, notches) = (aim.At(node => node.Closest<ScrollView>() is not null), random.Next(-12, 16));
        Ui.Pointer.Move(spot?.Point ?? aim.Anywhere());
        Ui.Pointer.Wheel(notches);
        return $"{notches} {spot}";
    }

    string Type(string text)
    {
        if (random.Next(4) == 0)
        {
            player.World.Host.Clipboard = text;
            Ui.Keyboard.Press(Key.Paste);
        }
        else
        {
            // Going by runes keeps a surrogate pair whole: "😀" is two chars but one keystroke.
            foreach (var letter in text.EnumerateRunes())
                Ui.Keyboard.Type(letter.ToString());
        }
        // Serializing escapes line breaks and control characters, so the entry stays on one line.
        return System.Text.Json.JsonSerializer.Serialize(text.Length > 30 ? text[..30] : text);
    }

    string PressKey()
    {
        Key[] keys = [.. Enum.GetValues<Key>(), Key.Tab, Key.Tab, Key.Enter, Key.Enter];
        var (key, shift) = (keys[random.Next(keys.Length)], random.Next(4) == 0);
        Ui.Keyboard.Press(key, shift);
        return shift ? $"Shift+{key}" : $"{key}";
    }
}
