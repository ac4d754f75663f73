namespace Kestrune.Online;

/// <summary>Puts this player's vehicle into the room.</summary>
public static class NetVehicles
{
    /// <summary>
    /// Replaces the player's vehicle, for everyone in the room, by that entry of <see cref="VELK_DemoVehicles_Net"/>, and
    /// hands the player the new one. Outside a room, or without such a template, it changes nothing and returns null.
    /// </summary>
    public static VELK_CarController? ReplacePlayerVehicle(int index, Vector3 position, Quaternion rotation)
    {
        var template = VELK_DemoVehicles_Net.Instance?.vehicles.ElementAtOrDefault(index);
        if (
            template is null
            || !RoomService.IsInRoom
            || !RoomService.HasTemplate(VELK_DemoVehicles_Net.TemplateName(template))
        )
            return null;

        var registry = VELK_SceneManager.Instance;
        if (registry.activePlayerVehicle.OrNull() is { } old)
            RoomService.Destroy(old.Owner.SetActive(false));
        if (
            RoomService
                .Instantiate(VELK_DemoVehicles_Net.TemplateName(template), position, rotation)
                ?.Get<VELK_CarController>()
            is not { } vehicle
        )
            return null;

        VELK.RegisterPlayerVehicle(vehicle);
        VELK.SetControl(vehicle, true);
        return vehicle;
    }
}
