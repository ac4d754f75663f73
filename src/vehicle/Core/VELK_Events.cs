namespace Kestrune.Vehicle;

/// <summary>The framework's event hub. Subscribe when enabled and unsubscribe when disabled: the events outlive scenes.</summary>
public static class VELK_Events
{
    static VELK_Events() =>
        Statics.OnReset(() =>
        {
            OnVELKSpawned = null;
            OnVELKDestroyed = null;
            OnVELKAISpawned = null;
            OnVELKAIDestroyed = null;
            OnVELKCollision = null;
            OnVELKCameraSpawned = null;
            OnVELKUISpawned = null;
            OnVELKUIDestroyed = null;
            OnVELKUIInformer = null;
            OnBehaviorChanged = null;
            OnVehicleChanged = null;
        });

    public delegate void onVELKSpawned(VELK_CarController vehicle);
    public delegate void onVELKDestroyed(VELK_CarController vehicle);
    public delegate void onVELKAISpawned(VELK_CarController vehicle);
    public delegate void onVELKAIDestroyed(VELK_CarController vehicle);
    public delegate void onVELKCollision(VELK_CarController vehicle, Contact collision);
    public delegate void onVELKCameraSpawned(VELK_Camera camera);
    public delegate void onVELKUISpawned(VELK_UIManager UI);
    public delegate void onVELKUIDestroyed(VELK_UIManager UI);
    public delegate void onVELKUIInformer(string text);
    public delegate void onBehaviorChanged();
    public delegate void onVehicleChanged();

    /// <summary>A vehicle without a computer driver was enabled.</summary>
    public static event onVELKSpawned? OnVELKSpawned;
    public static event onVELKDestroyed? OnVELKDestroyed;

    /// <summary>A vehicle's computer driver was enabled.</summary>
    public static event onVELKAISpawned? OnVELKAISpawned;
    public static event onVELKAIDestroyed? OnVELKAIDestroyed;

    /// <summary>A contact began, or lasts for another step.</summary>
    public static event onVELKCollision? OnVELKCollision;
    public static event onVELKCameraSpawned? OnVELKCameraSpawned;
    public static event onVELKUISpawned? OnVELKUISpawned;
    public static event onVELKUIDestroyed? OnVELKUIDestroyed;

    /// <summary>A short notice for the player.</summary>
    public static event onVELKUIInformer? OnVELKUIInformer;
    public static event onBehaviorChanged? OnBehaviorChanged;

    /// <summary>Another vehicle became the player's.</summary>
    public static event onVehicleChanged? OnVehicleChanged;

    public static void Event_OnVELKSpawned(VELK_CarController vehicle) => OnVELKSpawned?.Invoke(vehicle);

    public static void Event_OnVELKDestroyed(VELK_CarController vehicle) => OnVELKDestroyed?.Invoke(vehicle);

    public static void Event_OnVELKAISpawned(VELK_CarController vehicle) => OnVELKAISpawned?.Invoke(vehicle);

    public static void Event_OnVELKAIDestroyed(VELK_CarController vehicle) => OnVELKAIDestroyed?.Invoke(vehicle);

    public static void Event_OnVELKCollision(VELK_CarController vehicle, Contact collision) =>
        OnVELKCollision?.Invoke(vehicle, collision);

    public static void Event_OnVELKCameraSpawned(VELK_Camera camera) => OnVELKCameraSpawned?.Invoke(camera);

    public static void Event_OnVELKUISpawned(VELK_UIManager UI) => OnVELKUISpawned?.Invoke(UI);

    public static void Event_OnVELKUIDestroyed(VELK_UIManager UI) => OnVELKUIDestroyed?.Invoke(UI);

    public static void Event_OnVELKUIInformer(string text) => OnVELKUIInformer?.Invoke(text);

    public static void Event_OnBehaviorChanged() => OnBehaviorChanged?.Invoke();

    public static void Event_OnVehicleChanged() => OnVehicleChanged?.Invoke();
}
