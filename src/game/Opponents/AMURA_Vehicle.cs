using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>A vehicle that the computer drives: it can be wrecked, and shows how near it is to that.</summary>
public abstract class AMURA_Vehicle : Component
{
    public VELK_AIWaypointsContainer? waypointPath;

    /// <summary>See <see cref="CrashDamage"/>.</summary>
    public float damage;
    public float damageMP = 1;

    /// <summary>Has crossed the finish of a race.</summary>
    public bool finished;

    private VELK_CarController? carController;
    private VELK_AI? ai;
    private MURA_HealthBar? healthBar;
    private MURA_EngineSmoke? engineSmoke;

    public VELK_CarController CarController => carController = carController.OrNull() ?? Require<VELK_CarController>();
    public VELK_AI? AI => ai = ai.OrNull() ?? CarController.OtherAddonsManager?.AI;
    public bool IsAlive => damage < CrashDamage.Wrecked;

    /// <summary>Made from the settings' template when first asked for.</summary>
    public MURA_HealthBar? HealthBar =>
        healthBar = healthBar.OrNull() ?? Attach(MURA_Settings.Instance.healthBar, static bar => bar.positionOffset);

    /// <summary>Made from the settings' template when first asked for.</summary>
    public MURA_EngineSmoke? EngineSmoke =>
        engineSmoke =
            engineSmoke.OrNull() ?? Attach(MURA_Settings.Instance.engineSmoke, static smoke => smoke.positionOffset);

    /// <summary>Sends the driver to the nearest waypoint of the path.</summary>
    public void GetClosestWaypoint()
    {
        var nearest = waypointPath.IndexNearest(this) ?? 0;
        AI?.currentWaypointIndex = nearest;
    }

    public void Finished() => (finished, CarController.canControl) = (true, false);

    public void Wrecked() => CarController.canControl = false;

    /// <summary>When authoring: takes another vehicle out of the scene to make room for this one.</summary>
    internal void Displace(AMURA_Vehicle? other)
    {
        if (other is null || other.Owner == Owner)
            return;
        other.Owner.SetActive(false).Transform.SetParent(null);
        other.Owner.Destroy();
    }

    protected override void OnEnable()
    {
        if (MURA_Settings.Instance.showHealthBar)
            HealthBar?.Owner.SetActive(true);
        if (MURA_Settings.Instance.showEngineSmoke)
            EngineSmoke?.Owner.SetActive(true);
    }

    protected override void OnDisable()
    {
        Hide(healthBar, MURA_Settings.Instance.showHealthBar);
        Hide(engineSmoke, MURA_Settings.Instance.showEngineSmoke);
    }

    /// <summary>Turns a contact into damage. False when it was too gentle to count, or the vehicle is a wreck already.</summary>
    private protected bool TakeBlow(Contact contact, float impulsePerDamage)
    {
        if (!IsAlive || !contact.IsCrash())
            return false;
        damage += contact.Impulse.Length() / impulsePerDamage * damageMP;
        if (damage > CrashDamage.Wrecked)
        {
            damage = CrashDamage.Wrecked;
            Wrecked();
        }
        return true;
    }

    private void Hide(Component? attachment, bool isInUse)
    {
        // One that sits on the vehicle's own object would take the vehicle with it.
        if (isInUse && attachment.Exists() && attachment.Owner != Owner)
            attachment.Owner.SetActive(false);
    }

    private T? Attach<T>(T? template, Func<T, Vector3> offset)
        where T : Component => Get<T>() ?? template?.CopyUnder(Transform, offset(template));
}
