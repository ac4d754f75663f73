namespace Kestrune.Vehicle;

/// <summary>Holds a vehicle's optional add-ons, each on a direct child of this object.</summary>
public sealed class VELK_OtherAddons : VELK_Component
{
    private VELK_AI? _AI;

    public VELK_AI? AI
    {
        get => Addon(ref _AI);
        set => _AI = value;
    }

    private T? Addon<T>(ref T? cache)
        where T : VELK_Component => VELK_TryGetComponentInChildren.Get(Transform, ref cache);
}
