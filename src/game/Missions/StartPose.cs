using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Where a piece of a mission stood at first, to put it back there for the next run.</summary>
internal readonly record struct StartPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The world's origin stands for a pose that was never taken.</summary>
    public bool IsRecorded => !Position.IsNear(Vector3.Zero);

    public static StartPose Of(Component? piece) =>
        piece.Exists() ? new(piece.Transform.Position, piece.Transform.Rotation) : default;

    public void Restore(Transform piece) => piece.SetPose(Position, Rotation);

    /// <summary>Also stops the vehicle.</summary>
    public void Restore(VELK_CarController vehicle)
    {
        if (IsRecorded)
            VELK.Transport(vehicle, Position, Rotation);
    }
}
