namespace Kestrune.Services;

/// <summary>Something of a local provider's that covers the game, and holds its time, sound and input until it is closed.</summary>
public sealed class Card : Component
{
    private float _heldScale;
    private bool _wasSilent;
    private float _shownFor;

    internal event Action<bool>? Closed;

    /// <summary>How long it has to be watched before closing it counts.</summary>
    public float Seconds { get; set; }

    /// <summary>Escape does what the visible button does.</summary>
    public bool ClosesOnEscape { get; set; }

    /// <summary>Shown while the countdown runs.</summary>
    public SceneObject? WhileCounting { get; set; }

    public SceneObject? AfterCounting { get; set; }
    public UiText? CountdownText { get; set; }
    public UiImage? CountdownRing { get; set; }

    private float SecondsLeft => MathF.Max(0, Seconds - _shownFor);

    /// <summary>Closes it as seen through, if its countdown is over.</summary>
    public void Close() => End(seenThrough: SecondsLeft == 0);

    /// <summary>Closes it as skipped or declined.</summary>
    public void Dismiss() => End(seenThrough: false);

    protected override void OnEnable()
    {
        (_heldScale, _wasSilent) = (Clock.Scale, AudioListener.Paused);
        Hold();
        ShowCountdown();
    }

    // Late, so that the key that closes the card has already passed the game by.
    protected override void OnLateFrame()
    {
        // A scene that starts behind the card sets the game running, which is then what to go back to.
        if (Clock.Scale != 0)
            (_heldScale, _wasSilent) = (Clock.Scale, AudioListener.Paused);
        Hold();
        _shownFor += Clock.UnscaledFrameTime;
        ShowCountdown();
        if (ClosesOnEscape && Keyboard.Device.WasPressed(Key.Escape))
            Close();
    }

    protected override void OnDisable() =>
        (Clock.Scale, AudioListener.Paused, InputDevices.IsHeld) = (_heldScale, _wasSilent, false);

    private static void Hold() => (Clock.Scale, AudioListener.Paused, InputDevices.IsHeld) = (0, true, true);

    private void ShowCountdown()
    {
        WhileCounting?.SetActive(SecondsLeft > 0);
        AfterCounting?.SetActive(SecondsLeft == 0);
        CountdownText?.Write($"{(int)MathF.Ceiling(SecondsLeft)}");
        CountdownRing?.Fill = Ease.InverseLerp(0, Seconds, SecondsLeft);
    }

    private void End(bool seenThrough)
    {
        if (!IsRunning)
            return;
        Owner.SetActive(false).Destroy();
        Closed?.Invoke(seenThrough);
    }
}
