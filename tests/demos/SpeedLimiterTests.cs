/*
 * Checks a trigger zone that slows vehicles by raising their linear damping and restores it when
 * they leave. LoadZone lays the zone over the first 200 m of the strip and keeps it in _zone, and
 * the tests set cars rolling inside it or move them in and out.
 */
using Kestrune.Content.Proving;

namespace Kestrune.Demos.Tests;

public sealed class SpeedLimiterTests : DemoTest
{
    private VELK_SpeedLimiter _zone = null!;

    private void LoadZone() =>
        LoadCourse(scene =>
        {
            var zone = scene.Add("Slow Lane", ProvingPlan.StripStart.Position + new Vector3(0, 0, 100));
            zone.Add(
                new BoxCollider
                {
                    Center = new(0, 1.5f, 0),
                    Size = new(20, 3, 200),
                    IsTrigger = true,
                }
            );
            _zone = zone.Add<VELK_SpeedLimiter>();
        });

    /// <summary>
    /// The damping is the speed without its sign divided by 50, so 100 km/h gives 2 and -50 km/h
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 2)]
    [InlineData(-50, 1)]
    public void The_damping_grows_with_the_speed_whichever_way_the_vehicle_goes(float kmh, float damping)
    {
        LoadZone();
        var car = Car(along: 100);
        Run(0.2f);
        car.RollAt(kmh);
        RunFrames(1);
        Assert.Equal(damping, car.Rigid.LinearDamping, 0.15f);
    }

    [Fact]
    public void Each_vehicle_that_leaves_gets_its_own_damping_back()
    {
        LoadZone();
        // The first car starts inside the zone and the second 60 m beyond its end, so they enter
        // one after the other.
        var (first, second) = (Car(0, along: 60), Car(1, along: 260));
        (first.Rigid.LinearDamping, second.Rigid.LinearDamping) = (0.1f, 0.3f);
        Run(0.5f);
        first.RollAt(60);
        RunFrames(2);
        VELK_SceneManager.Instance.Transport(
            second,
            first.Transform.Position + new Vector3(0, 0, 80),
            Quaternion.Identity
        );
        second.RollAt(60);
        RunFrames(2);
        Assert.NotEqual(0.3f, second.Rigid.LinearDamping);
        // The zone's own field still holds the first car's 0.1 after the second has entered, so
        // the second car's 0.3 has to be remembered separately.
        Assert.Equal(0.1f, _zone.defaultDrag);

        // They leave in the reverse order of entry, 40 m sideways, where the zone reaches only 10
        // m.
        foreach (var car in (VELK_CarController[])[second, first])
            VELK_SceneManager.Instance.Transport(
                car,
                car.Transform.Position + new Vector3(40, 0, 0),
                Quaternion.Identity
            );
        RunFrames(3);
        Assert.Equal(0.1f, first.Rigid.LinearDamping);
        Assert.Equal(0.3f, second.Rigid.LinearDamping);
    }
}
