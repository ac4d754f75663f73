namespace Kestrune.Vehicle;

/// <summary>
/// Base of every part of a vehicle. A part sits somewhere below the vehicle's object, finds the vehicle there and
/// registers with it. Overrides of the callbacks call their base.
/// </summary>
public abstract partial class VELK_Component : Component, IVELK_Component
{
    private VELK_CarController? _carController;

    public VELK_Settings VELKSettings => VELK_Settings.Instance;
    public VELK_GroundMaterials VELKGroundMaterials => VELK_GroundMaterials.Instance;

    /// <summary>The owning vehicle. A part without one disables itself, so a running part can rely on it.</summary>
    public VELK_CarController CarController
    {
        get => FindCarController() ?? throw new InvalidOperationException($"{this} belongs to no vehicle.");
        set => _carController = value;
    }

    /// <summary>False for a part that may also live outside a vehicle.</summary>
    protected virtual bool NeedsVehicle => true;

    /// <summary>The owning vehicle, or null outside one.</summary>
    public VELK_CarController? FindCarController()
    {
        if (_carController is null && FindInParents<VELK_CarController>() is { } found)
            Register(found, this);
        return _carController;
    }

    public void Initialize(VELK_CarController? connectedCarController) => Register(connectedCarController, this);

    /// <summary>Puts the part's run-time state back to its initial values. Runs when it is enabled and when disabled.</summary>
    public virtual void Reload() { }

    protected override void OnCreate()
    {
        if (FindCarController() is not null || !NeedsVehicle)
            return;
        Log.Error($"Couldn't found VELK_CarController in parent, this component named {Name} is disabled!");
        Enabled = false;
    }

    protected override void OnEnable() => Reload();

    protected override void OnDisable() => Reload();
}
