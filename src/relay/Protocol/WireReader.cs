using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Kestrune.Relay;

/// <summary>
/// Reads what <see cref="WireWriter"/> wrote, from a peer that is not trusted. A fault is remembered rather than
/// thrown, which keeps junk cheap; what is read after one is harmless and meaningless.
/// </summary>
internal sealed class WireReader(ReadOnlyMemory<byte> bytes)
{
    private ReadOnlyMemory<byte> _rest = bytes;
    private bool _faulty;

    /// <summary>Everything was sound, and nothing is left over.</summary>
    public bool IsComplete => !_faulty && _rest.IsEmpty;

    public int Byte(int min = 0, int max = 255) =>
        Take(1) is [var value] && value >= min && value <= max ? value : Fault(min);

    public bool Bool() => Byte(max: 1) == 1;

    public int Int() => BinaryPrimitives.TryReadInt32LittleEndian(Take(sizeof(int)), out var value) ? value : 0;

    public float Float() => BitConverter.Int32BitsToSingle(Int());

    /// <summary>One line of valid UTF-8.</summary>
    public string Text(int maxLength)
    {
        var encoded = Take(Byte() | Byte() << 8);
        var text = Utf8.IsValid(encoded) ? Encoding.UTF8.GetString(encoded) : Fault("");
        return text.Length <= maxLength && !text.Any(char.IsControl) ? text : Fault("");
    }

    /// <summary>A text that is not empty.</summary>
    public string Name(int maxLength) => Text(maxLength) is { Length: > 0 } name ? name : Fault("");

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public ViewId View() => new(Int(), Int());

    public T[] List<T>(int maxCount, Func<WireReader, T> read)
    {
        var items = new T[Byte(max: maxCount)];
        for (var i = 0; i < items.Length; i++)
            items[i] = read(this);
        return items;
    }

    public object[] Values() => List(Limits.ValuesPerMessage, static reader => reader.Value());

    private object Value() =>
        (WireType)Byte() switch
        {
            WireType.Bool => Bool(),
            WireType.Int => Int(),
            WireType.Float => Float(),
            WireType.Text => Text(Limits.TextLength),
            WireType.Vector => Vector(),
            WireType.Rotation => Rotation(),
            _ => Fault(0),
        };

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _rest.Length)
            return Fault<byte[]>([]);
        var taken = _rest.Span[..count];
        _rest = _rest[count..];
        return taken;
    }

    private T Fault<T>(T standIn)
    {
        _faulty = true;
        return standIn;
    }
}
