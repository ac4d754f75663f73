namespace Kestrune.Game;

/// <summary>Pops a label when its text changes.</summary>
public sealed class MURA_UI_TextPopperOnTextChange : AMURA_UI_TextWatcher
{
    /// <summary>The one on this object when not set.</summary>
    public UiText? text;

    private string oldText = "";

    protected override void OnLateFrame()
    {
        text = text.OrNull() ?? Get<UiText>();
        if (text is null)
            return;

        var changed = text.Text != oldText;
        oldText = text.Text;
        if (!KeepsPopping(changed, text.Transform))
            text.Transform.EaseScale(DefaultScale);
    }
}
