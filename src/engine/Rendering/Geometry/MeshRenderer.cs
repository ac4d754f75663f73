namespace Kestrune.Engine;

/// <summary>Draws a mesh at its object's pose, with one material for each submesh.</summary>
public sealed class MeshRenderer : Drawable
{
    private Material?[] _ownMaterials = [];
    private (Bounds Bounds, Mesh? Mesh, int MeshVersion, int PoseVersion) _placed;
    private (DetailGroup? Group, bool Known) _detail;

    /// <summary>Grows whenever a static renderer comes or goes, which makes the shadows of the static world stale.</summary>
    public static int StaticVersion { get; private set; }

    public Mesh? Mesh { get; set; }

    /// <summary>The shared materials by slot. Assigning them drops the renderer's own instances.</summary>
    public Material[] Materials
    {
        get;
        set => (field, _ownMaterials) = (value, []);
    } = [];

    /// <summary>The shared material of slot 0.</summary>
    public Material? Material => Materials.Length > 0 ? Materials[0] : null;

    /// <summary>
    /// Promises that the object does not move while it is enabled. Its shadow is then drawn once and shows at every
    /// quality level; moving things cast theirs from level 2.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Switch it off for flat ground and for small details: it saves time and changes nothing.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Metres from the camera to the bounds beyond which nothing is drawn, at quality level 0.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A simpler mesh with the same material slots, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres, at quality level 0.</summary>
    public float FarDistance { get; set; } = 60;

    /// <summary>When to draw, if a parent has a <see cref="DetailGroup"/>.</summary>
    public Detail Detail { get; set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var (meshVersion, poseVersion) = (Mesh?.Version ?? 0, Transform.Version);
            if (_placed.Mesh != Mesh || _placed.MeshVersion != meshVersion || _placed.PoseVersion != poseVersion)
                _placed = (
                    (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld),
                    Mesh,
                    meshVersion,
                    poseVersion
                );
            return _placed.Bounds;
        }
    }

    /// <summary>Sets the mesh and its materials in one call.</summary>
    public MeshRenderer Show(Mesh mesh, params Material[] materials)
    {
        (Mesh, Materials) = (mesh, materials);
        return this;
    }

    /// <summary>
    /// This renderer's private instance of a slot's material, made on first use and drawn from then on.
    /// <see cref="Materials"/> keeps the shared one, and so does a copy of the object.
    /// </summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (_ownMaterials.Length < Materials.Length)
            Array.Resize(ref _ownMaterials, Materials.Length);
        return _ownMaterials[slot] ??= Materials[slot].Copy();
    }

    /// <summary>The material that a slot is drawn with.</summary>
    public Material DrawnMaterial(int slot = 0) =>
        (slot < _ownMaterials.Length ? _ownMaterials[slot] : null) ?? Materials[slot];

    public override IEnumerable<Material> UsedMaterials => Materials;

    public override void Submit(View view)
    {
        if (Mesh is not { } mesh || !BelongsIn(view))
            return;
        var bounds = Bounds;
        if (!view.Sees(bounds))
            return;
        var distance = view.DetailDistance(bounds);
        if (distance > DrawDistance)
            return;
        if (distance > FarDistance && FarMesh is not null)
            mesh = FarMesh;
        for (var slot = 0; slot < Math.Min(mesh.Submeshes.Length, Materials.Length); slot++)
            view.Add(new(mesh, slot, DrawnMaterial(slot), Transform.LocalToWorld, bounds, ReceivesShadows));
    }

    protected override void OnEnable()
    {
        _detail = default;
        StaticVersion += IsStatic ? 1 : 0;
    }

    protected override void OnDisable() => StaticVersion += IsStatic ? 1 : 0;

    protected override void OnHierarchyChanged() => _detail = default;

    /// <summary>Whether a view shows the renderer's own mesh rather than a far version, or nothing.</summary>
    internal bool IsDrawnInDetail(View view) =>
        IsRunning && BelongsIn(view) && view.DetailDistance(Bounds) <= (FarMesh is null ? DrawDistance : FarDistance);

    private bool BelongsIn(View view)
    {
        if (
            view.Purpose != ViewPurpose.Picture
            && !(CastsShadows && IsStatic == (view.Purpose == ViewPurpose.StaticShadows))
        )
            return false;
        if (Detail == Detail.Always)
            return true;
        if (!_detail.Known)
            _detail = (Owner.FindInParents<DetailGroup>(), true);
        return (_detail.Group?.IsFarIn(view) ?? false) == (Detail == Detail.Far);
    }
}
