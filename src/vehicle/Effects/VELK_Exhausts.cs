namespace Kestrune.Vehicle;

/// <summary>Holds a vehicle's tailpipes.</summary>
public sealed class VELK_Exhausts : VELK_Component
{
    public VELK_Exhaust[] _exhausts = [];

    /// <summary>Searches the whole vehicle on every call.</summary>
    public VELK_Exhaust[] Exhaust =>
        _exhausts = [.. CarController.FindAllInChildren<VELK_Exhaust>(includeInactive: true)];

    /// <summary>Lists the tailpipes below this object.</summary>
    public void GetAllExhausts() => _exhausts = [.. FindAllInChildren<VELK_Exhaust>(includeInactive: true)];
}
