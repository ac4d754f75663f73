/*
 * Renders five drum hits once per kit, so that a song can reuse the finished waves. Peak ends each
 * chain, so distortion and filters cannot upset the balance between them.
 */
using Kestrune.Content.Sounds.Synthesis;

namespace Kestrune.Content.Sounds.Music;

/// <summary>One hit of each drum, balanced against the others.</summary>
internal sealed class DrumKit(Wave like)
{
    public Wave Kick { get; } =
        like.Piece(0.3f).Thump(52, 0.09f).Add(like.Piece(0.02f).Hiss(2800).Decay(0.003f), 0.35f).Drive(1.7f).Peak();

    public Wave Snare { get; } =
        like.Piece(0.3f)
            .Hiss(2600, 0.5f)
            .Decay(0.06f)
            .Add(like.Piece(0.15f).Thump(180, 0.035f), 0.6f)
            .Drive(1.5f)
            .Peak(0.75f);

    public Wave ClosedHat { get; } = Cymbal(like.Piece(0.08f), 7500, 0.016f).Peak(0.26f);

    public Wave OpenHat { get; } = Cymbal(like.Piece(0.3f), 7000, 0.07f).Peak(0.22f);

    public Wave Crash { get; } = Cymbal(like.Piece(2), 4200, 0.5f).Peak(0.3f);

    /// <summary>
    /// The struck partials get three times the decay because the closing Decay shortens them again
    /// along with the noise. Callers pass a piece at least four times as long as the decay.
    /// </summary>
    private static Wave Cymbal(Wave piece, float lowest, float decay) =>
        piece
            .Noise()
            .Add(piece.Struck(lowest, 12000, 14, 3 * decay), 0.8f)
            .HighPass(lowest)
            .LowPass(12500)
            .Decay(decay);
}
