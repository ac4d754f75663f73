namespace Kestrune.Vehicle;

// What a sliding tyre leaves behind and sounds like.
public sealed partial class VELK_WheelCollider
{
    public bool drawSkid = true;

    /// <summary>Of the skid mark, in metres.</summary>
    public float width = 0.25f;

    /// <summary>The skid mark's last segment; -1 starts a new strip.</summary>
    public int lastSkidmark = -1;

    /// <summary>The ground row that <see cref="lastSkidmark"/> belongs to.</summary>
    private int _skidmarkGroundIndex;

    public AudioSource? skidAudioSource;
    public AudioClip? skidClip;
    public float skidVolume;

    private void LeaveSkidMark(VELK_GroundMaterials.GroundMaterialFrictions ground)
    {
        var velocity = CarController.Rigid.Velocity;
        // Where the tyre will be by the time the mark is seen.
        var point = wheelHit.Point + velocity * Clock.PhysicsStep;
        var marks = totalSlip > ground.slip && isGrounded && velocity.Length() > 0.1f && point.Length() >= 0.1f;
        // Each ground keeps its own strips: a tyre that runs onto another starts a new one there.
        if (groundIndex != _skidmarkGroundIndex)
            (_skidmarkGroundIndex, lastSkidmark) = (groundIndex, -1);
        lastSkidmark = marks
            ? VELK_SkidmarksManager.Instance.AddSkidMark(
                point,
                wheelHit.Normal,
                totalSlip - ground.slip,
                width,
                lastSkidmark,
                groundIndex
            )
            : -1;
    }

    private void CreateSkidSound() =>
        skidAudioSource = VELK_AudioSource.NewAudioSource(
            CarController.Owner,
            "Skid Sound AudioSource",
            minDistance: 5,
            maxDistance: 50,
            volume: 0,
            audioClip: null,
            loop: true,
            playNow: true,
            destroyAfterFinished: false
        );

    private void PlaySkidSound(VELK_GroundMaterials.GroundMaterialFrictions ground)
    {
        if (skidAudioSource is not { } source)
            return;
        var excess = totalSlip - ground.slip;
        if (excess > 0)
        {
            (skidClip, skidVolume) = (ground.groundSound, ground.volume);
            source.Clip = skidClip;
            if (!source.IsPlaying)
                source.Play();
        }
        else
        {
            source.Stop();
        }
        source.Volume = CarController.Rigid.Velocity.LengthSquared() > 0.1f ? skidVolume * Ease.Clamp01(excess) : 0;
        source.Pitch = 1 - 0.2f * source.Volume;
    }
}
