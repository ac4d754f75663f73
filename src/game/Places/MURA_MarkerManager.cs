/*
 * Shows or hides a list of mission markers to match whether a mission is running. The list is
 * filled from this object's children at creation, and AddNewMarker can extend it. While the
 * component is enabled, two mission events lead to CheckMarkers, which reads the state from the
 * gameplay manager and does nothing without one.
 */
namespace Kestrune.Game;

/// <summary>Keeps the mission markers below it, and hides them while a mission runs.</summary>
public sealed class MURA_MarkerManager : AMURA_Manager
{
    private static MURA_MarkerManager? instance;

    public List<MURA_Marker> allMarkers = [];

    public static MURA_MarkerManager? Instance => Lookup.InScene(ref instance);

    /// <summary>
    /// Includes inactive children because hidden markers would otherwise drop out of the list and
    /// could not be shown again. The list is replaced, not merged.
    /// </summary>
    public void GetAllMarkers() => allMarkers = FindAllInChildren<MURA_Marker>(includeInactive: true);

    public void AddNewMarker(MURA_Marker newMarker) => allMarkers.Add(newMarker);

    public void CheckMarkers()
    {
        if (MURA_GameplayManager.Instance is { } game)
            ShowMarkers(!game.OnMission);
    }

    public void ActivateAllMarkers() => ShowMarkers(true);

    /// <param name="delay">Seconds of game time.</param>
    public void ActivateAllMarkers(float delay) => StartRoutine(ActivateAllMarkersDelayed(delay));

    public IEnumerator<Wait> ActivateAllMarkersDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        ActivateAllMarkers();
    }

    public void DeactivateAllMarkers() => ShowMarkers(false);

    public void MURA_Events_OnMissionChanged() => CheckMarkers();

    public void MURA_Events_OnMissionCompleted() => CheckMarkers();

    protected override void OnAuthor() => GetAllMarkers();

    protected override void OnCreate() => GetAllMarkers();

    protected override void OnEnable()
    {
        MURA_Events.OnMissionChanged += MURA_Events_OnMissionChanged;
        MURA_Events.OnMissionCompleted += MURA_Events_OnMissionCompleted;
    }

    protected override void OnDisable()
    {
        MURA_Events.OnMissionChanged -= MURA_Events_OnMissionChanged;
        MURA_Events.OnMissionCompleted -= MURA_Events_OnMissionCompleted;
    }

    private void ShowMarkers(bool shown)
    {
        // Markers that no longer exist stay listed, so each entry is checked before use.
        foreach (var marker in allMarkers)
            marker.OrNull()?.Owner.SetActive(shown);
    }
}
