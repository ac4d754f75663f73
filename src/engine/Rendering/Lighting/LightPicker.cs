namespace Kestrune.Engine;

/// <summary>A light as the renderer takes it.</summary>
/// <param name="ConeCosine">Cosine of half a spot's opening; -1 for a point light.</param>
public record struct PickedLight(
    Vector3 Position,
    Vector3 Direction,
    Vector3 Light,
    float Range,
    float ConeCosine,
    float Worth
)
{
    /// <summary>
    /// A box that holds all that the light reaches: for a spot no wider than a half turn, the box around the slice of a
    /// ball that its cone cuts out, which leaves out all behind the lamp, such as the car that carries it.
    /// </summary>
    public readonly Bounds Reach
    {
        get
        {
            if (ConeCosine < 0)
                return new(Position, new(Range * 2));
            var coneSine = MathF.Sqrt(1 - ConeCosine * ConeCosine);
            var (low, high) = (Vector3.Zero, Vector3.Zero);
            for (var axis = 0; axis < 3; axis++)
            {
                // The cone holds the axis itself, or else reaches furthest along it at a point of its rim.
                var along = Direction[axis];
                var across = MathF.Sqrt(MathF.Max(1 - along * along, 0)) * coneSine;
                high[axis] = along >= ConeCosine ? 1 : MathF.Max(along * ConeCosine + across, 0);
                low[axis] = -along >= ConeCosine ? -1 : MathF.Min(along * ConeCosine - across, 0);
            }
            return Bounds.Between(Position + low * Range, Position + high * Range);
        }
    }
}

/// <summary>Chooses the few lights that are worth computing for each pixel.</summary>
public sealed class LightPicker
{
    /// <summary>Metres within which two like lamps, such as a car's headlights, are drawn as one.</summary>
    private const float PairDistance = 2.4f;

    private const float LeastWorth = 0.01f;

    /// <summary>Metres across beyond which a draw call is asked part by part whether a light reaches it.</summary>
    private const float WideDraw = 2 * Mesh.PartSide;

    private readonly List<PickedLight> _lights = [];

    /// <summary>The lights that matter most to a view, best first. Valid until the next call.</summary>
    public ReadOnlySpan<PickedLight> Pick(View view, int most)
    {
        _lights.Clear();
        foreach (var lamp in most > 0 ? Scene.Enabled<Light>() : [])
            if (
                lamp is { Baked: false, Intensity: > 0.02f }
                && Describe(lamp, view) is { Worth: > LeastWorth } light
                && view.Sees(light.Reach)
            )
                AddOrPair(light);
        _lights.Sort(static (a, b) => b.Worth.CompareTo(a.Worth));
        var picked = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_lights);
        if (picked.Length <= most)
            return picked;
        // A light dims as the best of those left out catches up, so that they change places unseen.
        foreach (ref var light in picked[..most])
            light.Light *= Math.Clamp(2.5f * (1 - picked[most].Worth / light.Worth), 0, 1);
        return picked[..most];
    }

    /// <summary>How many of the lights, from the first to the last that reaches a box; 0 when none does.</summary>
    public static int Reaching(ReadOnlySpan<PickedLight> lights, in Bounds bounds)
    {
        for (var count = lights.Length; count > 0; count--)
            if (lights[count - 1].Reach.Intersects(bounds))
                return count;
        return 0;
    }

    /// <summary>
    /// How many of the lights, from the first to the last that reaches a draw call; 0 when none does. One that spreads
    /// wide, such as a town's ground or the hills around it, is asked part by part: a light can fall within its box and
    /// reach none of its triangles, which would otherwise compute it for every pixel.
    /// </summary>
    public static int Reaching(ReadOnlySpan<PickedLight> lights, in DrawItem item)
    {
        var count = Reaching(lights, item.Bounds);
        var size = item.Bounds.Size;
        if (count == 0 || Math.Max(size.X, size.Z) <= WideDraw || item.Mesh.UsedQuads is not null)
            return count;
        // Each light's reach is worked out once, not once for every part.
        Span<Bounds> reaches = stackalloc Bounds[count];
        for (var i = 0; i < count; i++)
            reaches[i] = lights[i].Reach;
        var (matrix, moves) = (item.Matrix, !item.Matrix.IsIdentity);
        var reached = 0;
        foreach (var part in item.Mesh.PartBounds(item.Submesh))
        {
            var box = moves ? part.Transformed(matrix) : part;
            for (var i = count; i > reached; i--)
                if (reaches[i - 1].Intersects(box))
                {
                    reached = i;
                    break;
                }
            if (reached == count)
                break;
        }
        return reached;
    }

    private static PickedLight Describe(Light light, View view)
    {
        var pose = light.Transform.LocalToWorld;
        var forward = Vector3.Normalize(new(pose.M31, pose.M32, pose.M33));
        var cone = light.Shape == LightShape.Spot ? MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)) : -1;
        var preference = light.RenderMode switch
        {
            LightRenderMode.PerPixel => 1.5f,
            LightRenderMode.PerVertex => 0.5f,
            _ => 1,
        };
        var distanceSquared = Vector3.DistanceSquared(pose.Translation, view.Position);
        var worth = preference * light.Intensity * light.Range * 10 / (distanceSquared + 50);
        return new(pose.Translation, forward, light.Color.ToLight() * light.Intensity, light.Range, cone, worth);
    }

    private void AddOrPair(PickedLight light)
    {
        for (var i = 0; i < _lights.Count; i++)
        {
            var other = _lights[i];
            if (!AreAlike(light, other))
                continue;
            var share = light.Worth / (light.Worth + other.Worth);
            _lights[i] = new(
                Vector3.Lerp(other.Position, light.Position, share),
                Vector3.Normalize(Vector3.Lerp(other.Direction, light.Direction, share)),
                other.Light + light.Light,
                float.Lerp(other.Range, light.Range, share),
                float.Lerp(other.ConeCosine, light.ConeCosine, share),
                other.Worth + light.Worth
            );
            return;
        }
        _lights.Add(light);
    }

    private static bool AreAlike(in PickedLight a, in PickedLight b) =>
        Vector3.Distance(a.Position, b.Position) < PairDistance
        && Vector3.Dot(a.Direction, b.Direction) > 0.8f
        && MathF.Abs(a.ConeCosine - b.ConeCosine) < 0.5f;
}
