using Ladrune.Look;

namespace Ladrune.Ladder.Editor;

// There is no undo, so whatever is about to replace a program that exists nowhere else asks first.
sealed partial class SaveSystemPLC
{
    List<(int Rung, Base_SavedCell Cell)> kept = [];

    /// <summary>The stored program that the editor's was last loaded from or saved as.</summary>
    public SavedPreset? Origin { get; private set; }

    /// <summary>Whether the learner went back to the menu with changes unsaved.</summary>
    public bool LeftUnsaved { get; private set; }

    bool HasUnsavedChanges => Drawn() is [_, ..] drawn && !drawn.SequenceEqual(kept);

    /// <summary>Called before the simulator is hidden, since hidden cells cannot be asked what they hold.</summary>
    public void Leave() => LeftUnsaved = HasUnsavedChanges;

    /// <summary>Runs <paramref name="load"/> at once, or after a question if that would lose the learner's changes.</summary>
    public void ConfirmLoad(Action load)
    {
        if (!HasUnsavedChanges)
        {
            load();
            return;
        }
        new Confirmation(
            ("Tu programa no está guardado", "Your program is not saved"),
            ("Si cargas otro, perderás los cambios que has hecho en el editor.",
                "If you load another, you will lose the changes that you have made in the editor."),
            ("Cargar de todos modos", "Load anyway"),
            load,
            dangerous: true).Open();
    }

    /// <summary>
    /// Whether a rung of the editor holds these cells as a program file would record them, or only their elements in
    /// their places; other cells of the rung do not matter.
    /// </summary>
    public static bool Holds(int rung, IEnumerable<Base_SavedCell> cells, bool elementOnly = false)
    {
        var drawn = Drawn().Where(cell => cell.Rung == rung).Select(cell => cell.Cell).ToList();
        return cells.All(wanted => elementOnly
            ? drawn.Exists(cell => cell.cellIndex == wanted.cellIndex && cell.cellType == wanted.cellType)
            : drawn.Contains(WithoutReadings(wanted)));
    }

    /// <summary>The cells of one rung of the editor as a program file would record them, less a new rung's own.</summary>
    public static List<Base_SavedCell> DrawnIn(int rung) => [.. Drawn().Where(cell => cell.Rung == rung).Select(cell => cell.Cell)];

    static List<(int Rung, Base_SavedCell Cell)> Drawn()
    {
        var selected = actualPreset;
        var drawn = Elements(BuildPreset(""));
        actualPreset = selected;
        return drawn;
    }

    /// <summary>Leaves out what a new rung comes with: its empty columns and its coil without an address.</summary>
    static List<(int Rung, Base_SavedCell Cell)> Elements(SavedPreset preset) =>
    [
        .. from line in preset.lines.Index()
           from cell in line.Item.cells
           where cell.cellType != CasillaElemento.NONE
           where cell is not BasicSavedCell { cellType: CasillaElemento.ONO, cellTag: "" or "?" }
           select (line.Index, WithoutReadings(cell)),
    ];

    /// <summary>Beside a tag, a constant's place holds the value last shown, which a run changes.</summary>
    static Base_SavedCell WithoutReadings(Base_SavedCell cell) => cell switch
    {
        MoveSavedCell c => c with { constant = Typed(c.cellTag, c.constant, "") },
        ArithmeticSavedCell c =>
            c with { constantA = Typed(c.cellTag_A, c.constantA, ""), constantB = Typed(c.cellTag_B, c.constantB, "") },
        ComparisionSavedCell c =>
            c with { constantA = Typed(c.cellTag_A, c.constantA, 0), constantB = Typed(c.cellTag_B, c.constantB, 0) },
        LimitSavedCell c => c with
        {
            constant_lowLimit = Typed(c.cellTag_lowLimit, c.constant_lowLimit, 0),
            constant_HighLimit = Typed(c.cellTag_HighLimit, c.constant_HighLimit, 0),
        },
        _ => cell,
    };

    static T Typed<T>(string tag, T constant, T none) => tag.Length == 0 ? constant : none;
}
