using Kestrune.Content.Modelling;

namespace Kestrune.Content.City;

/// <summary>A picture of a wall, so many bays wide and floors high, that joins up with itself on every side.</summary>
/// <param name="Trim">The colour of the cornices and parapets that go with it.</param>
internal sealed record Facade(UvArea Picture, int Bays, int Floors, Color Trim)
{
    /// <summary>Metres.</summary>
    public const float BayWidth = 3.2f,
        FloorHeight = 3.4f;

    /// <summary>Whether the wall is painted pale, to be tinted building by building.</summary>
    public bool TakesTint { get; init; }

    /// <summary>The part of the picture that shows some of its bays and floors, counted from the bottom left.</summary>
    public UvArea Part(int firstBay, int bays, int firstFloor, int floors) =>
        new(
            Picture.At((float)firstBay / Bays, 1 - (float)(firstFloor + floors) / Floors),
            Picture.Size * new Vector2((float)bays / Bays, (float)floors / Floors)
        );
}
