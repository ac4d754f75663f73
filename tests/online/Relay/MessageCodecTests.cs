/*
 * Checks that decoding is strict: bytes either yield a message that encodes back to the same
 * bytes, or yield null. The samples in `s_samples` serve twice, once as they are and cut or
 * lengthened, and once as the seed for random damage. The remaining tests cover the bounds on text
 * inside a message.
 */
using CsCheck;

namespace Kestrune.Online.Tests;

public sealed class MessageCodecTests
{
    /// <summary>
    /// Has to stay above `s_samples`: static fields are initialized in textual order, and the last
    /// sample uses this one.
    /// </summary>
    private static readonly Call s_call = new(new(0, 1), "RPCChat", true, ["Zoë", "hello 🙂"]);

    private static readonly byte[][] s_samples =
    [
        .. new Message[]
        {
            new Hello(1, "Ada"),
            new JoinRoom("Room", new(true, false, 4)),
            new JoinRoom("Room", null),
            new Spawn(new(2, 1), "Car", new(1, 2, 3), Quaternion.Identity),
            new State(new(2, 1), 7, [true, -3, 0.5f, new Vector3(1, 2, 3), Quaternion.Identity]),
            new RoomList([new("A", new(true, true, 4), 2, false), new("B", new(true, true, 4), 0, true)]),
            new RoomJoined("Room", 3, true),
            new Called(3, "Zoë", s_call),
        }.Select(MessageCodec.Encode),
    ];

    [Fact]
    public void A_message_reads_back_whole_and_only_whole()
    {
        foreach (var bytes in s_samples)
        {
            Assert.Equal(bytes, MessageCodec.Encode(MessageCodec.Decode(bytes)!));
            Assert.Null(MessageCodec.Decode((byte[])[.. bytes, 0]));
            // Cuts the sample at all lengths from 0 to one byte short, so no prefix may pass for a
            // message.
            Assert.All(
                Enumerable.Range(0, bytes.Length),
                length => Assert.Null(MessageCodec.Decode(bytes.AsMemory(0, length)))
            );
        }
    }

    [Fact]
    public void Junk_is_refused_or_means_exactly_its_bytes()
    {
        var damaged = Gen.Select(
            Gen.Int[0, s_samples.Length - 1],
            Gen.Int[0, 999],
            Gen.Byte,
            (sample, at, value) =>
            {
                // A copy, because the samples are shared by all iterations and tests.
                byte[] bytes = [.. s_samples[sample]];
                // The remainder brings a position of up to 999 into the sample, so 25 in a sample
                // of 10 bytes hits index 5.
                bytes[at % bytes.Length] = value;
                return bytes;
            }
        );

        Gen.OneOf(damaged, Gen.Byte.Array[0, 64])
            .Sample(
                bytes =>
                    MessageCodec.Decode(bytes) is not { } message || MessageCodec.Encode(message).SequenceEqual(bytes),
                iter: 50_000
            );
    }

    /// <summary>
    /// `Encode` writes these names as given; the refusal comes from `Decode`. The last one has 31
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("two\nlines")]
    [InlineData("a nick name that goes on and on")]
    public void A_name_out_of_bounds_is_refused(string nick) =>
        Assert.Null(MessageCodec.Decode(MessageCodec.Encode(new Hello(1, nick))));

    /// <summary>
    /// Whatever `Clean` returns for a random string must lie within what `Decode` accepts, or a
    /// player's own chat line could be refused as junk.
    /// </summary>
    [Fact]
    public void Any_cleaned_text_can_be_sent() =>
        Gen.String[0, 400]
            .Sample(text =>
                MessageCodec.Decode(
                    MessageCodec.Encode(s_call with { Arguments = [Limits.Clean(text, Limits.TextLength)] })
                )
                    is not null
            );
}
