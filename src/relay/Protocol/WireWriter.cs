/*
 * Builds the bytes of one message for WireReader to take apart. The writing methods append to one
 * growing buffer and return the writer, so calls chain and their order is the order on the wire.
 * The buffer is reused: Clear comes before each message, and ToArray copies the result out so that
 * the next message cannot overwrite it.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Kestrune.Relay;

/// <summary>Little-endian numbers; a text is its length in two bytes and then UTF-8; a list is its count in one byte and then its items.</summary>
internal sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> _bytes = new();

    public byte[] ToArray() => _bytes.WrittenSpan.ToArray();

    /// <summary>Starts again, keeping the buffer.</summary>
    public WireWriter Clear()
    {
        _bytes.ResetWrittenCount();
        return this;
    }

    /// <summary>
    /// Throws OverflowException outside 0 to 255 instead of wrapping, which also bounds the counts
    /// and lengths written through it.
    /// </summary>
    public WireWriter Byte(int value) => Bytes([checked((byte)value)]);

    public WireWriter Bool(bool value) => Byte(value ? 1 : 0);

    public WireWriter Int(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return Bytes(bytes);
    }

    public WireWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: 300 of them give 44 and then 1, as 1 * 256 +
    /// 44 = 300. Above 65535 the high byte no longer fits and Byte throws.
    /// </summary>
    public WireWriter Text(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Byte(bytes.Length & 255).Byte(bytes.Length >> 8).Bytes(bytes);
    }

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public WireWriter View(ViewId view) => Int(view.Owner).Int(view.Serial);

    /// <summary>
    /// The seed has already written the count when the first item follows, so an empty list is a
    /// single 0.
    /// </summary>
    public WireWriter List<T>(T[] items, Func<WireWriter, T, WireWriter> write) =>
        items.Aggregate(Byte(items.Length), write);

    public WireWriter Values(object[] values) => List(values, static (writer, value) => writer.Value(value));

    private WireWriter Value(object value) =>
        value switch
        {
            bool flag => Byte((int)WireType.Bool).Bool(flag),
            int whole => Byte((int)WireType.Int).Int(whole),
            float number => Byte((int)WireType.Float).Float(number),
            string text => Byte((int)WireType.Text).Text(text),
            Vector3 vector => Byte((int)WireType.Vector).Vector(vector),
            Quaternion rotation => Byte((int)WireType.Rotation).Rotation(rotation),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent."),
        };

    private WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        _bytes.Write(bytes);
        return this;
    }
}
