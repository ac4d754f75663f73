/*
 * Works out the car's boost, engine torque and engine sound. Boost sets curTorque, RunEngine
 * combines it with the gear ratio and motorRPM into a torque, Drive applies or withholds that
 * torque for one wheel, and SoundEngine turns motorRPM into pitch and volumes. They pass results
 * through shared fields, so each works with what the last call of the others left there.
 */
namespace Kestrune.SceneScripts;

// The engine, its boost and its sound.
public sealed partial class VehicleControl
{
    private const float RevLimit = 5500;
    /// <summary>
    /// Revs that pass RevLimit fall back to this at once and must climb again.
    /// </summary>
    private const float RevsAfterLimiter = 5200;

    /// <summary>The boost may be used. Once it has run dry it must refill to a fifth first.</summary>
    public bool shifmotor;
    public float curTorque = 100;

    /// <summary>The boost reserve, 0 to 100.</summary>
    public float powerShift = 100;

    /// <summary>The boost is asked for.</summary>
    public bool shift;
    public bool shifting;

    /// <summary>The share of its torque that the engine gives, by band of <see cref="efficiencyTableStep"/> rpm.</summary>
    // csharpier-ignore
    public float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];
    public float efficiencyTableStep = 250;
    public float Pitch;
    public float PitchDelay;
    public float motorRPM;

    /// <summary>The wheel speed that the throttle asks for.</summary>
    public float wantedRPM;
    /// <summary>
    /// Divides the torque in Boost, so 2 halves it; it must not be 0.
    /// </summary>
    public float slipRate = 1;

    /// <summary>Runs once for every wheel, so all its rates count four times.</summary>
    private void Boost()
    {
        var (seconds, nitro) = (Clock.FrameTime, carSounds.nitro);
        shifting = shift && currentGear >= 2 && speed > 50 && shifmotor;
        if (shifting)
        {
            shifmotor = powerShift != 0;
            // With four calls a frame this drains 40 a second: a full reserve lasts 2.5 seconds.
            powerShift = Ease.MoveTowards(powerShift, 0, seconds * 10);
            nitro.Volume = Ease.Lerp(nitro.Volume, 1, seconds * 10);
            KeepPlaying(nitro);
        }
        else
        {
            // Between 0 and 20 the flag keeps its value: a boost released at 15 may resume, one
            // that ran dry may not.
            shifmotor |= powerShift > 20;
            nitro.Volume = Ease.MoveTowards(nitro.Volume, 0, seconds * 2);
            if (nitro.Volume == 0)
                nitro.Stop();
            // Four calls a frame make this 20 a second, so refilling from empty takes 5 seconds.
            powerShift = Ease.MoveTowards(powerShift, 100, seconds * 5);
        }

        var burning = shifting && powerShift > 0;
        curTorque = (burning ? carSetting.shiftPower : carSetting.carPower) / slipRate;
        foreach (var flame in (ReadOnlySpan<ParticleEmitter>)[carParticles.shiftParticle1, carParticles.shiftParticle2])
            flame.Rate = Ease.Lerp(flame.Rate, burning ? 50 : 0, seconds * 10);
    }

    /// <summary>Returns the torque that each driving wheel gains in this step.</summary>
    private float RunEngine()
    {
        var ratio = carSetting.gears[currentGear];
        // Moves a twentieth of the way each step: from 1000 towards 3000 gives 1100.
        motorRPM = 0.95f * motorRPM + 0.05f * MathF.Abs(DrivenRpm() * ratio);
        if (motorRPM > RevLimit)
            motorRPM = RevsAfterLimiter;
        // 2100 rpm falls in band 8, full efficiency. The clamp matters at exactly 5500, which
        // would give 22, one past the end.
        var band = Math.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1);
        return ratio * curTorque * efficiencyTable[band];
    }

    /// <summary>
    /// The mean over the driving wheels, or 0 if there are none. When revving freely, the throttle
    /// stands in for wheel speed.
    /// </summary>
    private float DrivenRpm()
    {
        var revsFreely = NeutralGear || (brake && currentGear < 2);
        var (sum, count) = (0f, 0);
        foreach (var wheel in wheels)
        {
            if (wheel.drive)
                (sum, count) = (sum + (revsFreely ? carSetting.idleRPM * accel : wheel.collider.Rpm), count + 1);
        }
        return sum / Math.Max(count, 1);
    }

    /// <summary>
    /// Torque builds on nine tenths of the wheel's last value: a steady 100 gives 100, 190, 271 and
    /// so on towards 1000. At the speed limit both motor and brake torque are cleared.
    /// </summary>
    private void Drive(WheelCollider wheel, float torque)
    {
        if (MathF.Abs(wheel.Rpm) > MathF.Abs(wantedRPM) || brake || accel == 0 || NeutralGear)
            wheel.MotorTorque = 0;
        else if (speed < (currentGear > 0 ? carSetting.LimitForwardSpeed : carSetting.LimitBackwardSpeed))
            wheel.MotorTorque = torque + 0.9f * wheel.MotorTorque;
        else
            wheel.MotorTorque = wheel.BrakeTorque = 0;
    }

    private void SoundEngine()
    {
        var (idle, low, high) = (carSounds.IdleEngine, carSounds.LowEngine, carSounds.HighEngine);
        var revs = (motorRPM - carSetting.idleRPM) / (carSetting.shiftUpRPM - carSetting.idleRPM);
        // Pitch is 1.2 at idle revs and 2.2 at the shift-up point.
        Pitch = Ease.Clamp(revs + 1.2f, 1, 10);
        shiftTime = Ease.MoveTowards(shiftTime, 0, 0.1f);
        // The exact comparison works because the clamp returns its lower bound itself.
        if (Pitch == 1)
        {
            Fade(idle, 1, 0.1f);
            Fade(low, 0.5f, 0.1f);
            Fade(high, 0, 0.1f);
            return;
        }

        // PitchDelay still holds the previous pitch, so this asks whether revs are rising. A
        // running shiftTime mutes the pull during a gear change.
        var pulling = (Pitch > PitchDelay || accel > 0) && shiftTime == 0;
        Fade(idle, 1.8f - Pitch, 0.1f);
        Fade(low, pulling ? 0 : 0.5f, pulling ? 0.2f : 0.1f);
        Fade(high, pulling ? 1 : 0, pulling ? 0.1f : 0.2f);
        high.Pitch = low.Pitch = PitchDelay = Pitch;
    }

    /// <summary>
    /// The share is per call, not per second, so fades quicken with more frequent calls.
    /// </summary>
    private static void Fade(AudioSource sound, float volume, float share) =>
        sound.Volume = Ease.Lerp(sound.Volume, volume, share);

    private static void KeepPlaying(AudioSource sound)
    {
        if (!sound.IsPlaying)
            sound.Play();
    }
}
