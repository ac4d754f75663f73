namespace Kestrune.Vehicle;

/// <summary>The skid marks on one kind of ground: a ring of sections, each joined to the one before it by a quad.</summary>
public sealed class VELK_Skidmarks : VELK_GenericComponent
{
    /// <summary>Metres between two sections that only a transported vehicle covers.</summary>
    private const float LongestQuad = 10;

    public int maxMarks = 1024;

    /// <summary>Metres above the ground.</summary>
    public float groundOffset = 0.02f;

    /// <summary>The least squared distance between two sections.</summary>
    public float minDistance = 0.1f;

    private readonly CancellationTokenSource cancellationTokenSource = new();
    private MeshRenderer? meshFilter;
    private MarkSection[] skidmarks = [];
    private bool updated;
    private bool asyncDrawing;

    // One batch is shown while the other is filled, and a worker reads its own copy of the ring.
    private QuadBatch _shown = new();
    private QuadBatch _spare = new();
    private MarkSection[] _workersRing = [];

    /// <summary>The sections added so far. A section's slot is its index modulo <see cref="maxMarks"/>.</summary>
    public int numMarks { get; private set; }

    public Mesh mesh => _shown.Mesh;

    /// <returns>The index of the strip's last section, or -1 when the strip has ended.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex)
    {
        if (intensity < 0 || pos.IsNear(Vector3.Zero) || normal.IsNear(Vector3.Zero))
            return -1;
        if (lastIndex >= numMarks)
            lastIndex = -1; // The strip has been cleaned away.
        if (lastIndex >= 1 && Vector3.DistanceSquared(pos, skidmarks[lastIndex % maxMarks].pos) < minDistance)
            return lastIndex;

        ref var section = ref skidmarks[numMarks % maxMarks];
        section = new()
        {
            pos = pos + normal * groundOffset,
            intensity = MathF.Min(intensity, 1),
            lastIndex = lastIndex,
        };
        if (lastIndex != -1)
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            var across = Vector3.Cross(section.pos - last.pos, normal).Normalized();
            section.Widen(across, width);
            if (last.lastIndex == -1)
                last.Widen(across, width);
        }
        updated = true;
        return numMarks++;
    }

    public void Clean() => (numMarks, updated) = (0, true);

    protected override void OnCreate()
    {
        Transform.Position = Vector3.Zero;
        skidmarks = new MarkSection[maxMarks];
        _workersRing = new MarkSection[maxMarks];
        meshFilter = Get<MeshRenderer>();
        meshFilter?.Mesh = mesh;
    }

    protected override void OnEnable() => updated = false;

    protected override void OnDisable() => updated = false;

    protected override void OnDestroy() => cancellationTokenSource.Cancel();

    protected override void OnLateFrame()
    {
        // A change made during a worker's draw waits for it.
        if (!updated || asyncDrawing)
            return;
        updated = false;
        if (VELK_SceneManager.Instance.mutlithreadingSupported)
            DrawOnWorker();
        else
            Draw(skidmarks, numMarks, _shown);
    }

    private void DrawOnWorker()
    {
        asyncDrawing = true;
        skidmarks.CopyTo(_workersRing, 0);
        var (ring, count, quads) = (_workersRing, numMarks, _spare);
        Workers.Run(() => Draw(ring, count, quads), ShowSpare, cancellationTokenSource.Token);
    }

    private void ShowSpare()
    {
        (_shown, _spare, asyncDrawing) = (_spare, _shown, false);
        meshFilter?.Mesh = mesh;
    }

    private static void Draw(MarkSection[] ring, int count, QuadBatch quads)
    {
        quads.Clear();
        foreach (ref readonly var section in ring.AsSpan(0, Math.Min(count, ring.Length)))
        {
            if (section.lastIndex == -1 || section.lastIndex <= count - ring.Length)
                continue;
            ref readonly var last = ref ring[section.lastIndex % ring.Length];
            if (Vector3.Distance(section.pos, last.pos) < LongestQuad)
                quads.Add(last.Corner(0, 0), section.Corner(0, 1), section.Corner(1, 1), last.Corner(1, 0));
        }
    }

    /// <summary>A cut across a strip.</summary>
    private struct MarkSection
    {
        public Vector3 pos;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;

        /// <summary>The section that this one continues; -1 at the start of a strip.</summary>
        public int lastIndex;

        public readonly QuadCorner Corner(int u, int v) =>
            new(u == 0 ? posl : posr, new(u, v), Color.Black.WithAlpha(intensity));

        public void Widen(Vector3 across, float width) =>
            (posl, posr) = (pos + across * width / 2, pos - across * width / 2);
    }
}
