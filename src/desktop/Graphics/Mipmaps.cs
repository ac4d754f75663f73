using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// Makes the smaller versions of a picture. The driver could, but it would draw them, and a software renderer may then
/// wait for all its work whenever that texture is bound; see <see cref="GraphicsDevice.Settle"/>.
/// </summary>
internal static class Mipmaps
{
    private const uint EvenBytes = 0x00FF00FF;

    /// <summary>Averages squares of four pixels. Returns the pixels of the next level, and changes the size to its own.</summary>
    public static byte[] Halve(ReadOnlySpan<byte> pixels, ref int width, ref int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * 4];
        var from = MemoryMarshal.Cast<byte, uint>(pixels);
        var to = MemoryMarshal.Cast<byte, uint>(half.AsSpan());
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            var first = 2 * (y * width + x);
            var (a, b, c, d) = (from[first], from[first + right], from[first + down], from[first + down + right]);
            to[y * halfWidth + x] = MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }
        (width, height) = (halfWidth, halfHeight);
        return half;
    }

    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d) =>
        ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + 0x00020002) >> 2 & EvenBytes;
}
