namespace Kestrune.Game;

/// <summary>Pops a panel up while some texts change, and fades it out when they stop.</summary>
public sealed class MURA_UI_PanelEnablerOnTextChange : AMURA_UI_TextWatcher
{
    public UiGroup? targetPanel;

    /// <summary>When empty, the active labels of this object and its children.</summary>
    public UiText[] text = [];

    /// <summary>Null until a label has been seen, so the first frame counts as a change.</summary>
    private string?[] oldText = [];

    protected override void OnLateFrame()
    {
        if (text.Length == 0 && FindInChildren<UiText>() is not null)
            text = [.. FindAllInChildren<UiText>()];
        if (text.Length == 0 || !targetPanel.Exists())
            return;
        if (oldText.Length != text.Length)
            oldText = new string?[text.Length];

        var changed = false;
        for (var i = 0; i < text.Length; i++)
        {
            changed |= text[i].Text != oldText[i];
            oldText[i] = text[i].Text;
        }

        if (!KeepsPopping(changed, targetPanel.Transform, targetPanel))
            targetPanel.EaseAlpha(0);
    }
}
