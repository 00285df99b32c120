/*
 * Lists a scenario's inputs and outputs in a scrolling column, which Show empties and refills for
 * the version asked for. TagOf and TabOf are static, so that other views can use the same tag and
 * tab.
 */
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The listing of a plant's inputs and outputs, under what that version of the plant expects.</summary>
sealed class IoTable : ScrollView
{
    readonly Column rows;

    public IoTable() : this(new Column { Gap = 4 })
    {
    }

    /// <summary>
    /// The column passes through this constructor so that the scroll view and the field get the
    /// same one.
    /// </summary>
    IoTable(Column rows) : base(rows) => this.rows = rows;

    public static Tab TabOf(IoTable table, string name) => new(("Lista de E/S", "I/O list"), table, name);

    public static Label TagOf(IoRow row) => new(row.Tag)
    {
        Font = Fonts.SmallStrong,
        Color = row.IsInput ? Colors.InputInk : Colors.Action,
        Background = row.IsInput ? Colors.InputTint : Colors.ActionTint,
        TextAlign = Align.Center,
        Radius = 4,
        Width = 56,
        Height = 24,
    };

    public void Show(int scenario, int version = 0)
    {
        rows.DestroyChildren();
        Offset = 0;
        if (ScenarioSheet.Of(scenario) is not { } sheet)
        {
            rows.Add(new Note(("Aún no tiene entradas ni salidas.", "It has no inputs or outputs yet.")));
            return;
        }
        // Version 0 is the main plant and has no remark. Version n takes its remark from index n -
        // 1, so version 2 reads Versions[1], and version must not exceed Versions.Count.
        if (version > 0)
            rows.Add(new Remark(sheet.Versions[version - 1].Note) { Margin = new(Bottom: 4) });
        foreach (var (index, row) in sheet.IoOf(version).Index())
        {
            if (index > 0)
                rows.Add(new Divider());
            rows.Add(Line(row));
        }
    }

    static Row Line(IoRow row) => new()
    {
        Gap = 8,
        Children =
        {
            TagOf(row),
            new Label(row.Name) { Font = Fonts.SmallStrong, Width = 120 },
            new Note(row.Detail) { Font = Fonts.Small, Rich = true, Grow = 1 },
        },
    };
}
