/*
 * Parses a rung's conditions from left to right into saved cells keyed by cell index. The static
 * Parse runs a fresh instance for each text, because parsing empties the token queue and moves
 * column, the next free column, only upwards. A leading comparison is taken first; then Place puts
 * down single contacts, and Group hands it pairs of an upper and a branch contact. Columns left
 * over are filled with empty cells.
 */
using System.Text.RegularExpressions;
using Ladrune.Ladder.Editor.Operands;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Editor.Notation;

/// <summary>Lays the part of a rung before "->" out over columns 1 to 9 and their branch cells.</summary>
sealed partial class ConditionParser
{
    const int LastColumn = Base_SavedCell.BoxColumn - 1;

    /// <summary>A comparison's box is two columns wide.</summary>
    const int ColumnAfterComparison = 3;

    readonly Queue<string> tokens;
    readonly SortedDictionary<int, Base_SavedCell> cells = [];
    int column = 1;

    ConditionParser(string text) => tokens = new(Token().Matches(text).Select(match => match.Value));

    public static IEnumerable<Base_SavedCell> Parse(string text) => new ConditionParser(text).Parse();

    /// <summary>
    /// The comparison is tried first, so LIM(a, b, c) is one token, spaces included, while other
    /// brackets and bars stand alone. A longer token that ends with ")" is therefore a comparison,
    /// which Parse and Contact rely on.
    /// </summary>
    [GeneratedRegex(@"[A-Z]{3}\([^()]*\)|[()|]|[^\s()|]+")]
    private static partial Regex Token();

    static BasicSavedCell Contact(int cellIndex, string token)
    {
        if (token.Length > 1 && token.EndsWith(')'))
            throw new FormatException($"{token} must come first: a rung has one comparison, in column 1.");
        if (token == "_")
            return new(cellIndex, NONE, cellIndex == 1 ? "" : LadderLabel.Unset);
        var element = token[0] switch { '/' => INC, '^' => IFU, '!' => IFD, '@' => LBL, _ => INO };
        return new(cellIndex, element, OperandSyntax.Tag(element == INO ? token : token[1..], OperandKind.Contact));
    }

    static Base_SavedCell Comparison(string token)
    {
        if (!Enum.TryParse(token[..3], out CasillaElemento element) || !element.IsComparison)
            throw new FormatException($"{token[..3]} is not a comparison.");
        // In "LIM(a, b, c)" the name takes positions 0 to 2 and the bracket 3, so the range yields
        // "a, b, c".
        var operands = token[4..^1].Split(',', StringSplitOptions.TrimEntries);
        if (operands.Length != (element == LIM ? 3 : 2))
            throw new FormatException(element == LIM ? "Write LIM(low, test, high)." : $"Write {element}(a, b).");
        // A tag operand has the constant "0" beside it, so its Number is 0.
        var first = OperandSyntax.Source(operands[0], OperandKind.Word);
        var last = OperandSyntax.Source(operands[^1], OperandKind.Word);
        return element == LIM
            ? new LimitSavedCell(
                1, LIM, first.Tag, first.Number, OperandSyntax.Tag(operands[1], OperandKind.Word), last.Tag, last.Number)
            : new ComparisionSavedCell(1, element, first.Tag, first.Number, last.Tag, last.Number);
    }

    IEnumerable<Base_SavedCell> Parse()
    {
        if (tokens.TryPeek(out var first) && first.Length > 1 && first.EndsWith(')'))
        {
            cells[1] = Comparison(tokens.Dequeue());
            column = ColumnAfterComparison;
        }
        while (tokens.TryDequeue(out var token))
        {
            if (token == "(")
                Group();
            else
                Place(token, branch: null);
        }
        // Starting at 2 also fills the second column of a comparison, which Parse skipped.
        for (var empty = 2; empty <= LastColumn; empty++)
            cells.TryAdd(empty, Contact(empty, "_"));
        // An empty column 1 gets no record unless a branch hangs from it.
        return cells.Values.Where(cell => cell is not { cellIndex: 1, cellType: NONE, hasParalel: false });
    }

    void Group()
    {
        var upper = Path(until: "|");
        var lower = Path(until: ")");
        if (lower.Count == 0 || lower.Contains("_"))
            throw new FormatException("Every column of a branch holds a contact.");
        if (upper.Count > lower.Count)
            throw new FormatException("The branch sets a group's width: write the longer path after the \"|\".");

        // Branch cells side by side would join into one branch.
        if (cells.GetValueOrDefault(column - 1) is { hasParalel: true })
            Place("_", branch: null);
        // The upper path is padded with empty cells: (a | b c) puts a over b, then an empty cell
        // over c, and the next contact goes in the third column of the group's run.
        foreach (var (index, branch) in lower.Index())
            Place(upper.ElementAtOrDefault(index) ?? "_", branch);
    }

    List<string> Path(string until)
    {
        List<string> path = [];
        while (tokens.TryDequeue(out var token))
        {
            if (token == until)
                return path;
            // A bracket or bar out of place ends the loop just as running out of tokens does, so
            // both reach the same error.
            if (token is "(" or "|" or ")")
                break;
            path.Add(token);
        }
        throw new FormatException("A group reads (upper | lower): two paths, and no group inside another.");
    }

    void Place(string token, string? branch)
    {
        if (column > LastColumn)
            throw new FormatException($"The conditions need more than {LastColumn} columns.");
        // The mark on the upper cell and the branch cell are written together; Group reads the
        // mark to tell whether the previous column has a branch.
        cells[column] = Contact(column, token) with { hasParalel = branch is not null };
        if (branch is not null)
            cells[column + Base_SavedCell.BranchOffset] = Contact(column + Base_SavedCell.BranchOffset, branch);
        column++;
    }
}
