namespace Kestrune.Content.Ramp;

/// <summary>A place on the course's centre line, with the road's forward and up.</summary>
internal readonly record struct Station(Vector3 Position, Quaternion Rotation, float Width)
{
    /// <summary>A point of the cross-section: metres right of the centre line and above the road.</summary>
    public Vector3 At(float right, float up = 0) => Position + Rotation.Rotate(new(right, up, 0));
}

/// <summary>The course as a list of pieces, each of which eases from the last one's slope, bank and width to its own.</summary>
internal static class RampPlan
{
    private const float Spacing = 4;
    private const float RoadWidth = 16;

    /// <summary>A landing lies this far below the lip before it.</summary>
    private const float GapDrop = 1.5f;

    private static readonly Piece[] s_pieces =
    [
        new(40, Width: 22),
        new(70, Dive: 24),
        new(60, Dive: 24),
        new(150, Dive: -5),
        new(22, Dive: 2, Width: 24, IsGap: true),
        new(210, Dive: 2),
        new(90, Dive: 2, Turn: 16, Bank: 24),
        new(220, Dive: 2, Turn: 62, Bank: 24),
        new(90, Dive: 4, Turn: 12),
        new(110, Dive: 14),
        new(150, Dive: -6),
        new(30, Dive: 1, Width: 28, IsGap: true),
        new(230, Width: 24),
        new(50, Width: 56),
        new(210, Width: 56),
    ];

    /// <summary>The stretches of road between the gaps.</summary>
    public static IReadOnlyList<Station[]> Stretches { get; } = Trace();

    public static Station Start => Stretches[0][3];

    /// <summary>Where the last landing opens into the arena.</summary>
    public static Station Finish => Stretches[^1][(int)(230 / Spacing)];

    private static List<Station[]> Trace()
    {
        List<List<Station>> stretches =
        [
            [],
        ];
        var (position, yaw, previous) = (new Vector3(0, 150, 0), 0f, s_pieces[0]);
        foreach (var piece in s_pieces)
        {
            if (piece.IsGap)
            {
                position += Rotations.Yaw(yaw).Rotate(new(0, -GapDrop, piece.Length));
                stretches.Add([]);
            }
            var steps = piece.IsGap ? 0 : (int)(piece.Length / Spacing);
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                yaw += piece.Turn / steps;
                var rotation = Rotations.Euler(
                    Ease.Lerp(previous.Dive, piece.Dive, t),
                    yaw,
                    -Ease.SmoothStep(previous.Bank, piece.Bank, t)
                );
                position += rotation.Rotate(Vector3.UnitZ) * Spacing;
                stretches[^1].Add(new(position, rotation, Ease.SmoothStep(previous.Width, piece.Width, t)));
            }
            previous = piece;
        }
        return [.. stretches.Select(stretch => stretch.ToArray())];
    }

    /// <summary>Lengths are metres and angles degrees: diving down, turning and banking to the right.</summary>
    private sealed record Piece(
        float Length,
        float Dive = 0,
        float Turn = 0,
        float Bank = 0,
        float Width = RoadWidth,
        bool IsGap = false
    );
}
