/*
 * Holds the shared templates and clips as part of the one settings asset, with nothing assigned by
 * default.
 */
namespace Kestrune.Vehicle;

// The lamps, sounds and effects that a vehicle's parts start from.
public sealed partial class VELK_Settings
{
    /// <summary>
    /// Instance hands the same asset to its callers, so a reference replaced here while playing
    /// changes for each later reader. An unassigned one is null and has to be checked before use.
    /// </summary>
    public VELK_Light? headLights_Low;
    public VELK_Light? headLights_High;
    public VELK_Light? brakeLights;
    public VELK_Light? reverseLights;
    public VELK_Light? indicatorLights_L;
    public VELK_Light? indicatorLights_R;
    public VELK_Light? tailLights;
    public VELK_LightBox? lightBox;

    public AudioBus? audioMixer;
    /// <summary>
    /// The low, medium, high and idle clips each have an On and an Off version, and either can be
    /// null without the other.
    /// </summary>
    public AudioClip? engineLowClipOn;
    public AudioClip? engineLowClipOff;
    public AudioClip? engineMedClipOn;
    public AudioClip? engineMedClipOff;
    public AudioClip? engineHighClipOn;
    public AudioClip? engineHighClipOff;
    public AudioClip? engineIdleClipOn;
    public AudioClip? engineIdleClipOff;
    public AudioClip? engineStartClip;
    public AudioClip? reversingClip;
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? wheelDeflateClip;
    public AudioClip? wheelInflateClip;
    public AudioClip? wheelFlatClip;
    public AudioClip? indicatorClip;
    public AudioClip? bumpClip;
    public AudioClip? NOSClip;
    public AudioClip? turboClip;
    /// <summary>
    /// These lists start empty, not null, so they can be looped over unchecked, but the length must
    /// be tested before one clip is picked.
    /// </summary>
    public AudioClip[] gearClips = [];
    public AudioClip[] crashClips = [];
    public AudioClip[] blowoutClip = [];
    public AudioClip[] exhaustFlameClips = [];

    public SceneObject? contactParticles;
    public SceneObject? scratchParticles;
    public SceneObject? wheelSparkleParticles;
    public VELK_Exhaust? exhaustGas;
    public VELK_SkidmarksManager? skidmarksManager;

    /// <summary>A disc facing up, on a child of the template's root.</summary>
    public SceneObject? wheelBlur;

    /// <summary>The flare that a lamp gets.</summary>
    public LensFlare? lensFlareData;
}
