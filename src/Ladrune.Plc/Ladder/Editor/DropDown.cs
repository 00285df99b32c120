using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Editor;

/// <summary>
/// The operand editor. A cell opens it with its element and its labels; the learner composes each operand, and nothing
/// reaches the labels until <see cref="Aceptar"/>.
/// </summary>
sealed class DropDown
{
    OperandTargets? targets;

    public static DropDown instance => World.Current.Shared<DropDown>();

    /// <summary>How many rungs can register their labels with the editor.</summary>
    public const int Renglones = 40;

    /// <summary>The timer preset label of each registered rung, in the order the rungs registered.</summary>
    public LadderLabel?[] PresetTime { get; } = new LadderLabel?[Renglones];

    /// <summary>The counter preset label of each registered rung, in the same order.</summary>
    public LadderLabel?[] PresetCount { get; } = new LadderLabel?[Renglones];

    /// <summary>Destination labels, created empty; a registering rung puts its own in the first.</summary>
    public LadderLabel[] destination_txt { get; } = [.. Enumerable.Range(0, Renglones).Select(_ => new LadderLabel(""))];

    /// <summary>How many rungs have registered.</summary>
    public int _indexrenglones { get; private set; }

    /// <summary>A rung's labels, as it first becomes active. Rungs beyond the last place are not kept.</summary>
    public void RegistrarRenglon(LadderLabel timertext, LadderLabel countertext, LadderLabel destination)
    {
        if (_indexrenglones >= Renglones)
            return;
        PresetTime[_indexrenglones] = timertext;
        PresetCount[_indexrenglones] = countertext;
        destination_txt[0] = destination;
        _indexrenglones++;
    }

    /// <summary>The editor opened or closed, or another operand or tag was chosen.</summary>
    public Signal Changed { get; } = new();

    public bool IsOpen => targets is not null;

    public CasillaElemento Element { get; private set; }

    public IReadOnlyList<OperandRow> Rows { get; private set; } = [];

    /// <summary>The index of the operand that the tag picker works on.</summary>
    public int Filas { get; private set; }

    /// <summary>The file, word and bit or member that the tag picker shows.</summary>
    public TagChoice Var => Rows[Filas].Tag ?? new(Rows[Filas].Kind!.Files[0]);

    /// <summary>The selected operand is a tag, rather than a number or nothing yet.</summary>
    public bool HasTag => Rows[Filas] is { Tag: not null, UsesNumber: false };

    public bool CanAccept => Rows.All(row => row.IsValid);

    /// <summary>Whether the editor is open for the cell that has this first label.</summary>
    public bool IsEditing(LadderLabel label) => targets?.n == label;

    /// <summary>Opens the page of a contact or a coil.</summary>
    public void Open(CasillaElemento element, LadderLabel label) => Open(element, new OperandTargets(label));

    /// <summary>Opens the element's page on the operands that it has now.</summary>
    public void Open(CasillaElemento element, OperandTargets labels)
    {
        (Element, targets, Rows, Filas) = (element, labels, OperandPages.Of(element, labels), 0);
        if (!Rows[0].TakesNumber)
            Rows[0].Tag = Var;
        Changed.Raise();
    }

    public void SelectRow(int row)
    {
        if (Rows[row].Kind is null)
            return;
        Filas = row;
        Changed.Raise();
    }

    public void ChooseFile(TagFile file) => Choose(file == Var.File ? Var : new(file));

    public void ChooseWord(int word)
    {
        if (word >= 0 && word < Var.File.Count)
            Choose(Var with { Word = word });
    }

    public void ChooseMember(int member)
    {
        if (member >= 0 && member < Var.File.Members.Length)
            Choose(Var with { Member = member });
    }

    /// <summary>Writes the operands into the cell's labels and closes, unless a typed number is not one.</summary>
    public void Aceptar()
    {
        if (targets is null || !CanAccept)
            return;
        foreach (var row in Rows)
            row.Write();
        if (Element.IsTimer || Element.IsCounter)
            targets.n4.Text = targets.n.Text + ".DN";
        Close();
        EditorEvents.Instance.OnCellChanged.Raise();
    }

    public void Close()
    {
        targets = null;
        Changed.Raise();
    }

    void Choose(TagChoice tag)
    {
        Rows[Filas].Tag = tag;
        Rows[Filas].Typed = "";
        Changed.Raise();
    }
}
