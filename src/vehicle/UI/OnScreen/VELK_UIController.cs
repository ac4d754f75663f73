namespace Kestrune.Vehicle;

/// <summary>An on-screen pedal or steering button: its value rises while it is held and falls back when let go.</summary>
[RunOrder(VehicleOrder.OnScreenControls - 1)]
public sealed class VELK_UIController : VELK_UIComponent, IPressTarget
{
    public UiButton? button;

    /// <summary>0 to 1.</summary>
    public float input;

    /// <summary>The rise per second.</summary>
    public float sensitivity = 5;

    /// <summary>The fall per second.</summary>
    public float gravity = 5;

    public bool isPressing;

    public void OnPointerDown(PointerEvent pointer) => isPressing = true;

    public void OnPointerUp(PointerEvent pointer) => isPressing = false;

    protected override void OnCreate() => button ??= Get<UiButton>();

    protected override void OnEnable() => Release();

    protected override void OnDisable() => Release();

    protected override void OnFrame()
    {
        if (button is { Interactable: false })
            Release();
        else
            input = Ease.Clamp01(input + Clock.FrameTime * (isPressing ? sensitivity : -gravity));
    }

    private void Release() => (input, isPressing) = (0, false);
}
