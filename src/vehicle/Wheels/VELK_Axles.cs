namespace Kestrune.Vehicle;

/// <summary>Lists the vehicle's axles, which sit below it.</summary>
public sealed class VELK_Axles : VELK_Component
{
    private readonly List<VELK_Axle> _axles = [];

    /// <summary>In hierarchy order, inactive ones included. Searched for only while empty.</summary>
    public List<VELK_Axle> Axles
    {
        get
        {
            if (_axles.Count == 0)
                FindAllInChildren(_axles, includeInactive: true);
            return _axles;
        }
    }

    protected override void OnAuthor()
    {
        if (FindInChildren<VELK_Axle>(includeInactive: true) is not null)
            return;
        Owner.AddChild("VELK_Axle_Front").Author<VELK_Axle>();
        Owner.AddChild("VELK_Axle_Rear").Author<VELK_Axle>();
    }
}
