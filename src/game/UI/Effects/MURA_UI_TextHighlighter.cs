/*
 * Pointer events only set a flag, and OnFrame eases the label towards the matching colour, so
 * leaving early turns the fade round from wherever it is. Enabling and disabling drop the flag and
 * set the default colour at once, so a label hidden under the pointer does not come back
 * highlighted.
 */
namespace Kestrune.Game;

/// <summary>Changes a label's colour while the pointer is on this object.</summary>
public sealed class MURA_UI_TextHighlighter : AMURA_Component, IHoverTarget
{
    public UiText? text;
    public Color defaultColor = Color.White;
    public Color highlightColor = Color.Black;

    private bool highlighting;

    public void OnPointerEnter(PointerEvent pointer) => highlighting = true;

    public void OnPointerExit(PointerEvent pointer) => highlighting = false;

    /// <summary>
    /// Both colours are set to the label's own, so hovering changes nothing until another highlight
    /// colour is chosen.
    /// </summary>
    protected override void OnAuthor()
    {
        text = FindInChildren<UiText>(includeInactive: true);
        if (text is null)
            Log.Error(
                $"Text component couldn't found for this {Name}! MURA_UI_TextHighlighter needs a target text to work with. Please select the text component..."
            );
        else
            defaultColor = highlightColor = text.Color;
    }

    /// <summary>
    /// The label's colour at creation replaces the authored default, which stands only without a
    /// label.
    /// </summary>
    protected override void OnCreate() => defaultColor = text?.Color ?? defaultColor;

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnFrame() => text?.EaseColor(highlighting ? highlightColor : defaultColor);

    private void Rest()
    {
        highlighting = false;
        text?.Color = defaultColor;
    }
}
