using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>The calculator's three panels, of which one shows: the databases, a database's formulas, and one formula.</summary>
sealed class CalculatorArea : Stack
{
    public CalculatorArea(Action leave)
    {
        Background = Colors.Page;
        Menu1 = Add(new MainMenuUI(leave, open: () => Show(Menu2)));
        Menu2 = Add(new FormulasMenuUI(back: () => Show(Menu1), open: () => Show(Menu3)) { Active = false });
        Menu3 = Add(new PLCCalculatorController(back: () => Show(Menu2)) { Active = false });
    }

    Widget? Menu1 { get; }

    Widget? Menu2 { get; }

    Widget? Menu3 { get; }

    void Show(Widget? panel)
    {
        foreach (var child in Children)
            child.Active = child == panel;
    }
}
