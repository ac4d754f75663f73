/*
 * Supplies sound on two levels: clips in the settings that vehicles share, and an engine voice for
 * each vehicle. AddClipsTo fills the settings once from a given voice and the common effects. Fit
 * then adds the audio part to one vehicle and replaces the engine's layers and starter with those
 * of its own tuning. The other sounds keep their clips there and have only their loudness or reach
 * adjusted.
 */
using Kestrune.Content.Sounds;
using Kestrune.Vehicle;

namespace Kestrune.Content.Vehicles;

/// <summary>Gives a vehicle its engine's voice, and sets its other sounds for a camera some metres behind it.</summary>
internal static class VehicleSound
{
    /// <summary>
    /// The engine passed here is a general one: the settings may hold the six's voice while a
    /// hatchback, through Fit, sounds like a four.
    /// </summary>
    public static void AddClipsTo(VELK_Settings settings, EngineVoice engine)
    {
        settings.audioMixer = new AudioBus { Name = "Vehicles" };
        (settings.engineIdleClipOn, settings.engineIdleClipOff) = (engine.Idle.On, engine.Idle.Off);
        (settings.engineLowClipOn, settings.engineLowClipOff) = (engine.Low.On, engine.Low.Off);
        (settings.engineMedClipOn, settings.engineMedClipOff) = (engine.Medium.On, engine.Medium.Off);
        (settings.engineHighClipOn, settings.engineHighClipOff) = (engine.High.On, engine.High.Off);
        settings.engineStartClip = engine.Starter;
        settings.turboClip = CarSounds.Turbo;
        settings.blowoutClip = CarSounds.BlowOffs;
        settings.gearClips = CarSounds.GearShifts;
        settings.reversingClip = CarSounds.Reverse;
        settings.brakeClip = CarSounds.Brake;
        settings.windClip = CarSounds.Wind;
        settings.NOSClip = CarSounds.Nitrous;
        settings.exhaustFlameClips = CarSounds.Flames;
        settings.indicatorClip = CarSounds.Indicator;
        settings.wheelDeflateClip = TyreSounds.Deflate;
        settings.wheelInflateClip = TyreSounds.Inflate;
        settings.wheelFlatClip = TyreSounds.Flat;
        settings.crashClips = ImpactSounds.Crashes;
        settings.bumpClip = ImpactSounds.Bump;
    }

    public static void Fit(VehicleBuilder car) =>
        car.AddPart<VELK_Audio>(audio =>
        {
            var voice = car.Tuning.Voice;
            // The voice is spread over the tuning's own range, from 1000 to 8000 rpm for the
            // supercar, and each band becomes one layer. A change to IdleRpm or MaxRpm therefore
            // moves the layers too.
            audio.engineSounds = [.. voice.Bands(car.Tuning.IdleRpm, car.Tuning.MaxRpm).Select(Layer)];
            audio.engineStart.audioClips = voice.Starter;
            Carry(audio.gearboxSound, volume: 0.35f);
            Carry(audio.blowSound, volume: 0.4f);
            audio.windSound.maxVolume = 1;
            audio.turboSound.maxVolume = 0.5f;
            audio.nosSound.maxVolume = 0.7f;
        });

    /// <summary>
    /// Full loudness reaches 6 m, far enough for a camera behind the vehicle, and the fading ends
    /// at 30 m.
    /// </summary>
    private static void Carry(VELK_Audio.SoundSet sound, float volume) =>
        (sound.minDistance, sound.maxDistance, sound.maxVolume) = (6, 30, volume);

    /// <summary>
    /// The pitch may fall to zero at the low end; its upper limit and the loudness come from the
    /// band.
    /// </summary>
    private static VELK_Audio.EngineSound Layer(EngineBand band) =>
        new()
        {
            audioClipOn = band.On,
            audioClipOff = band.Off,
            minRPM = band.MinRpm,
            maxRPM = band.MaxRpm,
            minPitch = 0,
            maxPitch = band.MaxPitch,
            maxVolume = band.MaxVolume,
        };
}
