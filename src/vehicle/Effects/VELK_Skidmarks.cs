namespace Kestrune.Vehicle;

/// <summary>The skid marks on one kind of ground: a ring of sections, each joined to the one before it by a quad.</summary>
public sealed class VELK_Skidmarks : VELK_GenericComponent, IDisposable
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
    private MarkStrips skidmarks = new(0);
    private bool updated;
    private bool asyncDrawing;

    // One batch is shown while the other is filled, and a worker reads its own copy of the ring.
    private QuadBatch _shown = new();
    private QuadBatch _spare = new();
    private MarkStrips _workersRing = new(0);

    /// <summary>The sections added so far. A section's slot is its index modulo <see cref="maxMarks"/>.</summary>
    public int numMarks => skidmarks.Count;

    public Mesh mesh => _shown.Mesh;

    /// <returns>The index of the strip's last section, or -1 when the strip has ended.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex)
    {
        if (intensity < 0 || pos.IsNear(Vector3.Zero) || normal.IsNear(Vector3.Zero))
            return -1;
        if (lastIndex >= numMarks)
            lastIndex = -1; // The strip has been cleaned away.
        if (lastIndex >= 1 && Vector3.DistanceSquared(pos, skidmarks.PositionOf(lastIndex)) < minDistance)
            return lastIndex;
        updated = true;
        return skidmarks.Add(pos + normal * groundOffset, normal, intensity, width, lastIndex);
    }

    public void Dispose() => cancellationTokenSource.Dispose();

    public void Clean()
    {
        skidmarks.Clear();
        updated = true;
    }

    protected override void OnCreate()
    {
        Transform.Position = Vector3.Zero;
        skidmarks = new(maxMarks);
        _workersRing = new(maxMarks);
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
            skidmarks.Fill(_shown, LongestQuad);
    }

    private void DrawOnWorker()
    {
        asyncDrawing = true;
        skidmarks.CopyTo(_workersRing);
        var (ring, quads) = (_workersRing, _spare);
        Workers.Run(() => ring.Fill(quads, LongestQuad), ShowSpare, cancellationTokenSource.Token);
    }

    private void ShowSpare()
    {
        (_shown, _spare, asyncDrawing) = (_spare, _shown, false);
        meshFilter?.Mesh = mesh;
    }
}
