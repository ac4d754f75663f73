namespace Kestrune.Game;

/// <summary>A slider that floats over a computer-driven vehicle and shows how much more it can take.</summary>
public sealed class MURA_HealthBar : AMURA_Component
{
    /// <summary>From the vehicle, along the world's axes.</summary>
    public Vector3 positionOffset = new(0, 1.5f, 0);

    private AMURA_Vehicle? vehicle;
    private UiSlider? damageSlider;

    public AMURA_Vehicle? Vehicle => vehicle = vehicle.OrNull() ?? FindInParents<AMURA_Vehicle>();
    public UiSlider? DamageSlider =>
        damageSlider = damageSlider.OrNull() ?? FindInChildren<UiSlider>(includeInactive: true);

    protected override void OnFrame()
    {
        var bearer = Vehicle;
        DamageSlider?.SetQuietly(bearer is null ? 0 : 1 - Ease.Clamp01(bearer.damage / CrashDamage.Wrecked));
        DamageSlider?.Owner.SetActive(bearer is not null);
        if (bearer is null)
            return;
        Transform.SetPose(bearer.Transform.Position + positionOffset, bearer.Transform.Rotation);
        Transform.FaceCamera();
    }
}
