namespace Kestrune.Traffic;

/// <summary>The cross-section and rules of a class of two-way road. Traffic keeps to the right.</summary>
/// <param name="Width">Metres from kerb to kerb; what the lanes leave over is shoulder or parking.</param>
/// <param name="Lanes">Lanes in each direction.</param>
/// <param name="SpeedLimit">km/h.</param>
public sealed record RoadKind(string Name, float Width, int Lanes, float SpeedLimit)
{
    /// <summary>Metres.</summary>
    public const float LaneWidth = 4.4f;

    public float HalfWidth => Width / 2;

    /// <summary>Metres from the centre line to the middle of a lane; lane 0 is the innermost.</summary>
    public static float LaneOffset(int lane) => (lane + 0.5f) * LaneWidth;
}
