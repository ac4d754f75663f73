namespace Kestrune.Vehicle;

public sealed partial class VELK_Damage
{
    private readonly LatestTask _deforming = new();
    private readonly LatestTask _repairing = new();

    private readonly LatestTask _loading = new();

    /// <summary>The record that <see cref="_loading"/> is copying, until the copy is adopted.</summary>
    private DamageData? _recordOnItsWay;

    internal LatestTask Saving { get; } = new();

    /// <summary>Adopts a record once a worker has copied it, unless something else has used or called it off.</summary>
    internal void LoadInBackground(DamageData record)
    {
        _recordOnItsWay = record;
        _loading.Run(
            record.Snapshot,
            copy =>
            {
                _recordOnItsWay = null;
                Adopt(copy);
                CheckDamage();
                VELK_DamageData.LogLoaded(CarController);
            }
        );
    }

    /// <summary>Shows the damage that is waiting, with the meshes worked out on a worker.</summary>
    public void CheckDamage()
    {
        if (BeginDeforming())
            _deforming.Run(ShapeMeshes(), ShowDamage);
    }

    /// <summary>Shows the damage that is waiting, at once.</summary>
    public void CheckDamageRaw()
    {
        if (BeginDeforming())
            ShowDamage(ShapeMeshes()());
    }

    /// <summary>Starts the repair that has been asked for; it ends when a worker has checked the undamaged vertices.</summary>
    public void CheckRepair()
    {
        if (!_repairing.IsPending && BeginRepair())
            _repairing.Run(CheckOriginals(), FinishRepair);
    }

    /// <summary>Does the repair that has been asked for, at once.</summary>
    public void CheckRepairRaw()
    {
        if (BeginRepair())
            FinishRepair(CheckOriginals()());
    }

    /// <summary>Drops what workers are doing for an earlier state of the vehicle.</summary>
    private void Overtake()
    {
        _deforming.Drop();
        _repairing.Drop();
        _loading.Drop();
    }

    /// <summary>A blow that lands while a record is on its way lands on the loaded damage, which is taken at once.</summary>
    private void TakeRecordOnItsWay()
    {
        if (_recordOnItsWay is not { } record)
            return;
        _recordOnItsWay = null;
        _loading.Drop();
        Adopt(record.Snapshot());
        VELK_DamageData.LogLoaded(CarController);
    }

    private void CallOffRecordOnItsWay(string cause)
    {
        if (_recordOnItsWay is null)
            return;
        _recordOnItsWay = null;
        _loading.Drop();
        Log.Info($"Damage data loading cancelled on vehicle named: {CarController.Name}, by {cause}");
    }

    private bool BeginDeforming()
    {
        if (deformed || !deformingNow)
            return false;
        (deformingNow, deformed) = (false, true);
        _deforming.Drop();
        return true;
    }

    /// <summary>The work of shaping each mesh that has changed. It holds no live state, so any thread can do it.</summary>
    private Func<DentableMesh.Shape?[]> ShapeMeshes()
    {
        var jobs = _meshes
            .Select((mesh, i) => mesh.PlanShape(damagedMeshData[i].meshVerts, recalculateNormals))
            .ToArray();
        return () => [.. jobs.Select(job => job?.Invoke())];
    }

    private void ShowDamage(DentableMesh.Shape?[] shapes)
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            if (shapes[i] is { } shape)
                _meshes[i].Show(shape);
        }
        for (var i = 0; i < damagedWheelData.Length; i++)
            wheels[i].OrNull()?.Transform.LocalPosition = damagedWheelData[i].wheelPosition;
    }

    private bool BeginRepair()
    {
        if (repaired || !repairNow)
            return false;
        Install();
        CallOffRecordOnItsWay("a repair");
        Overtake();
        deformingNow = false;
        return true;
    }

    /// <summary>
    /// The work of finding, for each mesh, whether its undamaged vertices are the model's own. They may not be after a
    /// record from another version of the model has been loaded.
    /// </summary>
    private Func<bool[]> CheckOriginals()
    {
        var pairs = _meshes.Select((mesh, i) => (mesh.Intact.Positions, originalMeshData[i].meshVerts)).ToArray();
        var tolerance = minimumVertDistanceForDamagedMesh;
        return () =>
            [.. pairs.Select(pair => pair.Positions.Zip(pair.meshVerts, Vector3.Distance).All(gap => gap < tolerance))];
    }

    private void FinishRepair(bool[] isModelsOwn)
    {
        for (var i = 0; i < _meshes.Length; i++)
        {
            if (isModelsOwn[i])
                originalMeshData[i] = new(_meshes[i].Restore());
            else if (_meshes[i].PlanShape(originalMeshData[i].meshVerts, reshade: true) is { } job)
                _meshes[i].Show(job());
        }
        damagedMeshData = [.. originalMeshData];
        RepairWheels();
        foreach (var part in parts)
            part.OrNull()?.OnRepair();
        foreach (var light in lights)
            light.OrNull()?.OnRepair();
        (repaired, repairNow) = (true, false);
    }

    private void RepairWheels()
    {
        damagedWheelData = [.. originalWheelData];
        foreach (var (wheel, pose) in wheels.Zip(originalWheelData).Where(pair => pair.First.Exists()))
        {
            wheel.Transform.LocalPosition = pose.wheelPosition;
            wheel.Transform.LocalRotation = pose.wheelRotation;
            wheel.WheelCollider.Enabled = true;
            wheel.Inflate();
        }
        RemoveLostWheels();
    }

    private void RemoveLostWheels()
    {
        _lostWheels.ForEach(wheel => wheel.Destroy());
        _lostWheels.Clear();
    }
}
