namespace Kestrune.SceneScripts;

/// <summary>Lets a key click the button on the same object.</summary>
public sealed class RunButton : Component
{
    public Key keyPress;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(keyPress))
            Get<UiButton>()?.Click();
    }
}
