using Ladrune.App.Themes;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The current scenario's name between the previous and next buttons. A click on the name opens the picker.</summary>
sealed class PagerBar : Row
{
    readonly Label title = new()
    {
        Font = Fonts.Strong,
        Color = Color.White,
        TextAlign = Align.Center,
        MaxLines = 2,
    };

    /// <summary>Kept, so that it opens on the page where it was left.</summary>
    SeleccionNivel? picker;

    public PagerBar()
    {
        var pager = PlantillasManager.instance;
        (Background, Radius) = (Colors.BarControl, Theme.Radius);
        Add(new IconButton("previous-scenario", Icons.Previous, pager.Previus_Button) { Style = ButtonStyles.BarQuiet });
        // A long name takes two lines in a narrow window rather than shrinking out of sight.
        Add(new Button(ButtonStyles.BarQuiet)
        {
            Name = "picker",
            OnClick = OpenPicker,
            Grow = 1,
            Height = Theme.ControlHeight,
            Padding = (4, 0),
            Children =
            {
                new Row
                {
                    Gap = 8,
                    Justify = Align.Center,
                    ItemAlign = Align.Center,
                    Children = { new Glyph(Catalogue, 16) { Color = Color.White }, title },
                },
            },
        });
        Add(new IconButton("next-scenario", Icons.Next, pager.Prox_Button) { Style = ButtonStyles.BarQuiet });
        Attach(new Following(scenario => title.Text = ScenarioNames.Of(scenario)));
    }

    static Icon Catalogue { get; } = new("M4 4h6v6H4zM14 4h6v6h-6zM4 14h6v6H4zM14 14h6v6h-6z");

    void OpenPicker()
    {
        Change_Type.buttonevent();
        (picker ??= new()).Open();
    }
}
