/*
 * Each method replaces the one picture in MouseCursor.Picture, so the latest call wins until
 * DeactivateCursors sets null, and an unassigned texture has that same effect.
 */
namespace Kestrune.SceneScripts;

/// <summary>The showcase's mouse pointers, for pointer events to choose among.</summary>
public sealed class Cursors : Component
{
    public Texture? handCursor;
    public Texture? grabCursor;
    public Texture? clickCursor;

    public void ActivateHandCursor() => MouseCursor.Picture = handCursor;

    public void ActivateGrabCursor() => MouseCursor.Picture = grabCursor;

    public void ActivateClickCursor() => MouseCursor.Picture = clickCursor;

    public void DeactivateCursors() => MouseCursor.Picture = null;
}
