namespace Kestrune.SceneScripts;

/// <summary>The tyre marks of a whole scene: a ring of marks, drawn as one mesh by the renderer on the same object.</summary>
public sealed class Skidmarks : Component
{
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>Marks made so far, overwritten ones included.</summary>
    public int numMarks => skidmarks.Count;
    public bool updated;

    /// <summary>The scene's wheels have been equipped.</summary>
    public bool skidmake;

    private readonly QuadBatch _quads = new();
    private MarkStrips skidmarks = new(0);

    /// <summary>Returns the mark's number, to continue from; -1 for a negative intensity, which adds nothing.</summary>
    /// <param name="lastIndex">The mark that this one continues, or -1 to begin a strip.</param>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return -1;
        updated = true;
        return skidmarks.Add(pos + normal * groundOffset, normal, intensity, markWidth, lastIndex);
    }

    protected override void OnCreate()
    {
        skidmarks = new(maxMarks);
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
        {
            updated = false;
            skidmarks.Fill(_quads);
        }
    }
}
