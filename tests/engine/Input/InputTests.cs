/*
 * Checks how device states become action values through bindings written in JSON. Tests set keys
 * or axes on the devices, run frames so that the actions take them in, and then read the value or
 * count the events. The shared map is enabled in the constructor, before a test touches a device.
 */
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

    /// <summary>
    /// Three bindings feed this one value; those whose devices are untouched must add nothing to
    /// it.
    /// </summary>
    private float Steer => _actions["Car", "Steer"].Value;

    [Fact]
    public void Keys_ease_in_and_out()
    {
        Keyboard.Device.Set(Key.Left, true);
        // Easing in goes at 2 per second, so 0.25 s gives 0.5, negative for the left key. Easing
        // out goes at 4 per second: 0.15 s could cover 0.6, and the value must stop at 0 and not
        // overshoot.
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
    [InlineData("keybaord/W", true)]
    [InlineData("keyboard", true)]
    [InlineData("joystick/x", true)]
    [InlineData("wheel/button2", false)]
    [InlineData("vr/right/trigger", false)]
    [InlineData("", false)]
    public void A_path_of_an_unknown_device_binds_nothing_and_is_named_once(string path, bool named)
    {
        // The path is used twice, alone and as half of a pair, yet one warning is expected. The
        // good half of the pair must still work, hence the value 1 below.
        var map = ActionMap.FromJson(
            $$"""
            { "name": "Typos", "maps": { "Car": { "Horn": { "bindings": [
                { "path": "{{path}}" }, { "negative": "{{path}}", "positive": "keyboard/H" } ] } } } }
            """
        );
        map.Enable();
        Keyboard.Device.Set(Key.H, true);
        RunFrames(1);

        Assert.Equal(1, map["Car", "Horn"].Value);
        Assert.Equal(
            named ? [$"The input path \"{path}\" names no device that the game knows, so it binds nothing."] : [],
            Messages(LogLevel.Warning)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tap_shorter_than_a_frame_counts_unless_a_field_has_the_keys(bool captured, int presses)
    {
        var performed = 0;
        _actions["Car", "Horn"].Performed += _ => performed++;
        Keyboard.IsCaptured = captured;

        // Pressed and released before a frame runs, so a look at the key's state in the frame
        // would miss the tap. Three frames show that it isn't counted again.
        Keyboard.Device.Set(Key.H, true);
        Keyboard.Device.Set(Key.H, false);
        RunFrames(3);

        Assert.Equal(presses, performed);
    }
}
