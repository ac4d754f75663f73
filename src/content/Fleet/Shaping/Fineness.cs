namespace Kestrune.Content.Fleet.Shaping;

/// <summary>How finely a design is built. Each level also has the features of the levels before it.</summary>
internal enum Fineness
{
    Far,
    Parked,
    Street,
    Close,
}

/// <summary>How many faces each stretch of a body gets.</summary>
/// <param name="Across">Shares of the half width at which the columns of the nose and tail stand.</param>
/// <param name="DeckColumns">How many of those go on along the deck; the rest round the corner.</param>
/// <param name="WallRows">At most so many rows are kept of the hull's section.</param>
internal sealed record Resolution(
    float[] Across,
    int DeckColumns,
    int Flank,
    int WallRows,
    int Screen,
    int Roof,
    int Arch
)
{
    private static readonly Resolution[] Levels =
    [
        new([0, 0.8f, 1], DeckColumns: 1, Flank: 2, WallRows: 2, Screen: 1, Roof: 1, Arch: 0),
        new([0, 0.8f, 1], DeckColumns: 1, Flank: 3, WallRows: 3, Screen: 1, Roof: 1, Arch: 0),
        new([0, 0.5f, 0.82f, 0.96f, 1], DeckColumns: 2, Flank: 4, WallRows: 4, Screen: 1, Roof: 2, Arch: 6),
        new(
            [0, 0.3f, 0.4f, 0.6f, 0.76f, 0.88f, 0.95f, 0.988f, 1],
            4,
            Flank: 14,
            WallRows: 12,
            Screen: 3,
            Roof: 3,
            Arch: 12
        ),
    ];

    public static Resolution Of(Fineness fineness) => Levels[(int)fineness];
}
