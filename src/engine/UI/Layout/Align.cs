namespace Kestrune.Engine;

/// <summary>Where content goes in the room it has, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; along a row or column, spreads the items out.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the content.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}
