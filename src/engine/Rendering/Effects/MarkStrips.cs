namespace Kestrune.Engine;

/// <summary>
/// Strips laid on the ground, such as tyre marks: a ring of cuts across them, each of which may continue an earlier
/// cut. A cut and the one it continues make a quad of the strip's mesh; the oldest cuts give way to new ones.
/// </summary>
public sealed class MarkStrips(int capacity)
{
    private readonly Cut[] _ring = new Cut[capacity];

    /// <summary>The cuts that the ring holds at most.</summary>
    public int Capacity => _ring.Length;

    /// <summary>
    /// Cuts added since the last <see cref="Clear"/>, overwritten ones included. A cut's slot is its index modulo
    /// <see cref="Capacity"/>.
    /// </summary>
    public int Count { get; private set; }

    /// <summary>Where the cut with that index lies, or where the cut that has overwritten it lies.</summary>
    public Vector3 PositionOf(int index) => _ring[index % Capacity].Position;

    /// <summary>Adds a cut at <paramref name="position"/> and returns its index.</summary>
    /// <param name="normal">Up from the ground; the strip runs across it.</param>
    /// <param name="intensity">The darkness of the mark, at most 1.</param>
    /// <param name="width">Metres across the strip.</param>
    /// <param name="lastIndex">The cut that this one continues, or -1 to begin a strip.</param>
    public int Add(Vector3 position, Vector3 normal, float intensity, float width, int lastIndex)
    {
        ref var cut = ref _ring[Count % Capacity];
        cut = new()
        {
            Position = position,
            Intensity = MathF.Min(intensity, 1),
            LastIndex = lastIndex,
        };
        if (lastIndex != -1)
        {
            // The first cut of a strip has no direction of its own until the second one gives it.
            ref var last = ref _ring[lastIndex % Capacity];
            var across = Vector3.Cross(cut.Position - last.Position, normal).Normalized();
            cut.Widen(across, width);
            if (last.LastIndex == -1)
                last.Widen(across, width);
        }
        return Count++;
    }

    /// <summary>Drops every cut; the next <see cref="Fill"/> draws nothing.</summary>
    public void Clear() => Count = 0;

    /// <summary>Makes <paramref name="other"/>, of the same capacity, hold the same cuts.</summary>
    public void CopyTo(MarkStrips other)
    {
        _ring.CopyTo(other._ring, 0);
        other.Count = Count;
    }

    /// <summary>
    /// Refills <paramref name="quads"/> with a quad from each cut's predecessor to the cut, in slot order. Cuts whose
    /// predecessor has been overwritten, and those <paramref name="longestQuad"/> metres or more from it, make none.
    /// </summary>
    public void Fill(QuadBatch quads, float longestQuad = float.PositiveInfinity)
    {
        quads.Clear();
        foreach (ref readonly var cut in _ring.AsSpan(0, Math.Min(Count, Capacity)))
        {
            if (cut.LastIndex == -1 || cut.LastIndex <= Count - Capacity)
                continue;
            ref readonly var last = ref _ring[cut.LastIndex % Capacity];
            if (Vector3.Distance(cut.Position, last.Position) < longestQuad)
                quads.Add(last.Corner(0, 0), cut.Corner(0, 1), cut.Corner(1, 1), last.Corner(1, 0));
        }
    }

    /// <summary>A cut across a strip; its colour is black with the intensity as alpha.</summary>
    private struct Cut
    {
        public Vector3 Position;
        public Vector3 Left;
        public Vector3 Right;
        public float Intensity;

        /// <summary>The cut that this one continues; -1 at the start of a strip.</summary>
        public int LastIndex;

        public readonly QuadCorner Corner(int u, int v) =>
            new(u == 0 ? Left : Right, new(u, v), Color.Black.WithAlpha(Intensity));

        public void Widen(Vector3 across, float width) =>
            (Left, Right) = (Position + across * width / 2, Position - across * width / 2);
    }
}
