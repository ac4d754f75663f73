namespace Kestrune.Vehicle;

/// <summary>Turns collisions into dents, bent wheels, loose parts and broken lamps, and undoes it all on request.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed partial class VELK_Damage : VELK_Component
{
    /// <summary>The name under which the damage record is stored.</summary>
    public string saveName = "";

    public MeshRenderer[] meshFilters = [];
    public VELK_Light[] lights = [];
    public VELK_DetachablePart[] parts = [];
    public VELK_WheelCollider[] wheels = [];

    /// <summary>Fills the four lists above from the vehicle at the first frame.</summary>
    public bool automaticInstallation = true;
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>Metres that a vertex may move from its place; 0 is no limit. A wheel comes off at half of it.</summary>
    public float maximumDamage = 0.5f;
    public bool processInactiveGameobjects;

    public bool meshDeformation = true;
    public float deformationRadius = 0.75f;
    public float deformationMultiplier = 1;

    /// <summary>In units of 7,500 N·s.</summary>
    public float minimumCollisionImpulse = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>
    /// By mesh. A vertex array is never written to once it is stored here: a dent makes a new one. That is what lets
    /// workers and records hold on to them.
    /// </summary>
    public OriginalMeshVerts[] originalMeshData = [];
    public OriginalMeshVerts[] damagedMeshData = [];
    public OriginalWheelPos[] originalWheelData = [];
    public OriginalWheelPos[] damagedWheelData = [];
    public DamageData? damageData;

    /// <summary>Set it to ask for a repair.</summary>
    public bool repairNow;
    public bool repaired = true;
    public bool deformingNow;
    public bool deformed;
    public bool recalculateNormals = true;

    /// <summary>Changes nothing: a mesh always keeps its bounds up to date.</summary>
    public bool recalculateBounds;

    public bool wheelDamage = true;
    public float wheelDamageRadius = 0.75f;
    public float wheelDamageMultiplier = 1;
    public bool wheelDetachment = true;

    public bool lightDamage = true;
    public float lightDamageRadius = 0.75f;
    public float lightDamageMultiplier = 1;

    public bool partDamage = true;
    public float partDamageRadius = 0.75f;
    public float partDamageMultiplier = 1;

    /// <summary>Where the last damaging collision struck.</summary>
    public ContactPoint contactPoint;

    private readonly List<SceneObject> _lostWheels = [];
    private DentableMesh[] _meshes = [];
    private bool _installed;

    public void Save() => VELK_DamageData.SaveDamage(CarController, saveName);

    public void Load() => VELK_DamageData.LoadDamage(CarController, saveName);

    public void Delete()
    {
        Saving.Drop();
        PreferenceStore.Delete(VELK_DamageData.KeyOf(saveName));
    }

    /// <summary>Sets the flags as a collision does: any repair is called off, and the damage shows next frame.</summary>
    public void MarkDamaged()
    {
        (repairNow, repaired, deformingNow, deformed) = (false, false, true, false);
        TakeRecordOnItsWay();
        Overtake();
    }

    public override void Reload() => (repairNow, repaired, deformingNow, deformed) = (false, true, false, false);

    /// <summary>Takes stock of the undamaged vehicle, unless that has been done.</summary>
    internal void Install()
    {
        if (_installed)
            return;
        _installed = true;
        if (automaticInstallation)
            Collect();
        _meshes = [.. meshFilters.Select(renderer => new DentableMesh(renderer))];
        originalMeshData = [.. _meshes.Select(mesh => new OriginalMeshVerts(mesh.Intact.Positions))];
        originalWheelData =
        [
            .. wheels.Select(wheel => new OriginalWheelPos(
                wheel.Transform.LocalPosition,
                wheel.Transform.LocalRotation
            )),
        ];
        damagedMeshData = [.. originalMeshData];
        damagedWheelData = [.. originalWheelData];
    }

    protected override void OnFirstFrame() => Install();

    protected override void OnFrame()
    {
        if (!repairNow && !deformingNow)
            return;
        if (VELK_SceneManager.Instance.mutlithreadingSupported)
        {
            CheckRepair();
            CheckDamage();
        }
        else
        {
            CheckRepairRaw();
            CheckDamageRaw();
        }
    }

    protected override void OnDestroy()
    {
        CallOffRecordOnItsWay("its removal");
        Overtake();
        Saving.Drop();
        RemoveLostWheels();
        foreach (var part in parts.Where(part => part.Exists() && part.broken))
            part.Owner.Destroy();
    }

    private void Collect()
    {
        wheels = [.. CarController.FindAllInChildren<VELK_WheelCollider>(processInactiveGameobjects)];
        lights = [.. CarController.FindAllInChildren<VELK_Light>(processInactiveGameobjects)];
        parts = [.. CarController.FindAllInChildren<VELK_DetachablePart>(processInactiveGameobjects)];
        meshFilters = [.. CarController.FindAllInChildren<MeshRenderer>(processInactiveGameobjects).Where(IsBodywork)];
    }

    private bool IsBodywork(MeshRenderer renderer) =>
        renderer.Mesh is not null
        && !CarController.AllWheelColliders.Any(wheel =>
            wheel.wheelModel is { } model && renderer.Transform.IsWithin(model)
        );
}
