namespace Kestrune.SceneScripts;

/// <summary>
/// On the ramp course, draws its body ahead of the physics instead of behind it. The course's speeds also need
/// continuous collision detection, which every body has.
/// </summary>
public sealed class RigitBody_Changer : Component
{
    public const string RampScene = "Rump_1";

    protected override void OnFirstFrame()
    {
        if (Scene.Current.Name == RampScene)
            Require<RigidBody>().Smoothing = PoseSmoothing.Extrapolate;
    }
}
