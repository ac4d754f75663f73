namespace Kestrune.SceneScripts;

/// <summary>Tab hides the buttons, and shows them again.</summary>
public sealed class HideShowButtons : Component
{
    public SceneObject? buttons;

    /// <summary>What the next press makes them.</summary>
    public bool areVisible;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Tab))
            return;
        buttons?.SetActive(areVisible);
        areVisible = !areVisible;
    }
}
