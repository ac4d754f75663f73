namespace Kestrune.SceneScripts;

// What the menu's scene hands over.
public sealed partial class MainMenu
{
    public enum Panels
    {
        MainMenu,
        SelectVehicle,
        SelectLevel,
        Settings,
    }

    public sealed class MenuPanels
    {
        public required SceneObject MainMenu;
        public required SceneObject SelectVehicle;
        public required SceneObject SelectLevel;

        /// <summary>Tells the player that a car costs too much.</summary>
        public required SceneObject EnoughMoney;
        public required SceneObject Settings;
    }

    public sealed class MenuGUI
    {
        public required UiText GameScore;
        public required UiText VehicleName;
        public required UiText VehiclePrice;
        public required UiSlider VehicleSpeed;
        public required UiSlider VehicleBraking;
        public required UiSlider VehicleNitro;
        public required UiSlider sensitivity;
        public required UiToggle audio;
        public required UiToggle music;
        public required UiToggle vibrateToggle;
        public required UiToggle ButtonMode;
        public required UiToggle AccelMode;

        /// <summary>While it shows, a picked colour goes to the rims.</summary>
        public required UiImage wheelColor;

        /// <summary>While it shows, a picked colour goes to the tyre smoke.</summary>
        public required UiImage smokeColor;
        public required UiImage loadingBar;
        public required SceneObject loading;
        public required SceneObject customizeVehicle;
        public required SceneObject buyNewVehicle;
    }

    public sealed class VehicleSetting
    {
        public string name = "Vehicle 1";
        public int price = 20000;
        public required SceneObject vehicle;
        public required SceneObject wheelSmokes;

        /// <summary>Shared with the car that races, as is <see cref="smokeMat"/>.</summary>
        public required Material ringMat;
        public required Material smokeMat;
        public required Transform rearWheels;
        public VehiclePower vehiclePower = new();
        public bool Bought;
    }

    /// <summary>What the bars show, in hundredths.</summary>
    public sealed class VehiclePower
    {
        public float speed = 80;
        public float braking = 1000;
        public float nitro = 10;
    }

    public sealed class LevelSetting
    {
        public bool locked = true;
        public required UiButton panel;
        public UiText? bestTime;
        public required UiImage lockImage;
        public required StarClass stars;
    }
}
