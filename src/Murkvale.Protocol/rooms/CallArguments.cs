/*
 * Turns the arguments of a remote call into MessagePack bytes and back. Pack writes them as one
 * outer array, and Unpack reads that array against the types its caller expects, in the same
 * order. The server passes the bytes on unread, so the receiver's Unpack is where they are
 * checked. Pack throws on a value it cannot carry, while Unpack answers bad bytes with null.
 */
using System.Buffers;
using MessagePack;

namespace Murkvale.Protocol;

/// <summary>The arguments of a remote call on the wire: numbers, flags, texts, and arrays of them.</summary>
public static class CallArguments
{
    public static byte[] Pack(object[] arguments)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // The argument list is itself an Array, so its count becomes the outer header: 7 and true
        // pack to 92 07 C3.
        Write(ref writer, arguments);
        // Without the flush, bytes still held by the writer would be missing from the buffer.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The arguments, or null unless they are exactly of the given types. Nothing null or infinite gets through.
    /// </summary>
    public static object[]? Unpack(byte[] packed, IReadOnlyList<Type> types)
    {
        try
        {
            var reader = new MessagePackReader(packed);
            if (reader.ReadArrayHeader() != types.Count)
                return null;

            var arguments = new object[types.Count];
            for (var i = 0; i < arguments.Length; i++)
                arguments[i] = Read(ref reader, types[i]);
            return arguments;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// The writer is a struct passed by ref, so that nested calls carry on from the same position.
    /// </summary>
    static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case int number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case string text:
                writer.Write(text);
                break;
            case Array array:
                writer.WriteArrayHeader(array.Length);
                foreach (var element in array)
                    Write(ref writer, element);
                break;
            default:
                // Null lands here too, also as an element of an array.
                throw new ArgumentException($"A remote call cannot carry {value?.GetType().Name ?? "null"}.");
        }
    }

    /// <summary>
    /// Wire type and expected type must agree, with no widening: an integer sent for a double is
    /// refused. Nil matches no arm, and an integer too large for int overflows, which Unpack turns
    /// into null.
    /// </summary>
    static object Read(ref MessagePackReader reader, Type type) => reader.NextMessagePackType switch
    {
        MessagePackType.Integer when type == typeof(int) => reader.ReadInt32(),
        MessagePackType.Float when type == typeof(double) && reader.ReadDouble() is var number && double.IsFinite(number) =>
            number,
        MessagePackType.Boolean when type == typeof(bool) => reader.ReadBoolean(),
        MessagePackType.String when type == typeof(string) => reader.ReadString()!,
        MessagePackType.Array when type.GetElementType() is { } elementType => ReadArray(ref reader, elementType),
        _ => throw new MessagePackSerializationException($"Expected {type.Name}."),
    };

    static Array ReadArray(ref MessagePackReader reader, Type elementType)
    {
        // Creates a truly typed array, such as int[], so the receiver can cast it.
        var array = Array.CreateInstance(elementType, reader.ReadArrayHeader());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(ref reader, elementType), i);
        return array;
    }
}
