namespace Kestrune.Vehicle;

/// <summary>The framework's settings. Changes made while playing last until the program ends.</summary>
public sealed partial class VELK_Settings : Asset
{
    private static VELK_Settings? s_instance;

    static VELK_Settings() => Statics.OnReset(() => s_instance = null);

    /// <summary>The layouts of the on-screen controls.</summary>
    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    /// <summary>Lets the scene registry find out whether worker tasks can be used.</summary>
    public bool multithreading = true;

    public int behaviorSelectedIndex;
    public bool overrideFPS = true;
    public bool overrideFixedTimeStep = true;

    /// <summary>Seconds.</summary>
    public float fixedTimeStep = 0.02f;

    public bool overrideAutoSyncTransforms = true;
    public bool autoSyncTransforms = true;

    /// <summary>Radians per second.</summary>
    public float maxAngularVelocity = 6;

    public int maxFPS = 60;

    /// <summary>Whether the selected preset is applied to vehicles.</summary>
    public bool overrideBehavior = true;

    public BehaviorType[] behaviorTypes = [];

    /// <summary>Gives every wheel a fixed share of its vehicle's mass.</summary>
    public bool useFixedWheelColliders = true;

    public bool autoReset = true;
    public bool useTelemetry;

    /// <summary>Reports every switch that the player throws as an on-screen notice.</summary>
    public bool useInputDebugger;

    /// <summary>Reads the action map in place of the named axes and keys.</summary>
    public bool useNewInputSystem = true;

    public MobileController mobileController;

    /// <summary>Reads the on-screen controls in place of the devices.</summary>
    public bool mobileControllerEnabled;

    public float gyroSensitivity = 2.5f;

    /// <summary>Whether parts and props move themselves to the layers named below.</summary>
    public bool setLayers = true;

    public string VELKLayer = "VELK_Vehicle";
    public string VELKWheelColliderLayer = "VELK_WheelCollider";
    public string VELKDetachablePartLayer = "VELK_DetachablePart";
    public string VELKPropLayer = "VELK_Prop";

    public bool useHeadLightsAsVertexLights;
    public bool useBrakeLightsAsVertexLights = true;
    public bool useReverseLightsAsVertexLights = true;
    public bool useIndicatorLightsAsVertexLights = true;
    public bool useOtherLightsAsVertexLights = true;

    public VELK_Camera? VELKMainCamera;
    public VELK_HoodCamera? VELKHoodCamera;
    public VELK_WheelCamera? VELKWheelCamera;
    public VELK_CinematicCamera? VELKCinematicCamera;
    public VELK_FixedCamera? VELKFixedCamera;
    public SceneObject? VELKTelemetry;

    public static VELK_Settings Instance => s_instance ??= Assets.Require<VELK_Settings>(nameof(VELK_Settings));

    /// <summary>Null while presets are switched off, or when the selected one does not exist.</summary>
    public BehaviorType? SelectedBehaviorType =>
        overrideBehavior && (uint)behaviorSelectedIndex < behaviorTypes.Length
            ? behaviorTypes[behaviorSelectedIndex]
            : null;
}
