namespace Kestrune.SceneScripts;

/// <summary>The tyre marks of a whole scene: a ring of marks, drawn as one mesh by the renderer on the same object.</summary>
public sealed class Skidmarks : Component
{
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>Marks made so far, overwritten ones included.</summary>
    public int numMarks;
    public bool updated;

    /// <summary>The scene's wheels have been equipped.</summary>
    public bool skidmake;

    private readonly QuadBatch _quads = new();
    private markSection[] skidmarks = [];

    /// <summary>Returns the mark's number, to continue from; -1 for a negative intensity, which adds nothing.</summary>
    /// <param name="lastIndex">The mark that this one continues, or -1 to begin a strip.</param>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return -1;
        ref var mark = ref skidmarks[numMarks % maxMarks];
        mark = new()
        {
            pos = pos + normal * groundOffset,
            intensity = MathF.Min(intensity, 1),
            lastIndex = lastIndex,
        };
        if (lastIndex != -1)
        {
            ref var last = ref skidmarks[lastIndex % maxMarks];
            var halfWidth = Vector3.Cross(mark.pos - last.pos, normal).Normalized() * markWidth * 0.5f;
            mark.Spread(halfWidth);
            if (last.lastIndex == -1)
                last.Spread(halfWidth);
        }
        updated = true;
        return numMarks++;
    }

    protected override void OnCreate()
    {
        skidmarks = new markSection[maxMarks];
        Require<MeshRenderer>().Mesh = _quads.Mesh;
    }

    protected override void OnFirstFrame() => Transform.Position = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!skidmake)
        {
            foreach (var wheel in Scene.FindAll<WheelCollider>())
                wheel.Owner.Add<WheelSkidmarks>();
            skidmake = true;
        }
        if (updated)
            Rebuild();
    }

    private void Rebuild()
    {
        updated = false;
        _quads.Clear();
        foreach (ref var mark in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            if (mark.lastIndex == -1 || mark.lastIndex <= numMarks - maxMarks)
                continue;
            ref var last = ref skidmarks[mark.lastIndex % maxMarks];
            var (from, to) = (Color.Black.WithAlpha(last.intensity), Color.Black.WithAlpha(mark.intensity));
            _quads.Add(
                new QuadCorner(last.posl, new(0, 0), from),
                new(mark.posl, new(0, 1), to),
                new(mark.posr, new(1, 1), to),
                new QuadCorner(last.posr, new(1, 0), from)
            );
        }
    }

    private struct markSection
    {
        public Vector3 pos;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;

        public void Spread(Vector3 halfWidth) => (posl, posr) = (pos + halfWidth, pos - halfWidth);
    }
}
