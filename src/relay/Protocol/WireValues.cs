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
        Array.TrueForAll(
            values,
            value =>
                value switch
                {
                    float number => float.IsFinite(number),
                    Vector3 vector => float.IsFinite(vector.LengthSquared()),
                    Quaternion rotation => float.IsFinite(rotation.LengthSquared()),
                    _ => true,
                }
        );
}
