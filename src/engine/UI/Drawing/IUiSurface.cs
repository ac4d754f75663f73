namespace Kestrune.Engine;

/// <summary>Receives what a canvas paints, in the canvas's pixels.</summary>
internal interface IUiSurface
{
    /// <param name="texture">Null for the atlas.</param>
    void AddConvex(ReadOnlySpan<Corner> polygon, Texture? texture);
}
