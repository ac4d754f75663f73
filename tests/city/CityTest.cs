using Kestrune.Content;
using Kestrune.Content.City;

namespace Kestrune.City.Tests;

public abstract class CityTest : RuntimeTest
{
    protected CityTest() => FrameTime = 0.02f;

    protected void LoadCity(bool withTraffic, int seed = 1, TimeOfDay time = TimeOfDay.Day, Action<Scene>? then = null)
    {
        GameAssets.Register();
        Chance.Seed(seed);
        Load(scene =>
        {
            CityBuilder.Build(scene, time, withTraffic);
            then?.Invoke(scene);
            // The navigation mesh takes longer to make than most tests take to run.
            scene.Roots[0].FindAllInChildren<NavigationArea>().ForEach(area => area.Enabled = NeedsNavigation);
        });
    }

    protected virtual bool NeedsNavigation => false;

    /// <summary>A loose box of a car's size and weight that slides without friction.</summary>
    protected static RigidBody Dummy(Vector3 position, float yaw = 0, float speed = 0)
    {
        var dummy = new SceneObject("Dummy").At(position, yaw);
        dummy.Add<BoxCollider>(box =>
            (box.Center, box.Size, box.Material) = (new(0, 0.8f, 0), new(1.8f, 1.2f, 4.4f), new() { Friction = 0 })
        );
        var body = dummy.Add<RigidBody>(body => (body.Mass, body.AffectedByGravity) = (1300, false));
        Scene.Current.Add(dummy);
        body.Velocity = dummy.Transform.Forward * speed;
        return body;
    }
}
