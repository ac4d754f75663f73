namespace Kestrune.Game;

/// <summary>The base of the game's components, through which they reach the scene's managers.</summary>
public abstract class AMURA_Component : Component
{
    private MURA_SceneManager? sceneManager;

    /// <summary>The scene's locator; a scene without one gets one.</summary>
    public MURA_SceneManager SceneManager => sceneManager = sceneManager.OrNull() ?? MURA_SceneManager.Instance;
}
