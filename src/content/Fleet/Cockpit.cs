using Kestrune.Content.Modelling;

namespace Kestrune.Content.Fleet;

/// <summary>
/// The driver's controls. Each turns about its own z axis, which points away from the driver, so a negative
/// angle is clockwise. At rest the needles point at zero, and their dials go round 240 degrees.
/// </summary>
/// <param name="DriverEye">For a camera behind the steering wheel.</param>
public sealed record Cockpit(
    Fitting SteeringWheel,
    Fitting RpmNeedle,
    Fitting SpeedNeedle,
    Fitting Instruments,
    Vector3 DriverEye
)
{
    public const float DialDegrees = 240;
    public const float DialRpm = 9000;
    public const float DialKmh = 320;

    /// <summary>Metres from the camera within which the instruments are drawn: from the driver's seat, not from outside.</summary>
    public const float InstrumentsDistance = 2;

    internal void AddTo(SceneObject body)
    {
        SteeringWheel.AddTo(body).DrawDistance = 14;
        foreach (var fitting in new[] { RpmNeedle, SpeedNeedle, Instruments })
            fitting.AddTo(body).DrawDistance = InstrumentsDistance;
    }
}

/// <summary>A model made about its own pivot, and that pivot's pose in car space (Euler angles in degrees).</summary>
public sealed record Fitting(string Name, Model Model, Vector3 Position, Vector3 Angles)
{
    internal MeshRenderer AddTo(SceneObject body)
    {
        var renderer = Model.AddTo(body, Name, Position);
        renderer.Transform.LocalEulerAngles = Angles;
        return renderer;
    }
}
