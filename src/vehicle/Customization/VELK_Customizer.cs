/*
 * Loads a vehicle's loadout from the preference store, applies it through the managers and saves
 * it again. OnCreate does the loading; Initialize runs at the moment that initializeMethod names
 * and hands over to each manager found. Managers are looked up on demand among the children, so a
 * vehicle may have only some of them. Delete goes the other way: it drops the stored text and lets
 * the managers restore the template.
 */
namespace Kestrune.Vehicle;

/// <summary>Owns a vehicle's loadout, stores it, and applies it through the managers below this object.</summary>
[RunOrder(VehicleOrder.AddOn + 1)]
public sealed class VELK_Customizer : VELK_Component
{
    /// <summary>The loadout's key in the preference store.</summary>
    public string saveFileName = "";
    public bool autoLoadLoadout = true;

    /// <summary>Saves after every change that the player asks for.</summary>
    public bool autoSave = true;
    public InitializeMethod initializeMethod = InitializeMethod.AtFirstFrame;
    public VELK_CustomizationLoadout? loadout = new();

    /// <summary>When the customizer applies the loadout by itself.</summary>
    public enum InitializeMethod
    {
        AtCreation,
        WhenEnabled,
        AtFirstFrame,
        AfterPhysicsStep,
    }

    public VELK_VehicleUpgrade_PaintManager? PaintManager => Manager(ref field);
    public VELK_VehicleUpgrade_WheelManager? WheelManager => Manager(ref field);
    public VELK_VehicleUpgrade_UpgradeManager? UpgradeManager => Manager(ref field);
    public VELK_VehicleUpgrade_SpoilerManager? SpoilerManager => Manager(ref field);
    public VELK_VehicleUpgrade_SirenManager? SirenManager => Manager(ref field);
    public VELK_VehicleUpgrade_CustomizationManager? CustomizationManager => Manager(ref field);
    public VELK_VehicleUpgrade_DecalManager? DecalManager => Manager(ref field);
    public VELK_VehicleUpgrade_NeonManager? NeonManager => Manager(ref field);

    /// <summary>
    /// The array's order is the order in which managers are initialised and restored; missing ones
    /// drop out. A new kind of manager has to be added here to take part in either.
    /// </summary>
    private IEnumerable<VELK_UpgradeComponent> Managers =>
        new VELK_UpgradeComponent?[]
        {
            PaintManager,
            WheelManager,
            UpgradeManager,
            SpoilerManager,
            SirenManager,
            CustomizationManager,
            DecalManager,
            NeonManager,
        }.OfType<VELK_UpgradeComponent>();

    public VELK_CustomizationLoadout GetLoadout() => loadout ??= new();

    public void Load()
    {
        // Without a stored text the present loadout stays. Should Read give null, GetLoadout
        // replaces it later.
        if (PreferenceStore.Has(saveFileName))
            loadout = RecordJson.Read<VELK_CustomizationLoadout>(PreferenceStore.GetString(saveFileName));
    }

    public void Save() => PreferenceStore.SetString(saveFileName, RecordJson.Write(GetLoadout()));

    /// <summary>Applies the loadout to the vehicle.</summary>
    public void Initialize()
    {
        GetLoadout();
        foreach (var manager in Managers)
            manager.Initialize();
    }

    /// <summary>Forgets the stored loadout and returns the vehicle to its template's state.</summary>
    public void Delete()
    {
        PreferenceStore.Delete(saveFileName);
        // The empty loadout has to be in place first, because the customization manager records
        // the template's set-up in it while restoring.
        loadout = new();
        foreach (var manager in Managers)
            manager.Restore();
    }

    public void HideAll()
    {
        SpoilerManager?.DisableAll();
        SirenManager?.DisableAll();
        DecalManager?.DisableAll();
        NeonManager?.DisableAll();
    }

    public void ShowAll()
    {
        SpoilerManager?.EnableAll();
        SirenManager?.EnableAll();
        DecalManager?.EnableAll();
        NeonManager?.EnableAll();
    }

    /// <summary>
    /// The key is the root object's name, so vehicles with equal root names share one stored
    /// loadout.
    /// </summary>
    protected override void OnAuthor() => saveFileName = Transform.Root.Owner.Name;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FindCarController() is null)
            return;
        // Loading comes first, as Initialize applies whatever loadout is present.
        if (autoLoadLoadout)
            Load();
        if (initializeMethod == InitializeMethod.AtCreation)
            Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Runs at each enabling, so the loadout is applied again every time.
        if (initializeMethod == InitializeMethod.WhenEnabled)
            Initialize();
    }

    protected override void OnFirstFrame()
    {
        if (initializeMethod == InitializeMethod.AtFirstFrame)
            Initialize();
        else if (initializeMethod == InitializeMethod.AfterPhysicsStep)
            StartRoutine(InitializeAfterStep());
    }

    private IEnumerator<Wait> InitializeAfterStep()
    {
        yield return Wait.PhysicsStep;
        Initialize();
    }

    /// <summary>
    /// A manager once found is kept; while there is none, each read searches again, so one added
    /// later is found, also on an inactive object.
    /// </summary>
    private T? Manager<T>(ref T? cache)
        where T : Component => cache = cache.OrNull() ?? FindInChildren<T>(includeInactive: true);
}
