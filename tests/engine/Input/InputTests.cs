namespace Kestrune.Engine.Tests;

public sealed class InputTests : RuntimeTest
{
    private readonly ActionMap _actions = ActionMap.FromJson(
        """
        { "name": "Test", "maps": { "Car": {
            "Steer": { "bindings": [
                { "negative": "keyboard/A|Left", "positive": "keyboard/D", "processors": ["ease(2, 4)"] },
                { "path": "gamepad/LeftX", "processors": ["deadZone(0.2)"] },
                { "path": "wheel/rz", "processors": ["normalize(1, -1, 1)"] } ] },
            "Horn": { "bindings": [ { "path": "keyboard/H" } ] } } } }
        """
    );

    public InputTests() => _actions.Enable();

    private float Steer => _actions["Car", "Steer"].Value;

    [Fact]
    public void Keys_ease_in_and_out()
    {
        Keyboard.Device.Set(Key.Left, true);
        Run(0.25f);
        Assert.Equal(-0.5f, Steer, 0.01f);

        Keyboard.Device.Set(Key.Left, false);
        Run(0.15f);
        Assert.Equal(0, Steer);
    }

    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(-0.6f, -0.5f)]
    [InlineData(1, 1)]
    public void A_stick_has_a_dead_zone_and_a_missing_device_stays_at_rest(float stick, float steer)
    {
        Gamepad.Set(GamepadAxis.LeftX, stick);
        RunFrames(1);
        Assert.Equal(steer, Steer, 1e-5f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tap_shorter_than_a_frame_counts_unless_a_field_has_the_keys(bool captured, int presses)
    {
        var performed = 0;
        _actions["Car", "Horn"].Performed += _ => performed++;
        Keyboard.IsCaptured = captured;

        Keyboard.Device.Set(Key.H, true);
        Keyboard.Device.Set(Key.H, false);
        RunFrames(3);

        Assert.Equal(presses, performed);
    }
}
