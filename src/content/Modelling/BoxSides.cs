namespace Kestrune.Content.Modelling;

/// <summary>The sides of a box to build; leave out those that nobody can see.</summary>
[Flags]
public enum BoxSides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    NoBottom = Walls | Top,
    All = NoBottom | Bottom,
}
