namespace Kestrune.Engine;

/// <summary>A component that shows in the 3D world while it is enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>Adds what it shows to a picture. Never called without a window, so it must not change the game.</summary>
    public abstract void Submit(View view);
}
