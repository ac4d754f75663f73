using Kestrune.Content;
using Kestrune.Content.Proving;

namespace Kestrune.Vehicle.Tests;

/// <summary>A vehicle on the proving ground's course, driven by keyboard.</summary>
public abstract class TestDrive : RuntimeTest
{
    protected TestDrive() => GameAssets.Register();

    protected static VELK_SceneManager Registry => VELK_SceneManager.Instance;
    protected static VELK_CarController Car => Registry.activePlayerVehicle!;
    protected static Vector3 Position => Car.Transform.Position;

    /// <summary>Km/h over the ground, whichever way the vehicle points.</summary>
    protected static float GroundSpeed => Car.Rigid.Velocity.Length() * 3.6f;

    /// <summary>Degrees between where the vehicle points and where it goes; positive when the tail is out to the left.</summary>
    protected static float SlideAngle =>
        GroundSpeed < 10 ? 0 : Ease.AngleBetween(Car.Rigid.Velocity.Heading(), Car.Transform.EulerAngles.Y);

    protected static float RearSlip => MathF.Abs(Car.RearAxle!.SidewaysSlipSum / 2);

    /// <summary>Degrees from upright.</summary>
    protected static float Tilt => Car.Transform.Up.AngleTo(Vector3.UnitY);

    protected static VELK_CarController Template(string name) =>
        (VELK_CarController)typeof(VehicleTemplates).GetProperty(name)!.GetValue(null)!;

    /// <summary>Loads the course, with the vehicle settled on the strip.</summary>
    protected void Start(string vehicle = "Starter", int preset = BehaviorPresets.RacingIndex)
    {
        Hold();
        VELK_Settings.Instance.behaviorSelectedIndex = preset;
        Load(scene =>
        {
            scene.Add("Registry").Add<VELK_SceneManager>();
            VehicleCameras.AddTo(scene);
            ProvingCourse.AddTo(scene);
            Template(vehicle).Copy(ProvingPlan.StripStart.Position, Quaternion.Identity);
        });
        Run(0.5f);
    }

    /// <param name="offset">From the named place, in world axes.</param>
    protected void Place(string name, float kmh = 0, float yaw = 0, Vector3 offset = default)
    {
        Hold();
        Run(0.3f);
        var place = Scene.FindNamed(name)!.Transform;
        VELK.Transport(place.Position + offset, place.Rotation * Rotations.Yaw(yaw));
        Car.RollAt(kmh);
        RunFrames(1);
    }

    /// <summary>Holds these keys down, and no others.</summary>
    protected static void Hold(params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>())
            Keyboard.Device.Set(key, keys.Contains(key));
    }

    protected void Press(Key key)
    {
        Keyboard.Device.Set(key, true);
        RunFrames(1);
        Keyboard.Device.Set(key, false);
        RunFrames(1);
    }

    /// <summary>Runs for some seconds and calls <paramref name="afterFrame"/> after every frame.</summary>
    protected void Run(float seconds, Action afterFrame)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            RunFrames(1);
            afterFrame();
        }
    }

    /// <summary>The largest reading over some seconds.</summary>
    protected float Peak(float seconds, Func<float> read)
    {
        var peak = float.NegativeInfinity;
        Run(seconds, () => peak = MathF.Max(peak, read()));
        return peak;
    }

    /// <summary>Seconds from rest.</summary>
    protected float Accelerate(float toKmh = 100)
    {
        Place("Strip");
        Run(0.5f);
        Hold(Key.W);
        return RunUntil(() => Car.speed >= toKmh, within: 60);
    }

    /// <summary>The way from pressing the brake key to rest.</summary>
    protected Vector3 Brake(float fromKmh = 100)
    {
        Place("Strip", fromKmh);
        var start = Position;
        Hold(Key.S);
        RunUntil(() => Car.speed < 1, within: 10);
        return Position - start;
    }

    /// <summary>Holds full lock for four seconds, with just enough throttle to keep the speed unless keys are given.</summary>
    protected (float G, float Slip, float Tilt) Corner(float kmh, params Key[] pedals)
    {
        Place("Skidpad", kmh, offset: new(-100, 0, -100));
        var (slip, tilt, pull, frames) = (0f, 0f, 0f, 0);
        var velocity = Car.Rigid.Velocity;
        Run(
            4,
            () =>
            {
                Hold([
                    Key.D,
                    .. pedals.Length > 0 ? pedals
                    : GroundSpeed < kmh ? [Key.W]
                    : (Key[])[],
                ]);
                slip = MathF.Max(slip, Car.reversingNow ? 0 : RearSlip);
                tilt = MathF.Max(tilt, Tilt);
                if (++frames * FrameTime > 2)
                    pull += float.DegreesToRadians(velocity.AngleTo(Car.Rigid.Velocity)) * velocity.Length();
                velocity = Car.Rigid.Velocity;
            }
        );
        return (pull / 2 / 9.81f, slip, tilt);
    }

    /// <summary>Pulls the handbrake at full lock, then lets go of every key.</summary>
    /// <returns>The rear tyres' peak slip, and the last moment after letting go at which the vehicle was not straight.</returns>
    protected (float Slip, float Recovery) HandbrakeTurn(float kmh = 80, float seconds = 1)
    {
        Place("Skidpad", kmh);
        Hold(Key.D, Key.Space);
        var slip = Peak(seconds, () => RearSlip);
        Hold();
        var (time, recovery) = (0f, 0f);
        Run(
            5,
            () =>
            {
                time += FrameTime;
                if (MathF.Abs(SlideAngle) > 2 || MathF.Abs(Car.Rigid.AngularVelocity.Y) > 0.1f)
                    recovery = time;
            }
        );
        return (slip, recovery);
    }

    /// <summary>
    /// Flicks the tail out and keeps it there as a player does: on the throttle, choosing a steering key five times a
    /// second. Returns the longest unbroken slide, in seconds.
    /// </summary>
    protected float Drift(float kmh = 70, float seconds = 6)
    {
        Place("Skidpad", kmh);
        Hold(Key.W, Key.D, Key.Space);
        Run(0.5f);
        var (slide, longest) = (0f, 0f);
        for (var time = 0f; time < seconds; time += 0.2f)
        {
            Hold(
                SlideAngle switch
                {
                    < 36 => [Key.W, Key.D],
                    < 48 => [Key.W],
                    _ => [Key.W, Key.A],
                }
            );
            Run(
                0.2f,
                () => longest = MathF.Max(longest, slide = RearSlip > 0.25f && Car.speed > 25 ? slide + FrameTime : 0)
            );
        }
        return longest;
    }
}
