namespace Kestrune.Vehicle;

/// <summary>The hub of a vehicle, through which its parts and the game reach every other part.</summary>
public abstract partial class VELK_MainComponent : Component
{
    private readonly List<VELK_Axle> _poweredAxles = [];
    private readonly List<VELK_Axle> _brakedAxles = [];
    private readonly List<VELK_Axle> _steeredAxles = [];
    private readonly List<VELK_Axle> _handbrakedAxles = [];
    private VELK_WheelCollider[] _allWheelColliders = [];
    private RigidBody? _rigid;

    public VELK_Settings VELKSettings => VELK_Settings.Instance;
    public VELK_GroundMaterials VELKGroundMaterials => VELK_GroundMaterials.Instance;

    public abstract VELK_CarController CarController { get; }

    public RigidBody Rigid
    {
        get => _rigid ??= Require<RigidBody>();
        set => _rigid = value;
    }

    /// <summary>Inactive ones included, in hierarchy order.</summary>
    public VELK_WheelCollider[] AllWheelColliders
    {
        get =>
            _allWheelColliders.Length > 0
                ? _allWheelColliders
                : _allWheelColliders = [.. FindAllInChildren<VELK_WheelCollider>(includeInactive: true)];
        set => _allWheelColliders = value;
    }

    /// <summary>Null with fewer than two axles.</summary>
    public VELK_Axle? FrontAxle => OutermostAxle(towards: 1);

    /// <summary>Null with fewer than two axles.</summary>
    public VELK_Axle? RearAxle => OutermostAxle(towards: -1);

    // Each of the four is one list, refilled at every call: do not ask for it again while walking it.
    public List<VELK_Axle> PoweredAxles => Refill(_poweredAxles, static axle => axle.isPower);
    public List<VELK_Axle> BrakedAxles => Refill(_brakedAxles, static axle => axle.isBrake);
    public List<VELK_Axle> SteeredAxles => Refill(_steeredAxles, static axle => axle.isSteer);
    public List<VELK_Axle> HandbrakedAxles => Refill(_handbrakedAxles, static axle => axle.isHandbrake);

    /// <summary>Introduces the vehicle to all its parts, inactive ones included, which fills the caches.</summary>
    public void GetAllComponents()
    {
        foreach (var component in FindAllInChildren<IVELK_Component>(includeInactive: true))
            component.Initialize(CarController);
        foreach (var component in FindAllInChildren<IVELK_UpgradeComponent>(includeInactive: true))
            component.Initialize(CarController);
    }

    protected override void OnCreate() => GetAllComponents();

    /// <param name="towards">1 for the front, -1 for the rear. Of equals, the later axle wins.</param>
    private VELK_Axle? OutermostAxle(int towards)
    {
        if (AxleManager?.Axles is not { Count: >= 2 } axles)
            return null;
        VELK_Axle? outermost = null;
        var farthest = float.NegativeInfinity;
        foreach (var axle in axles)
        {
            if (axle.leftWheelCollider?.Transform.LocalPosition.Z * towards is { } reach && reach >= farthest)
                (outermost, farthest) = (axle, reach);
        }
        return outermost;
    }

    private List<VELK_Axle> Refill(List<VELK_Axle> chosen, Func<VELK_Axle, bool> belongs)
    {
        if (AxleManager?.Axles is not { Count: > 0 } axles)
            return chosen;
        chosen.Clear();
        foreach (var axle in axles)
        {
            if (belongs(axle))
                chosen.Add(axle);
        }
        return chosen;
    }
}
