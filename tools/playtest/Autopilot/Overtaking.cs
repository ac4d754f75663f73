using Kestrune.Traffic;

namespace Kestrune.Playtest;

/// <summary>Picks the autopilot's place across the road, and the speed that keeps it off whatever is ahead there.</summary>
internal sealed class Overtaking(IRouteSource source)
{
    /// <summary>Kilograms. Anything lighter is driven through.</summary>
    private const float VehicleMass = 400;

    // Metres: how far it looks, and what it keeps between two vehicles' centres across and along the road.
    private const float Sight = 70;
    private const float Abreast = 2.7f;
    private const float InLine = 7;

    private const int PlacesPerSide = 4;

    private readonly List<Other> _others = [];

    /// <summary>Metres to the right of the line.</summary>
    public float Offset { get; private set; }

    /// <summary>Returns the safe speed, in metres per second.</summary>
    public float Look(Polyline line, float progress, float speed)
    {
        FindOthers(line, progress, speed);
        var present = Vector3.Dot(
            source.Car.Transform.Position - line.At(progress),
            Polyline.RightOf(line.DirectionAt(progress))
        );
        var (best, bestScore) = (0f, float.NegativeInfinity);
        for (var place = -PlacesPerSide; place <= PlacesPerSide; place++)
        {
            var offset = source.Room * place / PlacesPerSide;
            var score =
                MathF.Min(SafeSpeed(offset), speed + 12) - 0.5f * MathF.Abs(offset) - 0.3f * MathF.Abs(offset - Offset);
            if (score > bestScore && !IsCutOff(present, offset))
                (best, bestScore) = (offset, score);
        }
        Offset = Ease.MoveTowards(Offset, bestScore > float.NegativeInfinity ? best : present, 5 * Clock.FrameTime);
        // It creeps on rather than wait: only a moving car can steer round what stands in front of it.
        return MathF.Max(SafeSpeed(present), 2.5f);
    }

    private void FindOthers(Polyline line, float progress, float speed)
    {
        _others.Clear();
        foreach (var body in Scene.Enabled<RigidBody>())
        {
            var position = body.Transform.Position;
            if (
                body.Mass < VehicleMass
                || body == source.Car
                || body == source.Quarry
                || Vector3.Distance(position, source.Car.Transform.Position) > Sight
            )
                continue;
            var along = progress;
            for (var i = 0; i < 3; i++)
                along += Vector3.Dot(position - line.At(along), line.DirectionAt(along));

            var (ahead, right) = (line.DirectionAt(along), Polyline.RightOf(line.DirectionAt(along)));
            var (gap, across, pace) = (
                along - progress,
                Vector3.Dot(position - line.At(along), right),
                Vector3.Dot(body.Velocity, ahead)
            );
            var untilReached = Ease.Clamp(gap / MathF.Max(speed - pace, 1), 0, 2);
            // One that stands across the road takes up more of it.
            var width = Abreast + 2 * MathF.Abs(Vector3.Dot(body.Transform.Forward, right));
            if (gap > -InLine)
                _others.Add(new(gap, across + Vector3.Dot(body.Velocity, right) * untilReached, width, pace));
        }
    }

    private float SafeSpeed(float offset)
    {
        var safe = float.PositiveInfinity;
        foreach (var other in _others)
        {
            if (other.Gap > 2 && MathF.Abs(other.Across - offset) < other.Width)
                safe = MathF.Min(
                    safe,
                    other.Speed + (other.Gap > InLine ? MathF.Sqrt(10 * (other.Gap - InLine)) : other.Gap - InLine)
                );
        }
        return safe;
    }

    /// <summary>Whether a vehicle alongside is in the way of a move across the road.</summary>
    private bool IsCutOff(float from, float to)
    {
        foreach (var other in _others)
        {
            var side = Ease.Sign(other.Across - from);
            if (MathF.Abs(other.Gap) < InLine - 1 && (to - from) * side > 0 && (other.Across - to) * side < other.Width)
                return true;
        }
        return false;
    }

    /// <summary>A vehicle as seen from the line: metres ahead, metres to the right, and its speed along it.</summary>
    private readonly record struct Other(float Gap, float Across, float Width, float Speed);
}
