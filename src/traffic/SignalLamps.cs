namespace Kestrune.Traffic;

/// <summary>Shows the lit lamps of a junction's signals.</summary>
public sealed class SignalLamps : Drawable
{
    /// <summary>Metres from the camera, at quality level 0.</summary>
    private const float DrawDistance = 260;

    /// <summary>Metres between the lamps of one head.</summary>
    public const float LampSpacing = 0.42f;

    private static readonly Color[] Colors = [new(1, 0.16f, 0.1f), new(1, 0.7f, 0.1f), new(0.15f, 1, 0.5f)];

    public required Junction Junction { get; init; }

    /// <summary>A round, soft-edged glow.</summary>
    public required Material Glow { get; init; }

    /// <summary>The middle lamp of each head in the world, and the heading of the traffic that it faces.</summary>
    public required (Vector3 Position, Vector3 Heading)[] Heads { get; init; }

    public override void Submit(View view)
    {
        var distance = view.DetailDistance(Junction.Position);
        if (distance > DrawDistance)
            return;
        // Far lamps grow, or they would fall between the pixels.
        var radius = 0.5f + distance * 0.004f;
        foreach (var (position, heading) in Heads)
        {
            if (Vector3.Dot(position - view.Position, heading) < 0)
                continue;
            var light = (int)Signals.LightAt(Junction, heading, Scene.Current.Age);
            var lamp = position + Vector3.UnitY * (1 - light) * LampSpacing;
            view.Quads(Glow).Add(lamp, Polyline.RightOf(heading) * radius, Vector3.UnitY * radius, Colors[light]);
        }
    }
}
