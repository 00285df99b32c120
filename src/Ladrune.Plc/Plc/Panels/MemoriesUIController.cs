using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The memory page: one file's table at a time, or the value editor.</summary>
sealed class MemoriesUIController : Column
{
    readonly Dictionary<TableType, MemoriesTableController> tables = [];
    readonly Stack pages = new() { Grow = 1 };
    TableType openedTable = TableType.VirtualInput;

    public MemoriesUIController()
    {
        Gap = 4;
        var files = Enum.GetValues<TableType>().Where(file => file != TableType.None);
        Add(new Row
        {
            Gap = 4,
            Children =
            {
                files.Select(file => Choice(file, file.Letters(), $"table-{file.Letters()}")),
                new Spacer(),
                Choice(TableType.None, ("Editor de valores", "Value editor"), "value-editor"),
            },
        });
        Add(pages).Add(new ModificarValorMemoria { When = () => openedTable == TableType.None });

        // The tables have hundreds of cells, so each is built when it is first looked at.
        Attach(new Hooks { Shown = _ => OpenTable(openedTable) });
    }

    /// <summary><see cref="TableType.None"/> closes the table and leaves the room to the value editor.</summary>
    void OpenTable(TableType file)
    {
        openedTable = file;
        if (file != TableType.None && !tables.ContainsKey(file))
            tables[file] = pages.Add(new MemoriesTableController(file));
        foreach (var (type, table) in tables)
            table.Active = type == file;
    }

    TextButton Choice(TableType file, Text text, string name) => new(ButtonStyles.Plain, text, () => OpenTable(file))
    {
        Name = name,
        Height = 28,
        MinWidth = 44,
        Padding = (12, 0),
        Font = Fonts.SmallStrong,
        SelectedWhen = () => openedTable == file,
    };
}
