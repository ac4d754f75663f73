namespace Kestrune.Engine;

/// <summary>Ways of getting from one value to another. Every blend clamps its fraction to 0..1; angles are degrees.</summary>
public static class Ease
{
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it does not throw when the limits cross.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>-1 below zero, else 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the ends, 0 to 1; 0 when the ends are the same.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + Sign(target - value) * maxChange;

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxDistance)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= maxDistance || distance == 0 ? target : value + (target - value) * (maxDistance / distance);
    }

    public static Quaternion MoveTowards(Quaternion value, Quaternion target, float maxDegrees)
    {
        var angle = Rotations.Angle(value, target);
        return angle == 0 ? target : Slerp(value, target, maxDegrees / angle);
    }

    /// <summary>One step of a critically damped spring, which never overshoots.</summary>
    /// <param name="rate">The spring's speed; keep it from call to call.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to arrive.</param>
    public static float Damp(float value, float target, ref float rate, float smoothTime, float seconds)
    {
        if (seconds <= 0)
            return value;
        var frequency = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-frequency * seconds);
        var offset = value - target;
        var push = (rate + frequency * offset) * seconds;
        var remaining = (offset + push) * decay;
        var overshot = remaining * offset < 0;
        rate = overshot ? 0 : (rate - frequency * push) * decay;
        return overshot ? target : target + remaining;
    }

    public static float DampAngle(float value, float target, ref float rate, float smoothTime, float seconds) =>
        Damp(value, value + AngleBetween(value, target), ref rate, smoothTime, seconds);

    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 rate, float smoothTime, float seconds) =>
        new(
            Damp(value.X, target.X, ref rate.X, smoothTime, seconds),
            Damp(value.Y, target.Y, ref rate.Y, smoothTime, seconds),
            Damp(value.Z, target.Z, ref rate.Z, smoothTime, seconds)
        );
}
