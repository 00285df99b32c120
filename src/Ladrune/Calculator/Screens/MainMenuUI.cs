/*
 * Shows one button per formula database and routes a click either to the formulas panel or to a
 * notice. The panels share their state through PLCAppManager.Instance: Choose stores the database
 * there, and FormulasMenuUI reads it when it refreshes. PLCButtonDI only draws a database, while
 * MainMenuUI attaches the click handler.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>The calculator's first panel: a button for each database of formulas.</summary>
sealed class MainMenuUI : Column
{
    static readonly Text ComingSoon =
        ("Próximamente en versión final.\nGracias por tu apoyo", "Coming soon in the final version.\nThanks for your support");

    readonly PLCAppManager manager = PLCAppManager.Instance;
    readonly Action open;

    public MainMenuUI(Action back, Action open)
    {
        this.open = open;
        Add(new TopBar(back, ("Calculadora de fórmulas", "Formula calculator")));
        // The lambda captures its own database, so each button opens the one it shows.
        var buttons = manager.FormulasDBSOs.Select(database => new PLCButtonDI(database) { OnClick = () => Choose(database) });
        Add(new Grid(4) { Grow = 1, Gap = 16, Padding = 24, Children = { buttons } });
    }

    void Choose(PLCFormulasDBSO database)
    {
        // An empty database leaves CurrentFormulasDB and the visible panel as they were and only
        // shows the notice.
        if (database.Formulas.Count == 0)
        {
            manager.ShowMessageDialog(database.NameDb, ComingSoon);
            return;
        }
        // Set before open, because the panel that open shows takes its list from this property.
        manager.CurrentFormulasDB = database;
        open();
    }
}

/// <summary>The button of one database. It wears a padlock while the database has no formulas.</summary>
sealed class PLCButtonDI : Button
{
    public PLCButtonDI(PLCFormulasDBSO database) : base(ButtonStyles.Outlined)
    {
        (Name, Radius, Padding) = (database.Id, Theme.CardRadius, 12);
        // Read once, when the button is built, so the padlock and the figure do not follow later
        // changes. Choose reads the count afresh on each click.
        var count = database.Formulas.Count;
        // An empty database is dimmed and padlocked but not disabled, since the click must still
        // reach Choose to show its notice.
        Add(new Column
        {
            Gap = 4,
            Justify = Align.Center,
            ItemAlign = Align.Center,
            Children =
            {
                new Image(database.IconDb) { Height = 96, Opacity = count == 0 ? 0.4f : 1 },
                new Subheading(database.NameDb) { TextAlign = Align.Center },
                count == 0 ? new Glyph(Icons.Lock) : new Note(($"{count} fórmulas", $"{count} formulas")),
            },
        });
    }
}
