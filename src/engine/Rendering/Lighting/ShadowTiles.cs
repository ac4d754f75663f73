namespace Kestrune.Engine;

/// <summary>A block of shadow tiles that is contiguous both in the world and in the map.</summary>
/// <param name="X">The first tile, counted in the world.</param>
public readonly record struct TileBlock(int X, int Y, int Width, int Height);

/// <summary>
/// Keeps track of a shadow map that wraps round as it follows the camera: world tile n lives in slot n mod
/// <see cref="PerSide"/>, so that moving on needs only the few tiles that come into reach to be drawn.
/// </summary>
public sealed class ShadowTiles
{
    public const int PerSide = 16;

    /// <summary>With more tiles than this out of place, as after a jump, the whole map is drawn at once.</summary>
    private const int MostToCatchUp = 3 * PerSide;

    private readonly (int X, int Y, int Version)?[] _slots = new (int, int, int)?[PerSide * PerSide];
    private readonly List<TileBlock> _due = [];

    public static int SlotOf(int tile) => tile & (PerSide - 1);

    /// <summary>Forgets what the map holds.</summary>
    public void Clear() => Array.Clear(_slots);

    /// <summary>What to draw this frame, which counts as drawn from now on.</summary>
    /// <param name="centre">The camera, in tiles.</param>
    /// <param name="version">Of the static world; tiles drawn for another are redrawn one by one, the nearest first.</param>
    public List<TileBlock> TakeDue(Vector2 centre, int version)
    {
        var (left, top) = ((int)MathF.Round(centre.X) - PerSide / 2, (int)MathF.Round(centre.Y) - PerSide / 2);
        var (misplaced, best, bestRank) = (0, default(TileBlock), float.PositiveInfinity);
        for (var y = top; y < top + PerSide; y++)
        for (var x = left; x < left + PerSide; x++)
        {
            var held = Slot(x, y);
            var isMisplaced = (held?.X, held?.Y) != (x, y);
            misplaced += isMisplaced ? 1 : 0;
            var rank = Vector2.Distance(new(x + 0.5f, y + 0.5f), centre) - (isMisplaced ? 2 * PerSide : 0);
            if (held != (x, y, version) && rank < bestRank)
                (best, bestRank) = (new(x, y, 1, 1), rank);
        }

        _due.Clear();
        if (misplaced > MostToCatchUp)
            AddWholeMap(left, top, version);
        else
            Add(best, version);
        return _due;
    }

    private ref (int X, int Y, int Version)? Slot(int x, int y) => ref _slots[SlotOf(y) * PerSide + SlotOf(x)];

    /// <summary>The map's edges cut the square in reach into up to four blocks.</summary>
    private void AddWholeMap(int left, int top, int version)
    {
        var (width, height) = (PerSide - SlotOf(left), PerSide - SlotOf(top));
        Add(new(left, top, width, height), version);
        Add(new(left + width, top, PerSide - width, height), version);
        Add(new(left, top + height, width, PerSide - height), version);
        Add(new(left + width, top + height, PerSide - width, PerSide - height), version);
    }

    private void Add(TileBlock block, int version)
    {
        if (block.Width * block.Height > 0)
            _due.Add(block);
        for (var y = block.Y; y < block.Y + block.Height; y++)
        for (var x = block.X; x < block.X + block.Width; x++)
            Slot(x, y) = (x, y, version);
    }
}
