namespace Kestrune.Online;

/// <summary>One line of the chat. Its label shows plain text, whatever a peer sends.</summary>
public sealed class VELK_NetUIChatLine : Component
{
    public UiText text => Require<UiText>();

    public void Line(string line) => text.Text = line;
}
