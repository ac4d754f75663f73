namespace Kestrune.Engine;

/// <summary>
/// Keeps the mix under full scale without distorting it. The sound is delayed by one block, so the gain is already
/// down when a peak arrives.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the lost gain that comes back each block: about a quarter of a second in all.</summary>
    private const float Recovery = 0.01f;

    private readonly Vector2[] _delayed = new Vector2[Mixer.BlockFrames];
    private float _allowedForDelayed = 1;
    private float _gain = 1;

    /// <summary>Takes <paramref name="block"/> at <paramref name="inputGain"/> and replaces it by the block before.</summary>
    public void Process(Span<Vector2> block, float inputGain)
    {
        var peaks = Vector2.Zero;
        foreach (var frame in block)
            peaks = Vector2.Max(peaks, Vector2.Abs(frame));

        var allowed = Ceiling / MathF.Max(Ceiling, inputGain * MathF.Max(peaks.X, peaks.Y));
        var target = MathF.Min(float.Lerp(_gain, 1, Recovery), MathF.Min(allowed, _allowedForDelayed));
        for (var i = 0; i < block.Length; i++)
        {
            var gain = float.Lerp(_gain, target, (i + 1f) / block.Length);
            (block[i], _delayed[i]) = (_delayed[i] * gain, block[i] * inputGain);
        }

        (_gain, _allowedForDelayed) = (target, allowed);
    }
}
