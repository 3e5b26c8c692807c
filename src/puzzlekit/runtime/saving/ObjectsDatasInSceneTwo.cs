using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Grimwick.PuzzleKit;

/// <summary>The one object in a slot file, which is a stream in the published MS-NRBF record format.</summary>
public sealed class ObjectsDatasInSceneTwo(string s_ObjectsDatas)
{
    private const string Library = "Grimwick.PuzzleKit";
    private const int RootId = 1, LibraryId = 2, TextId = 3;
    private const byte StringMember = 1;

    /// <summary>The scene record.</summary>
    public string s_ObjectsDatas { get; } = s_ObjectsDatas;

    /// <summary>Accepts any library name, and creates no type that the stream names.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static ObjectsDatasInSceneTwo Decode(byte[] bytes)
    {
        try
        {
            if (NrbfDecoder.Decode(new MemoryStream(bytes))
                is ClassRecord { TypeName.FullName: nameof(ObjectsDatasInSceneTwo) } root
                && root.HasMember(nameof(s_ObjectsDatas)))
            {
                return new ObjectsDatasInSceneTwo(root.GetString(nameof(s_ObjectsDatas)) ?? "");
            }
        }
        catch (Exception failure) when (failure is SerializationException or IOException or NotSupportedException
            or InvalidOperationException or ArgumentException or FormatException or OverflowException or KeyNotFoundException
            or InvalidCastException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }

        throw new InvalidDataException("it holds no puzzle records");
    }

    public byte[] Encode()
    {
        using MemoryStream stream = new();
        using BinaryWriter writer = new(stream, Encoding.UTF8);

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1); // No headers follow.
        writer.Write(1); // Format version 1.0.
        writer.Write(0);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(Library);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(nameof(ObjectsDatasInSceneTwo));
        writer.Write(1); // The number of members.
        writer.Write(nameof(s_ObjectsDatas));
        writer.Write(StringMember);
        writer.Write(LibraryId);

        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(TextId);
        writer.Write(s_ObjectsDatas);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }
}
