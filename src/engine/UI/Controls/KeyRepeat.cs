namespace Kestrune.Engine;

/// <summary>Makes the key that was pressed last strike again and again while it is held.</summary>
internal sealed class KeyRepeat
{
    private const float FirstDelay = 0.4f;
    private const float Interval = 0.04f;

    private Key _held;
    private float _due;

    public bool Strikes(Key key)
    {
        var pressed = Keyboard.Device.WasPressed(key);
        if (!pressed && (key != _held || !Keyboard.Device.IsDown(key) || Clock.UnscaledTime < _due))
            return false;

        (_held, _due) = (key, Clock.UnscaledTime + (pressed ? FirstDelay : Interval));
        return true;
    }
}
