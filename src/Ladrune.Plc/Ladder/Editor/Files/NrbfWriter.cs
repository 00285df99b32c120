/*
 * Serialises a tree of described objects to bytes without reflection: the caller states the class
 * names, member names and types. Write sets up the stream, and WriteStream emits the header, the
 * library and the root, then drains a queue. WriteObject and WriteArray pass their contents to
 * WriteValue, which puts primitives, value types and a string's first use in place, but gives any
 * other object an id, a reference and a place in the queue, so that it comes out later, breadth
 * first. One stream shares its ids, described classes and strings.
 */
namespace Ladrune.Ladder.Editor.Files;

/// <summary>An object to write. Its members hold strings, primitives, null, and other objects and arrays.</summary>
sealed record NrbfObject(NrbfType Type, params NrbfMember[] Members)
{
    /// <summary>A value type is written where it is used, and never referred to.</summary>
    public bool IsValue { get; init; }
}

/// <summary>An array of objects of one class; an element may be null.</summary>
sealed record NrbfArray(NrbfType Element, NrbfObject?[] Items);

/// <summary>A class of the stream's one library, or of the system.</summary>
sealed record NrbfType(string Name, bool IsSystem = false);

/// <summary>A member; only one that holds an object or an array states its type.</summary>
readonly record struct NrbfMember(string Name, object? Value, NrbfType? Type = null);

/// <summary>Writes a tree of objects in the .NET Remoting Binary Format (MS-NRBF). The same tree gives the same bytes.</summary>
sealed class NrbfWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;
    /// <summary>
    /// Objects already referred to by id but not yet written; leaving one out would leave its
    /// reference dangling.
    /// </summary>
    readonly Queue<(int Id, object Value)> pending = [];
    /// <summary>
    /// The id of the first object written of each class. Later ones point to it instead of
    /// repeating the layout, so objects of one class must list the same members in the same order.
    /// </summary>
    readonly Dictionary<NrbfType, int> described = [];
    readonly Dictionary<string, int> strings = [];
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ObjectNullMultiple256 = 13,
        ObjectNullMultiple = 14,
    }

    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    public static byte[] Write(NrbfObject root, string library)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken; ToArray still works on the
        // closed stream.
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteStream(root, library);
        return stream.ToArray();
    }

    static byte? PrimitiveCode(object? value) => value switch { bool => 1, int => 8, float => 11, DateTime => 13, _ => null };

    /// <summary>
    /// A stated type wins over the value, so a null object keeps its class. A null without a type
    /// is declared a string.
    /// </summary>
    static BinaryType TypeOf(NrbfMember member) => member switch
    {
        { Type.IsSystem: true } => BinaryType.SystemClass,
        { Type: not null } => BinaryType.Class,
        _ => PrimitiveCode(member.Value) is null ? BinaryType.String : BinaryType.Primitive,
    };

    void WriteStream(NrbfObject root, string library)
    {
        // The root's id, no header object, version 1.0.
        Begin(Record.Header, RootId, -1, 1, 0);
        Begin(Record.BinaryLibrary, LibraryId);
        output.Write(library);
        WriteObject(RootId, root);
        // Writing an object can enqueue more, so this runs until nothing new is referred to.
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is NrbfArray array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, (NrbfObject)next.Value);
        }
        Begin(Record.MessageEnd);
    }

    void WriteObject(int id, NrbfObject value)
    {
        if (described.TryAdd(value.Type, id))
            Describe(id, value);
        else
            Begin(Record.ClassWithId, id, described[value.Type]);
        foreach (var member in value.Members)
            WriteValue(member.Value);
    }

    void Describe(int id, NrbfObject value)
    {
        Begin(value.Type.IsSystem ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        output.Write(value.Type.Name);
        output.Write(value.Members.Length);
        foreach (var member in value.Members)
            output.Write(member.Name);
        // The format wants all the names, then all the kinds, then the extra type details, hence
        // three passes. A string has no extra details.
        foreach (var member in value.Members)
            output.Write((byte)TypeOf(member));
        foreach (var member in value.Members)
        {
            if (member.Type is not null)
                WriteType(member.Type);
            else if (PrimitiveCode(member.Value) is { } code)
                output.Write(code);
        }
        if (!value.Type.IsSystem)
            output.Write(LibraryId);
    }

    void WriteType(NrbfType type)
    {
        output.Write(type.Name);
        if (!type.IsSystem)
            output.Write(LibraryId);
    }

    void WriteArray(int id, NrbfArray array)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        Begin(Record.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Items.Length);
        output.Write((byte)BinaryType.Class);
        WriteType(array.Element);

        // Nulls are counted and written as one run before the next item or at the end: null, null,
        // A, null gives a run of two, a reference to A and a single null.
        var nulls = 0;
        foreach (var item in array.Items)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            WriteValue(item);
        }
        WriteNulls(nulls);
    }

    /// <summary>
    /// Picks the shortest record: nothing for 0, one byte for 1, two bytes for 2 to 255, and five
    /// bytes from 256 on.
    /// </summary>
    void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
            Begin(Record.ObjectNullMultiple, count);
        else if (count > 1)
            output.Write([(byte)Record.ObjectNullMultiple256, (byte)count]);
        else if (count == 1)
            Begin(Record.ObjectNull);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                WriteNulls(1);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime date:
                // The ticks fill the low 62 bits and the kind the top two.
                output.Write(date.Ticks | (long)date.Kind << 62);
                break;
            case string text when strings.TryGetValue(text, out var id):
                Begin(Record.MemberReference, id);
                break;
            case string text:
                Begin(Record.BinaryObjectString, strings[text] = ++lastId);
                output.Write(text);
                break;
            case NrbfObject { IsValue: true } inline:
                // A value type takes its number from the same counter, but negated: after id 7 it
                // is written in place as -8.
                WriteObject(-++lastId, inline);
                break;
            default:
                // Instances are not remembered, so one met twice is written twice under two ids,
                // and a cycle would never end.
                pending.Enqueue((++lastId, value));
                Begin(Record.MemberReference, lastId);
                break;
        }
    }

    void Begin(Record record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
