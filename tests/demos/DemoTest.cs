using Kestrune.Content;
using Kestrune.Content.Proving;

namespace Kestrune.Demos.Tests;

/// <summary>A demo prop or script on the proving ground's course, with the game's assets at hand.</summary>
public abstract class DemoTest : RuntimeTest
{
    protected DemoTest() => GameAssets.Register();

    protected static VELK_SceneManager Registry => VELK_SceneManager.Instance;

    /// <summary>Loads the course, then lets <paramref name="build"/> add to it.</summary>
    protected void LoadCourse(Action<Scene>? build = null) =>
        Load(scene =>
        {
            scene.Add("Registry").Add<VELK_SceneManager>();
            VehicleCameras.AddTo(scene);
            ProvingCourse.AddTo(scene);
            build?.Invoke(scene);
        });

    /// <summary>A copy of a demo vehicle at the start of the strip, or further along it.</summary>
    protected static VELK_CarController Car(int index = 0, float along = 0) =>
        VELK_DemoVehicles
            .Instance!.vehicles[index]
            .Copy(ProvingPlan.StripStart.Position + Vector3.UnitZ * along, Quaternion.Identity);

    /// <summary>A body in empty space, with nothing to slow it.</summary>
    protected static RigidBody Floating(SceneObject owner) =>
        owner.Add(
            new RigidBody
            {
                Mass = 1000,
                AffectedByGravity = false,
                AngularDamping = 0,
            }
        );
}
