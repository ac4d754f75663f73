namespace Kestrune.Vehicle;

/// <summary>Fits a spoiler; -1 takes it off.</summary>
public sealed class VELK_UI_Spoiler : CustomizationControl
{
    public int index;

    public void OnClick() => Customizer?.SpoilerManager?.Upgrade(index);
}

/// <summary>Fits a siren; -1 takes it off.</summary>
public sealed class VELK_UI_Siren : CustomizationControl
{
    public int index;

    public void Upgrade() => Customizer?.SirenManager?.Upgrade(index);
}

/// <summary>Fits a set of wheels; -1 is the vehicle's own.</summary>
public sealed class VELK_UI_Wheel : CustomizationControl
{
    public int wheelIndex;

    public void OnClick() => Customizer?.WheelManager?.UpdateWheel(wheelIndex);
}

/// <summary>Fits a neon; no material takes it off.</summary>
public sealed class VELK_UI_Neon : CustomizationControl
{
    public Material? material;

    public void Upgrade() => Customizer?.NeonManager?.Upgrade(material);
}

/// <summary>Puts a decal on the chosen side; no material takes it off.</summary>
public sealed class VELK_UI_Decal : CustomizationControl
{
    public int location;
    public Material? material;

    public void Upgrade() => Customizer?.DecalManager?.Upgrade(location, material);

    public void SetLocation(int newLocation) => location = newLocation;
}

/// <summary>Chooses the side that every decal button of the scene acts on.</summary>
public sealed class VELK_UI_DecalSetLocation : CustomizationControl
{
    public int location;

    public void Upgrade()
    {
        foreach (var button in Scene.FindAll<VELK_UI_Decal>(includeInactive: true))
            button.SetLocation(location);
    }

    public void SetLocation(int newLocation)
    {
        location = newLocation;
        Upgrade();
    }
}

/// <summary>Returns the vehicle to its template's state and forgets its loadout.</summary>
public sealed class VELK_UI_DeleteCustomization : CustomizationControl
{
    public void OnClick() => Customizer?.Delete();
}
