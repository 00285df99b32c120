using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>The formulas of the chosen database, in the alphabetical order of the current language.</summary>
sealed class FormulasMenuUI(Action back, Action open) : Column
{
    readonly PLCAppManager manager = PLCAppManager.Instance;

    (PLCFormulasDBSO Database, Language Language)? listed;

    /// <summary>The list is kept while it still applies, so that coming back from a formula finds it where it was.</summary>
    protected override void Refresh()
    {
        if (manager.CurrentFormulasDB is { } database && listed != (database, World.Current.Language))
            CreateFormulasLink(database, World.Current.Language);
    }

    void CreateFormulasLink(PLCFormulasDBSO database, Language language)
    {
        listed = (database, language);
        DestroyChildren();
        var links = new Grid(3) { Gap = Theme.Gutter, Padding = 24, AlignY = Align.Start };
        foreach (var formula in database.Sorted(language))
            links.Add(new FormulasLinksUI(formula, database.IconDb) { OnClick = () => Choose(formula) });
        Add(new TopBar(back, database.NameDb));
        Add(new ScrollView(links) { Grow = 1 });
    }

    void Choose(PLCCalculatorGUIConfigurationSO formula)
    {
        manager.CurrentFormulasGUIConfiguration = formula;
        open();
    }
}

/// <summary>The link to one formula: its name over its equation.</summary>
sealed class FormulasLinksUI : Button
{
    public FormulasLinksUI(PLCCalculatorGUIConfigurationSO formula, string icon) : base(ButtonStyles.Outlined)
    {
        (Name, Radius, Padding, MinHeight) = (formula.FormulaName, Theme.CardRadius, (12, 8), 64);
        Add(new Row
        {
            Gap = 12,
            Children =
            {
                new Image(icon) { Width = 32 },
                new Column
                {
                    Grow = 1,
                    Children =
                    {
                        new Label(formula.VisualName) { Font = Fonts.Strong },
                        new Label(formula.Equation) { Color = Colors.Action, MaxLines = 1 },
                    },
                },
            },
        });
    }
}
