namespace Kestrune.VehicleDemo;

/// <summary>Circles the vehicle on show, on the vehicle camera's rig, while nothing is selected.</summary>
public sealed class VELK_CameraCarSelection : VELK_GenericComponent
{
    public Transform? target;

    /// <summary>Metres.</summary>
    public float distance = 5;

    /// <summary>Twice the degrees per second of the circling.</summary>
    public float speed = 25;

    /// <summary>Degrees of pitch.</summary>
    public float angle = 10;

    public float x;
    public float y;

    protected override void OnEnable()
    {
        if (target.Exists())
        {
            Transform.Position = target.Position + Transform.Forward * distance + Transform.Right * (0.5f * distance);
            Transform.Rotation = Rotations.Facing(target.Position - Transform.Position);
        }
        var angles = Transform.EulerAngles;
        (x, y) = (angles.Y, angles.X);
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        x += speed * 0.5f * Clock.FrameTime;
        y = angle;
        var rotation = Rotations.Euler(angle, x, 0);
        Transform.SetPose(target.Position + rotation.Rotate(new(0, 0, -distance)), rotation);
    }
}
