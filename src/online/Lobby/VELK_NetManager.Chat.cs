namespace Kestrune.Online;

public sealed partial class VELK_NetManager
{
    private const int ChatLinesShown = 7;

    /// <summary>The parent of the lines, oldest first.</summary>
    public SceneObject? chatLinesContent;

    public VELK_NetUIChatLine? chatLineTemplate;

    /// <summary>Several lines can arrive in one frame, before those they push out are gone.</summary>
    private List<VELK_NetUIChatLine> ChatLines =>
        chatLinesContent?.FindAllInChildren<VELK_NetUIChatLine>().FindAll(line => !line.IsDoomed) ?? [];

    public void Chat(UiInputField field) =>
        Require<NetView>().CallAll(nameof(RPCChat), buffered: true, RoomService.NickName, field.Text);

    /// <param name="nickName">Whatever the sender claims; the line shows the name that the relay knows them by.</param>
    [RemoteCall]
    public void RPCChat(string nickName, string text, NetMessageInfo sender)
    {
        if (chatLineTemplate is null || chatLinesContent is null)
            return;
        chatLineTemplate.Copy(chatLinesContent.Transform).Line($"{sender.SenderNickName} : {text}");
        if (ChatLines is { Count: > ChatLinesShown } lines)
            lines[0].Owner.SetActive(false).Destroy();
    }

    /// <summary>A room repeats its own lines to whoever joins it.</summary>
    private void ClearChat() => ChatLines.ForEach(line => line.Owner.SetActive(false).Destroy());
}
