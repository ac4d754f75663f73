namespace Kestrune.SceneScripts;

public enum ControlMode
{
    /// <summary>Keyboard or gamepad.</summary>
    Simple = 1,

    /// <summary>On-screen buttons or tilt.</summary>
    Mobile = 2,
}

/// <summary>Sets a race up: puts the chosen car on the grid and hands it to the camera.</summary>
public sealed class AIControl : Component
{
    public ControlMode controlMode = ControlMode.Simple;

    /// <summary>The lap line.</summary>
    public required Transform firstAINode;
    public required Transform startPoint;
    public SceneObject[] CarsTemplates = [];

    public static AIControl? manage
    {
        get => field.OrNull();
        private set;
    }

    public static VehicleControl? CurrentVehicle
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate() => manage = this;

    protected override void OnFirstFrame()
    {
        var template = CarsTemplates[RacingPreferences.Index(RacingPreferences.CurrentVehicle, CarsTemplates.Length)];
        var car = template.Copy(startPoint.Position, startPoint.Rotation).Require<VehicleControl>();
        car.AIVehicle.nextNode = firstAINode;
        car.AIVehicle.wrongNode ??= firstAINode;
        CurrentVehicle = car;
        VehicleCamera.manage?.Follow(car);
    }
}
