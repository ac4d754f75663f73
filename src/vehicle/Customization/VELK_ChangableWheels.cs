namespace Kestrune.Vehicle;

/// <summary>The wheels that any vehicle can be given. Each is a left wheel, centred on its hub.</summary>
public sealed class VELK_ChangableWheels : Asset
{
    public ChangableWheels[] wheels = [];

    public static VELK_ChangableWheels? Instance => Assets.Load<VELK_ChangableWheels>(nameof(VELK_ChangableWheels));

    public sealed class ChangableWheels
    {
        public SceneObject? wheel;
    }
}
