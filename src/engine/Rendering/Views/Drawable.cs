namespace Kestrune.Engine;

/// <summary>A component that shows in the 3D world while it is enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>What it may draw with, so that the renderer can get ready while the scene loads.</summary>
    public virtual IEnumerable<Material> UsedMaterials => [];

    /// <summary>Adds what it shows to a picture. Never called without a window, so it must not change the game.</summary>
    public abstract void Submit(View view);
}
