namespace Kestrune.SceneScripts;

/// <summary>Leaves marks while the physics wheel on the same object slides sideways.</summary>
public sealed class WheelSkidmarks : Component
{
    /// <summary>The car.</summary>
    public SceneObject? skidCaller;

    /// <summary>Radians of sideways slip.</summary>
    public float startSlipValue = 0.2f;
    public Skidmarks? skidmarks;
    public int lastSkidmark = -1;
    public WheelCollider? wheel_col;

    protected override void OnFirstFrame()
    {
        (skidCaller, wheel_col, skidmarks) = (Transform.Root.Owner, Get<WheelCollider>(), Scene.Find<Skidmarks>());
        if (skidmarks is null)
            Log.Info("No skidmarks object found. Skidmarks will not be drawn");
    }

    protected override void OnPhysicsStep()
    {
        var ground = wheel_col?.Ground ?? default;
        var slip = MathF.Abs(ground.SidewaysSlip);
        // Ahead of the contact, which is a step old by the time the mark is seen.
        var lead = 2 * Clock.FrameTime * (skidCaller?.Get<RigidBody>()?.Velocity ?? default);
        lastSkidmark =
            slip > startSlipValue && skidmarks.Exists()
                ? skidmarks.AddSkidMark(ground.Point + lead, ground.Normal, slip * 0.5f, lastSkidmark)
                : -1;
    }
}
