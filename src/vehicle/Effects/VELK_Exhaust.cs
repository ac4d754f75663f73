/*
 * Drives one tailpipe's smoke, flame, light, sound and lens flare from the vehicle's speed,
 * throttle, nitrous and revs. The first frame looks up the emitters and lights, and a tailpipe
 * without a smoke emitter switches itself off. Each frame sets the smoke, then the flame, then the
 * flare; the order matters because the flare takes its strength and colour from the light that the
 * flame step has just set.
 */
namespace Kestrune.Vehicle;

/// <summary>A tailpipe: puffs smoke at low speed, and spits flames under nitrous and when the driver lifts off.</summary>
[RunOrder(VehicleOrder.AddOn)]
public sealed class VELK_Exhaust : VELK_Component
{
    private const float SmokeUpToKmh = 20;
    private const float LiftedThrottle = 0.25f;
    private const float LongestPopSeconds = 0.5f;

    /// <summary>Spits flames when the revs fall with the throttle lifted.</summary>
    public bool flameOnCutOff;
    public ParticleEmitter? flame;
    public float flareBrightness = 1;
    /// <summary>
    /// Keeps its last value while the light is out, there is no main camera or the sight angle is
    /// exactly 0.
    /// </summary>
    public float finalFlareBrightness;

    /// <summary>Seconds that the flame has burned since the throttle was lifted.</summary>
    public float flameTime;
    public Color flameColor = Color.Red;
    public Color boostFlameColor = Color.Blue;

    /// <summary>Smoke particles per second.</summary>
    public float minEmission = 5;
    public float maxEmission = 20;
    public float minSize = 1;
    public float maxSize = 4;
    public float minSpeed = 0.1f;
    public float maxSpeed = 1;

    private ParticleEmitter? particle;
    private Light? flameLight;
    private LensFlare? lensFlare;
    private AudioSource? flameSource;

    protected override void OnFirstFrame()
    {
        if (!TryGet(out particle))
        {
            Log.Error($"ParticleSystem couldn't found on this exhaust named {Name}, disabling this gameobject!");
            Enabled = false;
            return;
        }
        // Light and sound are set up only along with a flame, so without one flameLight stays null
        // and OnFrame skips the flare too.
        if (flame.Exists())
        {
            flameLight = FindInChildren<Light>();
            flameLight?.RenderMode = LightRenderMode.PerVertex;
            flameSource = VELK_AudioSource.NewAudioSource(
                VELKSettings.audioMixer,
                Owner,
                "Exhaust Flame AudioSource",
                minDistance: 10,
                maxDistance: 25,
                volume: 0.5f,
                VELKSettings.exhaustFlameClips.FirstOrDefault(),
                loop: false,
                playNow: false,
                destroyAfterFinished: false
            );
        }
        lensFlare = FindInChildren<LensFlare>();
    }

    protected override void OnFrame()
    {
        if (!particle.Exists())
            return;
        var running = CarController.Engine is { engineRunning: true };
        Smoke(particle, running);
        if (flame.Exists())
            Flame(flame, running);
        if (lensFlare.Exists() && flameLight.Exists())
            Flare(lensFlare, flameLight);
    }

    private void Smoke(ParticleEmitter smoke, bool running)
    {
        smoke.Emitting = running && CarController.absoluteSpeed <= SmokeUpToKmh;
        var throttle = CarController.throttleInput_V;
        // With the default limits, throttle 0.1 gives 20 * 0.1 = 2, raised to 5, and throttle 0.5
        // gives 10.
        smoke.Rate = Ease.Clamp(maxEmission * throttle, minEmission, maxEmission);
        smoke.StartSpeed = Ease.Clamp(maxSpeed * throttle, minSpeed, maxSpeed);
        smoke.StartSize = Ease.Clamp(maxSize * throttle, minSize, maxSize);
    }

    private void Flame(ParticleEmitter fire, bool running)
    {
        var throttle = CarController.throttleInput_V;
        // Only an open throttle with the engine running refills the pop's half second. Burn adds
        // to flameTime under nitrous as well, so a boost with the throttle lifted can use it up.
        if (running && throttle >= LiftedThrottle)
            flameTime = 0;
        var boosting = CarController.nosInput_V >= 0.75f;
        var popping =
            flameOnCutOff
            && CarController.engineRPM is >= 5000 and <= 5500
            && throttle <= LiftedThrottle
            && flameTime <= LongestPopSeconds;
        fire.Emitting = running && (boosting || popping);
        if (fire.Emitting)
        {
            Burn(fire, boosting ? boostFlameColor : flameColor);
            return;
        }
        // A dark light also blanks the flare, whose intensity is multiplied by it.
        flameLight?.Intensity = 0;
        flameSource?.Stop();
    }

    private void Burn(ParticleEmitter fire, Color color)
    {
        flameTime += Clock.FrameTime;
        fire.StartColor = color;
        flameLight?.Intensity = Chance.Cosmetic.Range(0.25f, 1) * 3;
        flameLight?.Color = color;
        // Waits for the clip to end before picking another, so a long flame plays one clip after
        // another instead of restarting every frame.
        if (flameSource is { IsPlaying: false } && VELKSettings.exhaustFlameClips is { Length: > 0 } clips)
        {
            flameSource.Clip = Chance.Cosmetic.Pick(clips);
            flameSource.Play();
        }
    }

    private void Flare(LensFlare flare, Light light)
    {
        if (light.Intensity > 0 && Camera.Main is { } camera)
        {
            var (angle, distance) = Transform.SightOf(camera);
            // At 30 degrees and distance 4, with flareBrightness 1, this gives 0.667 * 1 * 0.5,
            // about 0.33. The angle's factor falls to about zero at 90 degrees.
            if (angle != 0)
                finalFlareBrightness = (100 - 1.11f * angle) / 100 * (4 / distance) * flareBrightness * 0.5f;
        }
        flare.Intensity = finalFlareBrightness * light.Intensity;
        flare.Color = light.Color;
    }
}
