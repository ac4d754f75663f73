namespace Kestrune.Vehicle;

/// <summary>
/// The framework's run order. A frame passes inputs from the devices down to the parts; a physics step passes torque
/// from the engine down to the wheels. All of it but the camera runs before the game's own components.
/// </summary>
public static class VehicleOrder
{
    public const int OnScreenControls = -130;
    public const int InputManager = -120;
    public const int Driver = -110;
    public const int InputStage = -100;
    public const int Vehicle = -90;
    public const int Engine = -80;
    public const int Clutch = -70;
    public const int Gearbox = -60;
    public const int Differential = -50;
    public const int Axle = -40;
    public const int Stability = -30;
    public const int Wheel = -20;
    public const int AddOn = -10;

    /// <summary>Also before the game's components, so that whatever follows the camera sees this frame's view.</summary>
    public const int Camera = -5;
}
