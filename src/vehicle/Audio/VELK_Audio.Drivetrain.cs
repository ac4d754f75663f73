/*
 * Turns the state of the engine, gearbox and wheels into volumes and pitches, once per frame.
 * OnFrame calls Engine, Gearbox and Wheel only when the vehicle has the part concerned. Continuous
 * sounds keep running and are faded to silence instead of being stopped, except the flat tyre's;
 * their sources are made on first use and kept in their sets.
 */
namespace Kestrune.Vehicle;

public sealed partial class VELK_Audio
{
    private void Engine(VELK_Engine engine)
    {
        if (engineStart.audioClips is { } starterClip)
        {
            var starter = SourceOf(engineStart, starterClip, engineStart.maxVolume, loop: false);
            // Nothing stops the starter when the engine has caught, so the clip plays out.
            if (engine.engineStarting)
                KeepPlaying(starter);
        }
        foreach (var layer in engineSounds)
            Mix(layer);
        Loop(turboSound)?.Volume =
            turboSound.maxVolume * Ease.InverseLerp(0, engine.maxTurboChargePsi, engine.turboChargePsi);
        BlowOff(engine);
    }

    private void Mix(EngineSound layer)
    {
        var on = layer.audioSourceOn = LayerSource(layer, layer.audioSourceOn, layer.audioClipOn);
        var off = layer.audioSourceOff = LayerSource(layer, layer.audioSourceOff, layer.audioClipOff);
        if (on is null || off is null)
            return;
        var (rpm, fuel) = (CarController.engineRPM, CarController.fuelInput_V);
        // A layer from 2000 to 6000 rpm with a peak of 0.65 has volume 0.325 at 4000 rpm, and
        // again at 8000 on its way out. With fuel at 0.25, a quarter of that goes to the on loop
        // and the rest to the off loop.
        var volume = layer.VolumeAt(rpm);
        on.Pitch = off.Pitch = Ease.Lerp(layer.minPitch, layer.maxPitch, rpm / CarController.maxEngineRPM);
        on.Volume = volume * fuel;
        off.Volume = volume * (1 - fuel);
    }

    private AudioSource? LayerSource(EngineSound layer, AudioSource? source, AudioClip? clip)
    {
        if (source.Exists())
            return KeepPlaying(source);
        return clip is null
            ? null
            : KeepPlaying(NewSource(clip, layer.localPosition, (layer.minDistance, layer.maxDistance), 0, loop: true));
    }

    private void BlowOff(VELK_Engine engine)
    {
        if (blowSound.audioClips is not [var first, ..])
            return;
        // The first clip only serves to make the source; the one to be heard is picked below. A
        // valve still playing is left alone, or a blow-out lasting several frames would restart it
        // in each.
        var valve = SourceOf(blowSound, first, blowSound.maxVolume, loop: false);
        if (!engine.turboBlowOut || valve.IsPlaying)
            return;
        valve.Clip = blowSound.Pick();
        valve.Play();
    }

    private void Gearbox()
    {
        if (lastGear != CarController.currentGear)
            PlayOnce(gearboxSound, gearboxSound.Pick(), gearboxSound.maxVolume);
        lastGear = CarController.currentGear;

        if (Loop(reverseSound) is not { } whine)
            return;
        // Forward speed gives a negative quotient, clamped to 0, so the whine is silent; -20 gives
        // 0.5, and -40 or faster gives 1.
        var pace = Ease.Clamp01(CarController.speed / -40);
        whine.Volume = pace * reverseSound.maxVolume;
        whine.Pitch = Ease.Lerp(reverseSound.minPitch, reverseSound.maxPitch, pace);
    }

    private void Wheel()
    {
        if (brakeSound.audioClips is { Length: > 0 })
            Loop(brakeSound)?.Volume = brakeSound.maxVolume * BrakeEffort();
        if (wheelFlatSound is null)
            return;
        if (Array.Exists(CarController.AllWheelColliders, static wheel => wheel.deflated))
            Loop(wheelFlatSound, reach: (1, 15))?.Volume = CarController.IsGrounded
                ? MathF.Abs(CarController.tractionWheelRPM2EngineRPM * 0.001f)
                : 0;
        else
            wheelFlatSound.audioSource?.Stop();
    }

    /// <summary>How hard the front brakes bite on wheels that roll forwards, 0 to 1.</summary>
    private float BrakeEffort()
    {
        if (
            CarController.FrontAxle
            is not { leftWheelCollider.WheelCollider: { } left, rightWheelCollider.WheelCollider: { } right } axle
        )
            return 0;
        // The upper bound is doubled because the torques of two wheels are summed. Half of it, at
        // a mean of 25 rpm, gives 0.5 * 0.5 = 0.25; wheels turning backwards give 0.
        var bite = Ease.InverseLerp(0, 2 * axle.maxBrakeTorque, left.BrakeTorque + right.BrakeTorque);
        return bite * Ease.Clamp01(0.5f * (left.Rpm + right.Rpm) / 50);
    }
}
