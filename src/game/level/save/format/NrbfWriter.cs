/*
 * Turns a tree of NrbfObject and NrbfArray into the bytes of one stream. Write makes a new writer
 * each time, because the ids and the type and string tables hold for a single stream. WriteStream
 * writes the root and then empties a queue: numbers, flags, new strings and value types go out in
 * place, while other members leave a reference and join the queue. A type's layout is written
 * once, from its first object, so objects that share a type name must have the same members in the
 * same order and of the same kinds.
 */
namespace Quillmoot.Game.Level;

/// <summary>Writes an object tree as an MS-NRBF stream with one library, breadth first.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _out;
    private readonly Queue<(int Id, object Value)> _unwritten = new();
    /// <summary>
    /// The id under which a type was described; negative when that first object was a value type.
    /// </summary>
    private readonly Dictionary<string, int> _firstIdOfType = [];
    private readonly Dictionary<string, int> _idOfString = [];
    /// <summary>
    /// Ids count up from the library's 2, so the first one given out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>
    /// The numbers are codes of the format and go into the stream as single bytes, so they cannot
    /// be renumbered.
    /// </summary>
    private enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5, String = 6, Array = 7,
        Reference = 9, Null = 10, End = 11, Library = 12, ShortRunOfNulls = 13, RunOfNulls = 14, PrimitiveArray = 15,
    }

    private enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    private enum Primitive : byte { Boolean = 1, Int32 = 8 }

    public static byte[] Write(string library, NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(library, root);
        return stream.ToArray();
    }

    private static MemberKind KindOf(object value) => value switch
    {
        int or bool => MemberKind.Primitive,
        string => MemberKind.String,
        int[] => MemberKind.PrimitiveArray,
        NrbfObject { IsSystemType: true } => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    private void WriteStream(string library, NrbfObject root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(Record.Header, RootId, noHeaders, majorVersion, minorVersion);
        Begin(Record.Library, LibraryId);
        _out.Write(library);

        WriteObject(RootId, root);
        // Writing one entry can queue more. Nothing looks for repeats, so an object used in two
        // places is written twice under two ids.
        while (_unwritten.TryDequeue(out var next))
        {
            if (next.Value is NrbfObject item)
                WriteObject(next.Id, item);
            else if (next.Value is NrbfArray array)
                WriteArray(next.Id, array);
            else
                WriteNumbers(next.Id, (int[])next.Value);
        }

        Begin(Record.End);
    }

    private void WriteObject(int id, NrbfObject item)
    {
        if (_firstIdOfType.TryAdd(item.TypeName, id))
            DescribeType(id, item);
        else
            Begin(Record.ClassWithId, id, _firstIdOfType[item.TypeName]);

        foreach (var member in item.Members)
            WriteValue(member.Value);
    }

    private void DescribeType(int id, NrbfObject item)
    {
        Begin(item.IsSystemType ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        _out.Write(item.TypeName);
        _out.Write(item.Members.Length);
        foreach (var member in item.Members)
            _out.Write(member.Name);
        // All the kinds come before the details, since a reader needs them to know which details
        // follow.
        foreach (var member in item.Members)
            _out.Write((byte)KindOf(member.Value));
        foreach (var member in item.Members)
            DescribeMember(member.Value);
        if (!item.IsSystemType)
            _out.Write(LibraryId);
    }

    /// <summary>
    /// A string has no case here because its kind says all there is to say.
    /// </summary>
    private void DescribeMember(object value)
    {
        switch (value)
        {
            case int or int[]:
                _out.Write((byte)Primitive.Int32);
                break;
            case bool:
                _out.Write((byte)Primitive.Boolean);
                break;
            case NrbfObject { IsSystemType: true } item:
                _out.Write(item.TypeName);
                break;
            case NrbfObject item:
                WriteOwnTypeName(item.TypeName);
                break;
            case NrbfArray array:
                WriteOwnTypeName(array.ElementTypeName + "[]");
                break;
        }
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case int number:
                _out.Write(number);
                break;
            case bool flag:
                _out.Write(flag);
                break;
            // The second level with the flyer Flyer_House costs five bytes: the record code and
            // the first string's id.
            case string text when _idOfString.TryGetValue(text, out var id):
                Begin(Record.Reference, id);
                break;
            case string text:
                Begin(Record.String, _idOfString[text] = ++_lastId);
                _out.Write(text);
                break;
            case NrbfObject { IsValueType: true } item:
                // A negative id says that nothing refers to the record.
                WriteObject(-++_lastId, item);
                break;
            default:
                // In a save's root the four lists take ids 3 to 6, and the version after them,
                // written in place, takes -7.
                _unwritten.Enqueue((++_lastId, value));
                Begin(Record.Reference, _lastId);
                break;
        }
    }

    private void WriteArray(int id, NrbfArray array)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Begin(Record.Array, id);
        _out.Write(singleDimension);
        _out.Write(rank);
        _out.Write(array.Slots.Length);
        _out.Write((byte)MemberKind.Class);
        WriteOwnTypeName(array.ElementTypeName);
        // Leaves out the empty slots, which are counted together afterwards, so one between two
        // objects would move to the end.
        foreach (var item in array.Slots.OfType<NrbfObject>())
            WriteValue(item);
        WriteNulls(array.Slots.Count(slot => slot is null));
    }

    /// <summary>
    /// None writes nothing, one a single byte, 2 to 255 two bytes and more than that five. With 21
    /// levels in 32 slots, the 11 empty ones become the bytes 13 and 11.
    /// </summary>
    private void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
            Begin(Record.RunOfNulls, count);
        else if (count > 1)
            _out.Write([(byte)Record.ShortRunOfNulls, (byte)count]);
        else if (count == 1)
            Begin(Record.Null);
    }

    private void WriteNumbers(int id, int[] numbers)
    {
        Begin(Record.PrimitiveArray, id, numbers.Length);
        _out.Write((byte)Primitive.Int32);
        foreach (var number in numbers)
            _out.Write(number);
    }

    private void WriteOwnTypeName(string typeName)
    {
        _out.Write(typeName);
        _out.Write(LibraryId);
    }

    private void Begin(Record record, params ReadOnlySpan<int> fields)
    {
        _out.Write((byte)record);
        foreach (var field in fields)
            _out.Write(field);
    }
}
