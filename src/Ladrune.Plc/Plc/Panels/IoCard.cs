using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The controller's front: switches, pushbuttons, lamps and memory. All of them work while hidden.</summary>
sealed class IoCard : Card
{
    public IoCard(params IEnumerable<Tab> furtherTabs)
    {
        (Name, Padding) = ("io", (12, 8));
        Tabs = Add(new Tabs(
        [
            new(("Interruptores", "Switches"), Scrolled(new IoBoard(n => new InputSwitch(n))), "tab-switches"),
            new(("Pulsadores", "Pushbuttons"), Scrolled(new IoBoard(n => new InputPushbutton(n))), "tab-pushbuttons"),
            new(("Memoria", "Memory"), new MemoriesUIController(), "tab-memory"),
            .. furtherTabs,
        ])
        { Grow = 1, Gap = 8, Tightens = true });
    }

    public Tabs Tabs { get; }

    /// <summary>A board fills the card, and scrolls where a short window leaves the card less room than it needs.</summary>
    static ScrollView Scrolled(IoBoard board) => new(board);
}
