namespace Kestrune.Online;

/// <summary>One line of the chat. Its label shows plain text, whatever a peer sends.</summary>
public sealed class VELK_NetUIChatLine : Component
{
    public UiText? text;

    public void Line(string line) => text?.Text = line;

    protected override void OnCreate() => text = Get<UiText>() ?? text;
}
