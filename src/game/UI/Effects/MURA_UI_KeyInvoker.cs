/*
 * Polls two keys in each frame and turns a press into a click on the button. The sound hangs on
 * the button's Clicked event and not on the keys, so that clicks from either source can play it.
 * That subscription lasts from OnCreate to OnDestroy.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>Gives a button up to two keys, which work whatever covers it, and a click sound of its own.</summary>
public sealed class MURA_UI_KeyInvoker : AMURA_Component
{
    /// <summary>The one on this object when not set.</summary>
    public UiButton? uibutton;

    public AudioClip? buttonSFX;
    public float buttonSFXVolume = 0.35f;
    public Key invokerKey;
    public Key invokerKeyAlternative;

    public UiButton? UIButton => uibutton = uibutton.OrNull() ?? Get<UiButton>();

    protected override void OnCreate()
    {
        UIButton?.Clicked += PlayClick;
        // The button's own sound is dropped only when there is one here to replace it; otherwise a
        // click would play both.
        if (buttonSFX is not null)
            UIButton?.ClickSound = null;
    }

    protected override void OnFrame()
    {
        ClickOn(invokerKey);
        ClickOn(invokerKeyAlternative);
    }

    protected override void OnDestroy() => UIButton?.Clicked -= PlayClick;

    private void ClickOn(Key key)
    {
        if (key != Key.None && Keyboard.WasPressed(key))
            UIButton?.Click();
    }

    private void PlayClick()
    {
        if (buttonSFX is null)
            return;

        // The source goes on the root of the hierarchy, so that a click which switches off a panel
        // further down need not cut its own sound short.
        var source = VELK_AudioSource.NewAudioSource(
            Transform.Root.Owner,
            buttonSFX.Name,
            0,
            0,
            buttonSFXVolume,
            buttonSFX,
            loop: false,
            playNow: true,
            destroyAfterFinished: true
        );
        (source.IgnoresListenerPause, source.IgnoresListenerVolume) = (true, false);
    }
}
