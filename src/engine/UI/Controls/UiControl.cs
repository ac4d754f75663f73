namespace Kestrune.Engine;

/// <summary>Something the player operates: it brightens under the pointer, darkens when pressed and fades when off.</summary>
public abstract class UiControl : UiElement, IHoverTarget, IPressTarget
{
    private const float HoverHighlight = 0.13f;
    private const float PressHighlight = -0.18f;
    private const float DisabledHighlight = -0.35f;
    private const float DisabledOpacity = 0.4f;
    private const float ClickVolume = 0.35f;
    private const float FeedbackPerSecond = 10;

    private float _hover;
    private float _press;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control's state. Its colour is left for others to set.</summary>
    public UiGraphic? Face { get; set; }

    /// <summary>Its scale while pressed.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Heard when the player clicks it, even during a pause.</summary>
    public AudioClip? ClickSound { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, itself and through every group above it.</summary>
    public bool AcceptsInput => IsRunning && Interactable && Rect.GroupsAllowInput;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = AcceptsInput;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    internal virtual void OnFocusLost() { }

    internal void PlayClickSound()
    {
        if (ClickSound is null)
            return;

        // On an object of its own, because a click often hides the control.
        var source = SceneObject
            .Create("Click")
            .Add<AudioSource>(source =>
                (source.Clip, source.Volume, source.SpatialBlend, source.IgnoresListenerPause) = (
                    ClickSound,
                    ClickVolume,
                    0,
                    true
                )
            );
        source.Play();
        source.Owner.DestroyAfter(ClickSound.Length + Clock.MaxFrameTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsHovered, IsPressed, _hover, _press) = (false, false, 0, 0);
    }

    protected override void OnLateFrame()
    {
        _hover = Follow(_hover, IsHovered && AcceptsInput ? 1 : 0);
        _press = Follow(_press, IsPressed ? 1 : 0);
        Rect.Feedback = (1 + (PressedScale - 1) * _press, Interactable ? 1 : DisabledOpacity);
        if (Face is null)
            return;

        var darkened = !Interactable && Face.Color.A > 0.5f;
        Face.Highlight = darkened ? DisabledHighlight : float.Lerp(HoverHighlight * _hover, PressHighlight, _press);
        Face.StaysSolid = true;
    }

    /// <summary>One frame's step of a 0 to 1 value; it ignores the time scale, because menus work while paused.</summary>
    private protected static float Follow(float value, float target) =>
        Ease.MoveTowards(value, target, FeedbackPerSecond * Clock.UnscaledFrameTime);
}
