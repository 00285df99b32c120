using Ladrune.Look;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>The file, the number and the bit or member of the selected operand, each one click away.</summary>
sealed class TagPicker : Column
{
    const int NumbersInARow = 16;
    const int ElementsInARow = 5;
    const int MostFilesInARow = 7;
    const float Chip = 28;
    const float ChipGap = 4;

    readonly DropDown editor;
    readonly Column parts = new() { Gap = 8 };
    TagFile? shown;

    /// <param name="editor">Whose selected operand is picked.</param>
    /// <param name="kind">The files on offer.</param>
    public TagPicker(DropDown editor, OperandKind kind)
    {
        (this.editor, Gap) = (editor, 8);
        var files = kind.Files;
        if (files.Count > 1)
        {
            var grid = Add(new Grid(files.Count > MostFilesInARow ? (files.Count + 1) / 2 : files.Count) { Gap = ChipGap });
            grid.Children.Add(files.Select(file => FileButton(file, files)));
        }

        // Room for the tallest file, so that the buttons below stay where they are.
        parts.MinHeight = files.Max(HeightOf);
        Add(parts);
        Follow();
    }

    /// <summary>The last part of a tag was clicked.</summary>
    public Action? OnComposed { get; init; }

    /// <summary>Offers the numbers and members of the file that the editor is on.</summary>
    public void Follow()
    {
        var file = editor.Var.File;
        if (file == shown)
            return;
        shown = file;
        parts.DestroyChildren();
        var words = Enumerable.Range(0, file.Count).Select(word => WordButton(file, word));
        parts.Add(Section(file.Numbered, ColumnsOf(file), words));
        if (file.Members.Length > 0)
        {
            var members = Enumerable.Range(0, file.Members.Length).Select(member => MemberButton(file, member));
            parts.Add(file.HasBits ? Section("Bit", NumbersInARow, members) : Section(("Miembro", "Member"), 3, members));
        }
    }

    static Column Section(Text caption, int columns, IEnumerable<Button> buttons) => new()
    {
        Gap = ChipGap,
        Children = { new Note(caption) { Font = Fonts.Small }, new Grid(columns) { Gap = ChipGap, Children = { buttons } } },
    };

    /// <summary>Analog and float elements stand in rows of five, as in their memory tables.</summary>
    static int ColumnsOf(TagFile file) => file.Count % ElementsInARow == 0 ? ElementsInARow : NumbersInARow;

    static Text Meaning(string member) => member switch
    {
        "DN" => ("DN · terminado", "DN · done"),
        "TT" => ("TT · temporizando", "TT · timing"),
        "ACC" => ("ACC · acumulado", "ACC · accumulated"),
        "PRE" => "PRE · preset",
        _ => member,
    };

    float HeightOf(TagFile file)
    {
        var words = Fonts.Small.LineHeight + (file.Count + ColumnsOf(file) - 1) / ColumnsOf(file) * (Chip + ChipGap);
        return file.Members.Length == 0 ? words : words + parts.Gap + Fonts.Small.LineHeight + Chip + ChipGap;
    }

    Button FileButton(TagFile file, IReadOnlyList<TagFile> files) => new(ButtonStyles.Plain)
    {
        Name = $"file-{file.Letters}{(IsBitOfAWordFile(file, files) ? "-bit" : "")}",
        Height = 44,
        BorderWidth = 2,
        SelectedStyle = ButtonStyles.Chosen,
        SelectedWhen = () => editor.HasTag && editor.Var.File == file,
        OnClick = () => editor.ChooseFile(file),
        Children =
        {
            new Column
            {
                Justify = Align.Center,
                ItemAlign = Align.Center,
                Children = { new Label(LettersOf(file, files)) { Font = Fonts.Strong }, new Note(file.Name) { Font = Fonts.Small } },
            },
        },
    };

    /// <summary>The bits of a file that is also offered whole, as B:n.b beside B:n.</summary>
    static bool IsBitOfAWordFile(TagFile file, IReadOnlyList<TagFile> files) =>
        files.First(other => other.Letters == file.Letters) != file;

    /// <summary>Two files with the same letters show the shape of their tags, so that their buttons differ at a glance.</summary>
    static string LettersOf(TagFile file, IReadOnlyList<TagFile> files) =>
        files.Count(other => other.Letters == file.Letters) < 2 ? file.Letters
        : file.HasBits ? $"{file.Letters}:n.b"
        : $"{file.Letters}:n";

    Button WordButton(TagFile file, int word) =>
        ChipButton(
            $"word-{word}", $"{word}", () => editor.Var.Word == word, () => editor.ChooseWord(word), file.Members.Length == 0);

    Button MemberButton(TagFile file, int member) => ChipButton(
        $"{(file.HasBits ? "bit" : "member")}-{file.Members[member]}", Meaning(file.Members[member]),
        () => editor.Var.Member == member, () => editor.ChooseMember(member), isLast: true);

    Button ChipButton(string name, Text text, Func<bool> chosen, Action choose, bool isLast) => new(ButtonStyles.Plain)
    {
        Name = name,
        Text = text,
        Font = Fonts.SmallStrong,
        Height = Chip,
        Radius = 6,
        SelectedStyle = ButtonStyles.Primary,
        SelectedWhen = () => editor.HasTag && chosen(),
        OnClick = () =>
        {
            choose();
            if (isLast)
                OnComposed?.Invoke();
        },
    };
}
