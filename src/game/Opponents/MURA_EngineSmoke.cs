namespace Kestrune.Game;

/// <summary>Smoke from the engine of a computer-driven vehicle that is badly damaged.</summary>
public sealed class MURA_EngineSmoke : AMURA_Component
{
    public ParticleEmitter? engineSmokeParticle;

    /// <summary>The damage above which it smokes.</summary>
    public float damageLimit = 60;

    // Particles per second, at no damage and for a wreck.
    public float minimumEmission = 10;
    public float maximumEmission = 100;

    /// <summary>In the vehicle's space.</summary>
    public Vector3 positionOffset = new(0, 0, 1.8f);

    private AMURA_Vehicle? vehicle;

    public AMURA_Vehicle? Vehicle => vehicle = vehicle.OrNull() ?? FindInParents<AMURA_Vehicle>();

    public float EmissionRate =>
        vehicle.Exists()
            ? Ease.Lerp(minimumEmission, maximumEmission, vehicle.damage / CrashDamage.Wrecked)
            : maximumEmission;

    protected override void OnAuthor() =>
        (engineSmokeParticle, Transform.LocalPosition) = (Get<ParticleEmitter>(), positionOffset);

    protected override void OnFrame()
    {
        Transform.LocalPosition = positionOffset;
        if (!engineSmokeParticle.Exists())
            return;
        engineSmokeParticle.Emitting = Vehicle?.damage > damageLimit;
        if (engineSmokeParticle.Emitting)
            engineSmokeParticle.Rate = EmissionRate;
    }
}
