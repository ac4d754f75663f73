namespace Kestrune.Game;

/// <summary>A mission's vehicle, which the framework's computer driver takes along a path until it is wrecked.</summary>
public abstract class MissionVehicle : AMURA_Vehicle
{
    /// <summary>Newton seconds for each point of damage.</summary>
    private const float ImpulsePerDamage = 10000;

    protected override void OnEnable()
    {
        if (AI is not { } driver)
        {
            GiveUp($"AI component couldn't found on {Name}. Be sure this racer has AI controller component.");
            return;
        }
        if (!waypointPath.Exists())
        {
            GiveUp($"Waypoint path is not selected for {Name}. Be sure this racer has a valid waypoint path.");
            return;
        }
        driver.waypointsContainer = waypointPath;
        GetClosestWaypoint();
        base.OnEnable();
    }

    protected override void OnFrame() => damage = CrashDamage.Clamp(damage);

    protected override void OnContactEnter(Contact contact) => TakeBlow(contact, ImpulsePerDamage);

    private void GiveUp(string error)
    {
        Log.Error(error);
        Enabled = false;
    }
}
