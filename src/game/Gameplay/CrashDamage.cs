namespace Kestrune.Game;

/// <summary>The game's own measure of damage, from 0 to <see cref="Wrecked"/>, which is apart from a body's dents.</summary>
public static class CrashDamage
{
    public const float Wrecked = 100;

    /// <summary>Metres per second between two bodies below which they only touch.</summary>
    private const float CrashSpeed = 5;

    internal static bool IsCrash(this Contact contact) => contact.RelativeVelocity.Length() >= CrashSpeed;

    internal static float Clamp(float damage) => Ease.Clamp(damage, 0, Wrecked);
}
