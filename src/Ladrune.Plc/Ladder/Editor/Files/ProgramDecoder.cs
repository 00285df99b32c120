using System.Formats.Nrbf;

namespace Ladrune.Ladder.Editor.Files;

/// <summary>
/// Reads a program file. The stream is only parsed, never instantiated: records are bound to the few program classes
/// by name, whatever library they claim to come from, and anything else makes the file unreadable.
/// </summary>
sealed class ProgramDecoder
{
    const string ListClass = "System.Collections.Generic.List`1";
    const int LastCellIndex = Base_SavedCell.BranchOffset + Base_SavedCell.BoxColumn;

    /// <summary>
    /// How many more array elements may be visited. Runs of nulls and shared references let a few bytes describe an
    /// enormous tree, but a real file spends several bytes on each element.
    /// </summary>
    int allowance;

    ProgramDecoder(int size) => allowance = size;

    /// <summary>Real files of twenty full slots take about a hundred kilobytes; anything far larger is not one.</summary>
    public const long LargestFile = 4 * 1024 * 1024;

    /// <summary>Reads a program file, refusing one too large to be a program before a byte of it is read.</summary>
    /// <exception cref="InvalidDataException">The file is not a program file.</exception>
    public static PLC_Configuration Read(string path)
    {
        var size = new FileInfo(path).Length;
        if (size > LargestFile)
            throw new InvalidDataException($"It holds {size} bytes, more than any program file.");
        return Decode(File.ReadAllBytes(path));
    }

    /// <exception cref="InvalidDataException">The bytes are not a program file.</exception>
    public static PLC_Configuration Decode(byte[] bytes)
    {
        try
        {
            return new ProgramDecoder(bytes.Length).Configuration(NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            // Damage surfaces as a dozen kinds of exception, depending on the byte that it hit.
            throw new InvalidDataException(e.Message, e);
        }
    }

    static ClassRecord Expect(SerializationRecord? record, string className) =>
        record is ClassRecord { TypeName: var type } found
        && (type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type).FullName == className
            ? found
            : throw new InvalidDataException($"Expected a {className}.");

    static Base_SavedCell Cell(SerializationRecord? record)
    {
        var cell = record as ClassRecord ?? throw new InvalidDataException("Expected a cell.");
        var index = cell.GetInt32("cellIndex");
        var type = (CasillaElemento)Expect(cell.GetClassRecord("cellType"), nameof(CasillaElemento)).GetInt32("value__");
        var branch = cell.GetBoolean("hasParalel");
        if (index is < 0 or > LastCellIndex || !Enum.IsDefined(type))
            throw new InvalidDataException($"There is no element {type} in a cell {index}.");

        return cell.TypeName.FullName switch
        {
            nameof(BasicSavedCell) => new BasicSavedCell(index, type, Label("cellTag"), branch),
            nameof(MoveSavedCell) =>
                new MoveSavedCell(index, type, Label("cellTag"), Label("constant"), Label("cellTag_Dest"), branch),
            nameof(CopySavedCell) =>
                new CopySavedCell(index, type, Label("cellTag"), Label("cellTag_Dest"), Label("length"), branch),
            nameof(CounterTimerSavedCell) => new CounterTimerSavedCell(index, type, Label("cellTag_A"), Label("preset"), branch),
            nameof(ArithmeticSavedCell) => new ArithmeticSavedCell(
                index, type, Label("cellTag_A"), Label("constantA"), Label("cellTag_B"), Label("constantB"),
                Label("cellTag_Dest"), branch),
            nameof(ComparisionSavedCell) => new ComparisionSavedCell(
                index, type, Label("cellTag_A"), cell.GetSingle("constantA"), Label("cellTag_B"), cell.GetSingle("constantB"),
                branch),
            nameof(LimitSavedCell) => new LimitSavedCell(
                index, type, Label("cellTag_lowLimit"), cell.GetSingle("constant_lowLimit"), Label("cellTag_Test"),
                Label("cellTag_HighLimit"), cell.GetSingle("constant_HighLimit"), branch),
            var other => throw new InvalidDataException($"Program files have no {other}."),
        };

        string Label(string member) => cell.GetString(member) ?? "";
    }

    PLC_Configuration Configuration(SerializationRecord record)
    {
        var root = Expect(record, nameof(PLC_Configuration));
        return new(0)
        {
            configurationName = root.GetString("configurationName"),
            presets = [.. Elements(root, "presets").Select(preset => preset is null ? null : Preset(preset))],
        };
    }

    SavedPreset Preset(SerializationRecord record)
    {
        var preset = Expect(record, nameof(SavedPreset));
        return new(preset.GetString("presetName") ?? "")
        {
            lines = [.. Items(preset, "lines").Select(Line)],
            saveDate = preset.GetDateTime("saveDate"),
            linesCount = preset.GetInt32("linesCount"),
            disabled = preset.GetBoolean("disabled"),
        };
    }

    SavedLine Line(SerializationRecord? record) =>
        new() { cells = [.. Items(Expect(record, nameof(SavedLine)), "cells").Select(Cell)] };

    SerializationRecord?[] Items(ClassRecord owner, string member)
    {
        var list = Expect(owner.GetClassRecord(member), ListClass);
        return Elements(list, "_items")[..list.GetInt32("_size")];
    }

    SerializationRecord?[] Elements(ClassRecord owner, string member)
    {
        if (owner.GetArrayRecord(member) is not SZArrayRecord<SerializationRecord> array || array.Length > allowance)
            throw new InvalidDataException($"{member} is not an array of a believable size.");
        allowance -= array.Length;
        return array.GetArray();
    }
}
