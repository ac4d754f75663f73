namespace Kestrune.Vehicle;

public sealed partial class VELK_Audio
{
    /// <summary>One layer of the engine: a pair of loops that fades in over a band of rpm and out above it.</summary>
    public sealed class EngineSound
    {
        public AudioSource? audioSourceOn;

        /// <summary>Heard under throttle.</summary>
        public AudioClip? audioClipOn;
        public AudioSource? audioSourceOff;

        /// <summary>Heard off throttle.</summary>
        public AudioClip? audioClipOff;
        public Vector3 localPosition = new(0, 0, 1.5f);
        public float minPitch = 0.1f;
        public float maxPitch = 1;
        public float minRPM = 600;
        public float maxRPM = 8000;
        public float minDistance = 10;
        public float maxDistance = 200;
        public float minVolume;
        public float maxVolume = 1;

        public float VolumeAt(float rpm)
        {
            var rising = Ease.Lerp(minVolume, maxVolume, Ease.InverseLerp(minRPM, maxRPM, rpm));
            return rising * (1 - Ease.InverseLerp(maxRPM, 2 * maxRPM - minRPM, rpm));
        }
    }

    /// <summary>Where a sound comes from, how far it carries and how loud it gets.</summary>
    /// <param name="z">Metres ahead of the audio part.</param>
    public abstract class SoundSet(float z, float minDistance, float maxDistance, float maxVolume)
    {
        /// <summary>Made when first needed; for a one-shot, the latest.</summary>
        public AudioSource? audioSource;
        public Vector3 localPosition = new(0, 0, z);
        public float minDistance = minDistance;
        public float maxDistance = maxDistance;
        public float maxVolume = maxVolume;
    }

    /// <summary>A set that is silent without its clip.</summary>
    public abstract class SingleSound(float z = 0, float minDistance = 10, float maxDistance = 100, float maxVolume = 1)
        : SoundSet(z, minDistance, maxDistance, maxVolume)
    {
        public AudioClip? audioClips;
    }

    /// <summary>A set that plays one of its clips at random.</summary>
    public abstract class VariedSound(float z = 0, float minDistance = 10, float maxDistance = 100, float maxVolume = 1)
        : SoundSet(z, minDistance, maxDistance, maxVolume)
    {
        public AudioClip[] audioClips = [];

        internal AudioClip? Pick() => audioClips.Length > 0 ? Chance.Cosmetic.Pick(audioClips) : null;
    }

    public sealed class EngineStart() : SingleSound(z: 1.5f);

    public sealed class GearboxSound() : VariedSound(minDistance: 1, maxDistance: 10);

    public sealed class CrashSound : VariedSound;

    public sealed class ReverseSound : SingleSound
    {
        public float minPitch = 0.8f;
        public float maxPitch = 1;
    }

    public sealed class WindSound() : SingleSound(maxVolume: 0.1f);

    public sealed class BrakeSound() : SingleSound(maxVolume: 0.25f);

    public sealed class NosSound : SingleSound;

    public sealed class TurboSound() : SingleSound(z: 1.5f);

    public sealed class BlowSound() : VariedSound(z: -1.5f, minDistance: 1, maxDistance: 20, maxVolume: 0.2f);

    public sealed class DeflateSound() : SingleSound(z: 1, maxDistance: 20);

    public sealed class InflateSound : SingleSound;

    public sealed class FlatSound : SingleSound;
}
