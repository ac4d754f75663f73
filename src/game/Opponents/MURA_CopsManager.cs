using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Keeps the police cars below it, and puts wrecked ones back on duty when nobody is there to see it.</summary>
public sealed class MURA_CopsManager : AMURA_Manager
{
    /// <summary>Metres.</summary>
    private const float OutOfSight = 200;

    private static MURA_CopsManager? instance;

    /// <summary>May hold cars that have been destroyed since.</summary>
    public List<MURA_AI_Cop> allCops = [];

    public static MURA_CopsManager? Instance => Lookup.InScene(ref instance);

    public void GetAllCops() => allCops = FindAllInChildren<MURA_AI_Cop>(includeInactive: true);

    public void AddNewCop(MURA_AI_Cop cop) => allCops.Add(cop);

    protected override void OnAuthor() => GetAllCops();

    protected override void OnCreate() => GetAllCops();

    protected override void OnFrame()
    {
        foreach (var cop in allCops)
        {
            if (cop.Exists() && !cop.IsAlive && !IsWatched(cop))
                Restore(cop);
        }
    }

    /// <summary>Police cars are no witnesses for each other.</summary>
    private bool IsWatched(MURA_AI_Cop cop)
    {
        foreach (var vehicle in VELK_SceneManager.Instance.allVehicles)
        {
            if (!vehicle.Exists() || (vehicle.Get<MURA_AI_Cop>() is { } colleague && allCops.Contains(colleague)))
                continue;
            if (Vector3.Distance(vehicle.Transform.Position, cop.Transform.Position) < OutOfSight)
                return true;
        }
        return false;
    }

    private void Restore(MURA_AI_Cop cop)
    {
        (cop.damage, cop.CarController.canControl) = (0, true);
        cop.CarController.Damage?.repairNow = true;
        StartRoutine(VehicleRecovery.InPlace(cop.CarController));
    }
}
