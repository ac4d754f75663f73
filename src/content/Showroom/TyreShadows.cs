using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>Darkens the floor under every tyre: on a pale floor, and this close, a car's one shadow leaves it hovering.</summary>
public sealed class TyreShadows : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var vehicle in Require<MURA_MainMenuManager>().allPlayerVehicles)
        foreach (var wheel in vehicle?.FindAllInChildren<WheelCollider>(includeInactive: true) ?? [])
            wheel.Owner.AddChild("Tyre Shadow").Add<GroundShadow>().Size = new(0.05f, 0.1f);
    }
}
