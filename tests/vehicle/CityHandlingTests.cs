using Kestrune.Content.City;

namespace Kestrune.Vehicle.Tests;

/// <summary>
/// The player's cars on the city's own roads, by keyboard, in the preset the city starts in: each car stock and fully
/// upgraded, at the frame rates a player's machine may run at.
/// </summary>
public sealed class CityHandlingTests : TestDrive
{
    private const float Lane = 5.5f;

    /// <summary>Northbound, in the avenue's kerbside lane, well short of the next junction.</summary>
    private static readonly Vector3 s_avenue = new(Lane, 0, -455);

    /// <summary>Northbound on the first street east of the avenue, 70 m short of its junction with the street at z 120.</summary>
    private static readonly Vector3 s_street = new(CityPlan.Spacing + 4, 0, 50);

    public static TheoryData<string, bool, int> Runs
    {
        get
        {
            var runs = new TheoryData<string, bool, int>();
            foreach (var car in (string[])["Hatchback", "Saloon", "Pickup", "Muscle", "Coupe", "Supercar"])
            foreach (var upgraded in (bool[])[false, true])
            foreach (var rate in (int[])[30, 45, 60])
                runs.Add(car, upgraded, rate);
            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Keyboard_steering_holds_on_the_city_roads(string car, bool upgraded, int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        StartInCity(car, upgraded);
        foreach (var kmh in (float[])[50, 100])
        {
            var (turn, settle) = Tap(kmh);
            Assert.True(
                turn is >= 3 and <= 8 && settle <= 0.5f,
                $"tap at {kmh} km/h: {turn}°, straight after {settle} s"
            );
        }
        foreach (var kmh in (float[])[30, 40, 50])
        {
            var (slip, took) = TownCorner(kmh);
            Assert.True(slip < 0.15f && took < 3, $"corner at {kmh} km/h: rear slip {slip}, {took} s");
        }

        var (top, revs) = Reverse();
        Assert.InRange(top, 25, 40);
        Assert.InRange(revs, 0, Car.maxEngineRPM);
        Assert.InRange(PauseAfterReverse(), 0, 0.7f);
        // Against a wall the slipping clutch holds the engine at about twice its idle, where it used to bog at idle.
        Assert.InRange(WallRevs(), 2 * Car.minEngineRPM, Car.maxEngineRPM * 0.8f);
    }

    private void StartInCity(string vehicle, bool upgraded)
    {
        Hold();
        VELK_Settings.Instance.behaviorSelectedIndex = BehaviorPresets.RacingIndex;
        Chance.Seed(1);
        Load(scene =>
        {
            scene.Add("Registry").Add<VELK_SceneManager>();
            VehicleCameras.AddTo(scene);
            CityBuilder.Build(scene, TimeOfDay.Day, withTraffic: false);
            scene.Roots[0].FindAllInChildren<NavigationArea>().ForEach(area => area.Enabled = false);
            Template(vehicle).Copy(s_avenue, Quaternion.Identity);
        });
        if (upgraded)
        {
            var upgrades = Car.Customizer!.UpgradeManager!;
            for (var level = 0; level < 5; level++)
            {
                upgrades.UpgradeEngine();
                upgrades.UpgradeBrake();
                upgrades.UpgradeHandling();
                upgrades.UpgradeSpeed();
            }
        }
        Run(0.5f);
    }

    private void PlaceAt(Vector3 position, float kmh, float yaw = 0)
    {
        Hold();
        RunFrames(2);
        VELK.Transport(position, Rotations.Yaw(yaw));
        Car.RollAt(kmh);
        RunFrames(1);
    }

    private static float Heading => Car.Transform.EulerAngles.Y;

    /// <summary>The throttle as a player keeps a speed: on below it, off above it.</summary>
    private static Key[] KeepingTo(float kmh, params Key[] others) => GroundSpeed < kmh ? [Key.W, .. others] : others;

    /// <summary>Taps the right steering key for 0.15 s at a held speed.</summary>
    /// <returns>
    /// Degrees turned, and the seconds after letting go at which the car last turned at over 2° a second in the second
    /// that follows.
    /// </returns>
    private (float Turn, float Settle) Tap(float kmh)
    {
        PlaceAt(s_avenue, kmh);
        Run(0.6f, () => Hold(KeepingTo(kmh)));
        var before = Heading;
        // A key held for 0.15 s is down in every frame that begins before it is let go.
        for (var frame = 0; frame < MathF.Ceiling(0.15f / FrameTime - 0.001f); frame++)
        {
            Hold(KeepingTo(kmh, Key.D));
            RunFrames(1);
        }
        var (time, settle) = (0f, 0f);
        Run(
            1,
            () =>
            {
                Hold(KeepingTo(kmh));
                time += FrameTime;
                if (MathF.Abs(float.RadiansToDegrees(Car.Rigid.AngularVelocity.Y)) > 2)
                    settle = time;
            }
        );
        return (Ease.AngleBetween(before, Heading), settle);
    }

    /// <summary>Comes up to a junction at a held speed, then holds the throttle and full right lock until the car has turned.</summary>
    /// <returns>The rear tyres' peak sideways slip, and the seconds the turn took.</returns>
    private (float Slip, float Took) TownCorner(float kmh)
    {
        PlaceAt(s_street, kmh);
        RunUntil(
            () =>
            {
                Hold(KeepingTo(kmh));
                return Position.Z > CityPlan.Spacing - 12;
            },
            within: 10
        );
        Hold(Key.W, Key.D);
        var slip = 0f;
        var took = RunUntil(
            () =>
            {
                slip = MathF.Max(slip, RearSlip);
                return Ease.AngleBetween(0, Heading) > 85;
            },
            within: 6
        );
        return (slip, took);
    }

    /// <summary>Holds the brake key from rest.</summary>
    /// <returns>The top speed backwards, and the highest revs on the way there and forwards through every gear.</returns>
    private (float Top, float Revs) Reverse()
    {
        PlaceAt(s_avenue, 0);
        Run(0.5f);
        Hold(Key.S);
        var revs = 0f;
        var top = Peak(
            8,
            () =>
            {
                revs = MathF.Max(revs, Car.engineRPM);
                return -Car.speed;
            }
        );
        PlaceAt(s_avenue, 0);
        Hold(Key.W);
        Run(25, () => revs = MathF.Max(revs, Car.engineRPM));
        return (top, revs);
    }

    /// <summary>Reverses at 20 km/h, then holds the throttle key.</summary>
    /// <returns>Seconds from standing still to moving forwards at 3 km/h.</returns>
    private float PauseAfterReverse()
    {
        PlaceAt(s_avenue, 0);
        Hold(Key.S);
        RunUntil(() => Car.speed < -20, within: 6);
        Hold(Key.W);
        RunUntil(() => Car.speed > -1, within: 4);
        return RunUntil(() => Car.speed > 3, within: 4);
    }

    /// <summary>Drives slowly across the pavement into the wall of the building beside the avenue, and keeps the throttle down.</summary>
    /// <returns>The highest revs once the car has stood against the wall for a while.</returns>
    private float WallRevs()
    {
        PlaceAt(new(Lane, 0, -300), 10, yaw: 90);
        Hold(Key.W);
        Run(4);
        Assert.InRange(Car.speed, -1, 1);
        return Peak(2, () => Car.engineRPM);
    }
}
