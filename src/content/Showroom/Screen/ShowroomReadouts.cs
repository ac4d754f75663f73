using Kestrune.Content.Interface;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>Keeps up what this screen shows beyond the figures of <see cref="MURA_UI_MainMenuManager"/>.</summary>
public sealed class ShowroomReadouts : Component
{
    /// <summary>Everything that waits for the welcome panel to close.</summary>
    public SceneObject? Menus;
    public SceneObject? TestingButtons;
    public SceneObject? EmptyCartHint;
    public UiButton? ClearButton;
    public UiButton? SelectButton;
    public UiText? VehicleName;

    /// <summary>One for each car of the catalogue: lit for the one on show, pale for those owned.</summary>
    public UiImage[] Pips = [];

    protected override void OnFrame()
    {
        Menus?.SetActive(!MURA.IsFirstGameplay());
        TestingButtons?.SetActive(MURA_Settings.Instance.showTestingButtons);
        if (MURA_MainMenuManager.Instance is not { } showroom)
            return;

        EmptyCartHint?.SetActive(showroom.itemsInCart.Count == 0);
        ClearButton?.Interactable = showroom.itemsInCart.Count > 0;
        ShowVehicle(showroom.selectedVehicleIndex, showroom.GetVehicleIndex());
    }

    private void ShowVehicle(int shown, int selected)
    {
        VehicleName?.Text = MURA_PlayerVehicles.Instance.playerVehicles[shown].vehicle?.Name ?? "";
        SelectButton?.FindInChildren<UiText>()?.Text = shown == selected ? "Selected" : "Select";
        SelectButton?.Colored(shown == selected ? Theme.Good.Shade(0.35f) : Theme.Accent);
        for (var i = 0; i < Pips.Length; i++)
            Pips[i].Color =
                i == shown ? Theme.Accent
                : MURA.IsOwnedVehicle(i) ? Theme.Muted
                : Theme.Track;
    }
}
