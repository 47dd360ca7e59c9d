using Entry = (string Name, int Offset, int Length, string Md5);

#if LOCAL_SERVER
namespace Dravo.Server.Shell;

#else
namespace Dravo.Game.Shell;

#endif

/// <summary>
/// Writes a patch header as an MS-NRBF stream; the base library only reads that format. The server compiles this file too.
/// </summary>
internal sealed class PatchHeaderWriter(Stream stream) : BinaryWriter(stream)
{
    private const string Library = "Dravo.Game";
    private const string RootClass = "PatchFileFormat";
    private const string EntryClass = RootClass + "+PatchFileInfo";
    private const string ListClass = $"System.Collections.Generic.List`1[[{EntryClass}, {Library}]]";

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int ArrayId = 4;
    private const int FirstEntryId = 5;

    private const byte Int32Type = 8;
    private const byte PlainArray = 0;

    private int nextTextId;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        Text = 6,
        Array = 7,
        Reference = 9,
        End = 11,
        Library = 12,
    }

    private enum MemberType : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        Class = 4,
    }

    public static byte[] Write(string version, Entry[] entries)
    {
        using var header = new MemoryStream();
        using var writer = new PatchHeaderWriter(header) { nextTextId = FirstEntryId + entries.Length };
        writer.WritePreamble();
        writer.WriteRoot(version);
        writer.WriteList(entries.Length);
        writer.WriteArray(entries.Length);
        writer.WriteEntries(entries);
        writer.Write((byte)Record.End);
        return header.ToArray();
    }

    private void WritePreamble()
    {
        const int noHeaderArray = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(Record.Header, RootId);
        Write(noHeaderArray);
        Write(majorVersion);
        Write(minorVersion);

        Begin(Record.Library, LibraryId);
        Write(Library);
    }

    private void WriteRoot(string version)
    {
        Begin(Record.Class, RootId);
        WriteLayout(RootClass, ("version", MemberType.Text), ("files", MemberType.SystemClass));
        Write(ListClass);
        Write(LibraryId);

        WriteText(version);
        Begin(Record.Reference, ListId);
    }

    private void WriteList(int count)
    {
        Begin(Record.SystemClass, ListId);
        WriteLayout(
            ListClass,
            ("_items", MemberType.Class),
            ("_size", MemberType.Primitive),
            ("_version", MemberType.Primitive)
        );
        Write(EntryClass + "[]");
        Write(LibraryId);
        Write([Int32Type, Int32Type]);

        Begin(Record.Reference, ArrayId);
        Write(count);
        Write(0);
    }

    private void WriteArray(int count)
    {
        const int rank = 1;
        Begin(Record.Array, ArrayId);
        Write(PlainArray);
        Write(rank);
        Write(count);
        Write((byte)MemberType.Class);
        Write(EntryClass);
        Write(LibraryId);

        for (var i = 0; i < count; i++)
            Begin(Record.Reference, FirstEntryId + i);
    }

    private void WriteEntries(Entry[] entries)
    {
        foreach (var (index, entry) in entries.Index())
        {
            BeginEntry(FirstEntryId + index);
            WriteText(entry.Name);
            Write(entry.Offset);
            Write(entry.Length);
            WriteText(entry.Md5);
        }
    }

    /// <summary>The first entry spells out the layout and the others refer to it.</summary>
    private void BeginEntry(int id)
    {
        if (id != FirstEntryId)
        {
            Begin(Record.ClassWithId, id);
            Write(FirstEntryId);
            return;
        }
        Begin(Record.Class, id);
        WriteLayout(
            EntryClass,
            ("name", MemberType.Text),
            ("offset", MemberType.Primitive),
            ("length", MemberType.Primitive),
            ("md5", MemberType.Text)
        );
        Write([Int32Type, Int32Type]);
        Write(LibraryId);
    }

    private void WriteLayout(string className, params (string Name, MemberType Type)[] members)
    {
        Write(className);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        foreach (var member in members)
            Write((byte)member.Type);
    }

    private void WriteText(string text)
    {
        Begin(Record.Text, nextTextId++);
        Write(text);
    }

    private void Begin(Record record, int id)
    {
        Write((byte)record);
        Write(id);
    }
}
