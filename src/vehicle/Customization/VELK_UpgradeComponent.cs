namespace Kestrune.Vehicle;

/// <summary>
/// Base of the customizer's managers. What the player asks for is applied and then written back; an operation named
/// <c>...WithoutSave</c> is only applied.
/// </summary>
public abstract class VELK_UpgradeComponent : VELK_Component, IVELK_UpgradeComponent
{
    /// <summary>Null, with an error, on a vehicle without a customizer.</summary>
    public VELK_CustomizationLoadout? Loadout => FindCustomizer()?.GetLoadout();

    /// <summary>Applies this manager's share of the loadout.</summary>
    public void Initialize()
    {
        if (Loadout is { } loadout)
            Apply(loadout);
    }

    /// <summary>Returns this manager's share of the vehicle to the template's state.</summary>
    public abstract void Restore();

    public void Save() => FindCustomizer()?.Save();

    public void Load() => FindCustomizer()?.Load();

    public void Refresh(Component component) => Loadout?.UpdateLoadout(component);

    protected abstract void Apply(VELK_CustomizationLoadout loadout);

    /// <summary>Copies this manager's state into the loadout, and saves that if the customizer saves by itself.</summary>
    protected void WriteBack()
    {
        Refresh(this);
        if (CarController.Customizer is { autoSave: true })
            Save();
    }

    /// <summary>An index outside its list chooses nothing.</summary>
    protected static int Within<T>(T[] list, int index) =>
        index >= 0 && index < list.Length ? index : VELK_CustomizationLoadout.None;

    /// <summary>The first part of a type below this object, or a new one on a new child.</summary>
    protected T PartOrNew<T>(ref T? cache, string childName)
        where T : Component, new() =>
        cache = cache.OrNull() ?? FindInChildren<T>(includeInactive: true) ?? Owner.AddChild(childName).Add<T>();

    private VELK_Customizer? FindCustomizer()
    {
        var customizer = CarController.Customizer;
        if (customizer is null)
            Log.Error($"Customizer component couldn't found on the {CarController.Name}!");
        return customizer;
    }
}
