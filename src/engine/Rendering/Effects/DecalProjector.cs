namespace Kestrune.Engine;

public enum DecalTarget
{
    /// <summary>The <see cref="Surface.CarPaint"/> of the vehicle, or other tree, that the projector belongs to.</summary>
    Paint,

    /// <summary>The scenery below it.</summary>
    Ground,
}

public enum DecalScaleMode
{
    Unscaled,
    InheritedFromHierarchy,
}

/// <summary>Throws a picture along its object's forward axis onto what lies in its box. The picture's top is the up axis.</summary>
public sealed class DecalProjector : Drawable
{
    private readonly List<Imprint> _imprints = [];
    private bool _searched;

    /// <summary>
    /// Should be blended: <see cref="Surface.Transparent"/> for a sticker, <see cref="Surface.Additive"/> for a glow.
    /// Nothing shows without one.
    /// </summary>
    public Material? Material { get; set; }

    public DecalTarget Target { get; set; }

    /// <summary>Width, height and depth of the box, in metres.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The centre of the box, from the object.</summary>
    public Vector3 Pivot { get; set; } = new(0, 0, 0.5f);

    public DecalScaleMode ScaleMode { get; set; }

    /// <summary>Metres from the camera beyond which nothing is drawn.</summary>
    public float DrawDistance { get; set; } = 1000;

    public override IEnumerable<Material> UsedMaterials => Material is null ? [] : [Material];

    public override void Submit(View view)
    {
        if (Material is not { BaseColor.A: > 0 } material)
            return;
        var box = BoxToWorld();
        var bounds = new Bounds(Vector3.Zero, Vector3.One).Transformed(box);
        if (!view.Sees(bounds) || view.DistanceTo(bounds) > DrawDistance)
            return;
        if (Target == DecalTarget.Ground)
            LayOnGround(view, material, box);
        else
            PrintOnPaint(view, material, box);
    }

    protected override void OnEnable()
    {
        _searched = false;
    }

    /// <summary>From the unit cube around the origin.</summary>
    private Matrix4x4 BoxToWorld()
    {
        var pose = Transform.LocalToWorld;
        if (ScaleMode == DecalScaleMode.Unscaled)
            (pose.X, pose.Y, pose.Z) = (
                Vector4.Normalize(pose.X),
                Vector4.Normalize(pose.Y),
                Vector4.Normalize(pose.Z)
            );
        return Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Pivot) * pose;
    }

    private static void LayOnGround(View view, Material material, in Matrix4x4 box)
    {
        var top = box.Translation - box.Z.AsVector3() / 2;
        if (GroundPatch.Below(top, box.Z.AsVector3().Length()) is { } ground)
            ground.Cover(view.Quads(material), box.X.AsVector3() / 2, box.Y.AsVector3() / 2, Color.White);
    }

    private void PrintOnPaint(View view, Material material, in Matrix4x4 box)
    {
        if (!_searched)
            FindPaint(box);
        foreach (var imprint in _imprints)
        {
            var body = imprint.Receiver;
            if (body.Exists() && body.IsDrawnInDetail(view))
                view.Add(
                    new(imprint.Current(), 0, material, body.Transform.LocalToWorld, body.Bounds, IsImprint: true)
                );
        }
    }

    /// <summary>Fixes the box to each painted part where it is now, so that a panel that comes loose takes its piece along.</summary>
    private void FindPaint(in Matrix4x4 box)
    {
        _searched = true;
        _imprints.Clear();
        if (!Matrix4x4.Invert(box, out var worldToBox))
            return;
        var vehicle = FindInParents<RigidBody>()?.Transform ?? Transform.Root;
        foreach (var body in vehicle.FindAllInChildren<MeshRenderer>())
            if (body.Materials.Any(Imprint.Takes))
                _imprints.Add(new(body, body.Transform.LocalToWorld * worldToBox));
    }
}
