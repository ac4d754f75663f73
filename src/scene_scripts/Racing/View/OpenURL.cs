namespace Kestrune.SceneScripts;

/// <summary>For buttons that lead to a web page.</summary>
public sealed class OpenURL : Component
{
    public void OpenTab(string address) => Browser.Open(address);
}
