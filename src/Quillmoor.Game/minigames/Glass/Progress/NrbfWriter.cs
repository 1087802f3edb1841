/*
 * Builds the message in memory in the order the format demands: header, library, class
 * description, values, end mark. The header names ObjectId as its root and the class refers to
 * LibraryId, so these numbers must agree between records.
 */
using System.Formats.Nrbf;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Writes one object of integers and booleans as an MS-NRBF message. The framework only reads the format.</summary>
static class NrbfWriter
{
    const string Library = "Quillmoor, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const int ObjectId = 1;
    const int LibraryId = 2;
    const byte PrimitiveMember = 0;
    const byte BooleanType = 1;
    const byte Int32Type = 8;

    public static byte[] Write(string className, (string Name, object Value)[] members)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);

        file.Write((byte)SerializationRecordType.SerializedStreamHeader);
        // The root, no header, and version 1.0.
        foreach (var number in new[] { ObjectId, -1, 1, 0 })
            file.Write(number);

        file.Write((byte)SerializationRecordType.BinaryLibrary);
        file.Write(LibraryId);
        file.Write(Library);

        file.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        file.Write(ObjectId);
        file.Write(className);
        file.Write(members.Length);
        foreach (var member in members)
            file.Write(member.Name);
        // The description goes by columns: all names, then a kind for each member, then a type for
        // each. The three loops and the values below must keep the same order.
        foreach (var _ in members)
            file.Write(PrimitiveMember);
        foreach (var member in members)
            file.Write(member.Value is bool ? BooleanType : Int32Type);
        file.Write(LibraryId);

        // Values carry no tags, so their width follows from the types above: five integers and one
        // boolean take 5 * 4 + 1 = 21 bytes. Any other type fails at the cast.
        foreach (var member in members)
        {
            if (member.Value is bool flag)
                file.Write(flag);
            else
                file.Write((int)member.Value);
        }

        file.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }
}
