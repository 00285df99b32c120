using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Plc.Panels;

namespace Ladrune.Scenarios;

/// <summary>Beside the expanded plant: a switch for each of its inputs, so that it can be worked without the I/O card.</summary>
sealed class OperatorStrip : Card
{
    readonly Column switches = new() { Gap = 4 };

    /// <param name="onMemoryShown">Runs when the memory tables are asked for.</param>
    public OperatorStrip(Action onMemoryShown)
    {
        var view = DesactivarLineas.Instance;
        (Grow, Padding, Gap) = (1, 12, 8);
        Add(new Subheading(("Entradas", "Inputs")));
        Add(new ScrollView(switches) { Grow = 1 });
        Add(new PlainButton(("Tablas de memoria", "Memory tables"), view.Despliegue + onMemoryShown)
        {
            Name = "show-memory",
            SelectedWhen = () => view.Desplegar_Memoria,
        });
        Add(new PlainButton(("Desenergizar", "De-energise"), DesactivarLineas.Desenergiza) { Name = "de-energise" });
    }

    public void Show(int scenario, int version)
    {
        switches.DestroyChildren();
        switches.Children.Add(
            from row in ScenarioSheet.Of(scenario)?.IoOf(version) ?? []
            let number = InputPanel.NumberOf(row.Tag)
            where number > 0
            select new Row
            {
                Gap = 8,
                Children =
                {
                    new InputSwitch(number) { Width = 24 },
                    IoTable.TagOf(row),
                    new Label(row.Name) { Font = Fonts.SmallStrong, Grow = 1 },
                },
            });
    }
}
