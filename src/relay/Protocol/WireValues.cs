namespace Kestrune.Relay;

/// <summary>The byte that goes before each value of a stream or a call.</summary>
internal enum WireType
{
    Bool,
    Int,
    Float,
    Text,
    Vector,
    Rotation,
}

public static class WireValues
{
    /// <summary>False when any number among the values is infinite or not a number.</summary>
    public static bool AreFinite(params object[] values) =>
        Array.TrueForAll(values, value => float.IsFinite(Magnitude(value)));

    /// <summary>How large a number, vector or rotation is; 0 for other values.</summary>
    public static float Magnitude(object value) =>
        value switch
        {
            float number => MathF.Abs(number),
            Vector3 vector => vector.Length(),
            Quaternion rotation => rotation.Length(),
            _ => 0,
        };
}
