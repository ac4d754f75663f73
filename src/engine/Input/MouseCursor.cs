namespace Kestrune.Engine;

/// <summary>What the mouse pointer looks like.</summary>
public static class MouseCursor
{
    static MouseCursor() => Statics.OnReset(() => Picture = null);

    /// <summary>Shown pixel for pixel, with its top left corner at the pointer. Null is the system's own pointer.</summary>
    public static Texture? Picture { get; set; }
}
