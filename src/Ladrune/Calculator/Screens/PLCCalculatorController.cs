using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>The one screen that works out every formula. It is built afresh each time it is shown.</summary>
sealed class PLCCalculatorController : Column
{
    readonly PLCAppManager manager = PLCAppManager.Instance;
    readonly Action back;

    public PLCCalculatorController(Action back)
    {
        this.back = back;
        Attach(new Hooks { Shown = _ => Names() });
    }

    /// <summary>Opens the formula chosen in the list.</summary>
    void Names()
    {
        if (manager is { CurrentFormulasDB: { } database, CurrentFormulasGUIConfiguration: { } formula })
            CreateGUI(database, formula);
    }

    void CreateGUI(PLCFormulasDBSO database, PLCCalculatorGUIConfigurationSO formula)
    {
        DestroyChildren();
        var form = new FormulaForm(formula) { Grow = 7 };
        Add(new TopBar(back, formula.VisualName));
        Add(new Row
        {
            Grow = 1,
            Gap = 16,
            Padding = 24,
            ItemAlign = Align.Stretch,
            Children = { new HelpCard(database, formula) { Grow = 5 }, form },
        });
        form.FocusFirstInput();
    }
}
