using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Showroom;

/// <summary>Shows its group while something holds of the loadout of the car on show.</summary>
public sealed class FittedMark : Component
{
    public required Func<VELK_CustomizationLoadout, bool> IsFitted { get; init; }

    protected override void OnFrame()
    {
        var loadout = MURA_MainMenuManager.Instance?.currentVehicle.OrNull()?.Customizer?.GetLoadout();
        Require<UiGroup>().Alpha = loadout is not null && IsFitted(loadout) ? 1 : 0;
    }
}
