/*
 * Puts single controls on the screen and works them with simulated pointer and keys, then compares
 * what their callbacks heard. Most tests collect events in a list or counter, so a missing,
 * doubled or misplaced event fails as well as a wrong one. Where timing within a frame matters,
 * the device is set directly instead of through the helpers.
 */
using Kestrune.Content.Interface;

namespace Kestrune.Tests.Interface;

public sealed class ControlTests : ScreenTest
{
    /// <summary>
    /// Two means that one click came from the pointer and one from the key; an obstacle must stop
    /// both.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("pause", 2)]
    [InlineData("faded dialog", 2)]
    [InlineData("dialog", 0)]
    [InlineData("switched off", 0)]
    [InlineData("group switched off", 0)]
    [InlineData("hidden", 0)]
    public void A_button_answers_the_pointer_and_its_key_unless_something_is_in_the_way(string obstacle, int expected)
    {
        var clicks = 0;
        Show(1, Ui.Dialog("Dialog", 100).AsGroup(out var dialog));
        Show(
            Ui.Layer("Menu", Ui.Button("Go", () => clicks++).OnKey(Key.Enter).As(out var button)).AsGroup(out var menu)
        );
        Clock.Scale = obstacle == "pause" ? 0 : 1;
        // Matches both "dialog" and "faded dialog". The faded one is active with an alpha of 0 and
        // must let input through.
        dialog.Owner.SetActive(obstacle.EndsWith("dialog"));
        dialog.Alpha = obstacle == "faded dialog" ? 0 : 1;
        button.Interactable = obstacle != "switched off";
        menu.Interactable = obstacle != "group switched off";
        menu.Owner.SetActive(obstacle != "hidden");
        // Lets the new state take effect before any input arrives.
        RunFrames(1);

        Click(button);
        Press(Key.Enter);

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(true, "Low High")]
    [InlineData(false, "High")]
    public void A_click_that_ends_in_the_frame_in_which_the_next_begins_loses_neither(bool knownWhere, string heard)
    {
        List<string> clicks = [];
        Show(
            Ui.Row(
                    Ui.Button("Low", () => clicks.Add("Low")).As(out var low),
                    Ui.Button("High", () => clicks.Add("High")).As(out var high)
                )
                .Gap(40)
        );

        // A long frame, in which the first button is let go and the second pressed.
        Hold(Middle(low));
        // Set on the device with no frame run in between, so the release and the next press reach
        // the interface together.
        Mouse.Device.Set(MouseButton.Left, false);
        // With the place of release known, Low gets its click. Without it, the pointer is next
        // seen over High, so Low is let go without a click while High still gets its own.
        if (knownWhere)
            Mouse.ReleaseAt(Middle(low));
        Mouse.Device.Set(MouseButton.Left, true);
        MoveTo(Middle(high));
        Release();

        Assert.Equal(heard, string.Join(' ', clicks));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_released_but_no_click()
    {
        List<string> heard = [];
        var relay = new UiPointerRelay();
        Show(Ui.Button("Go", () => heard.Add("click")).With(relay));
        relay.Entered += () => heard.Add("enter");
        relay.Exited += () => heard.Add("exit");
        relay.Pressed += () => heard.Add("down");
        relay.Released += () => heard.Add("up");

        // Moves 300 to the side, off the button, so "exit" comes before "up". The relay still
        // hears the release, but the button does not click.
        Drag(Middle(relay), new(300, 0));

        Assert.Equal(["enter", "down", "exit", "up"], heard);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_to_its_end_and_clicks_nothing()
    {
        var clicks = 0;
        var buttons = Enumerable.Range(0, 5).Select(i => Ui.Button($"{i}", () => clicks++)).ToArray();
        Show(Ui.Scroll(Ui.Column(buttons)).Size(200, 100).As(out var list));
        Assert.False(UiSystem.IsReachable(buttons[4].Rect));

        // Stays within the button, whose half height is 24, so it is the dragging and not the
        // leaving that prevents a click.
        Drag(Middle(buttons[0]), new(0, 20));
        Drag(Middle(list), new(0, 300));

        // Five buttons of 48 with four gaps of 8 make 272, less the visible 100 leaves 172. The
        // drags total 320, so the position must stop at that end.
        Assert.Equal((0, 5 * 48 + 4 * 8 - 100f), (clicks, list.Position));
        Assert.True(UiSystem.IsReachable(buttons[4].Rect));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_and_quiet_changes_are_quiet()
    {
        List<float> heard = [];
        Show(Ui.Slider("Slider", 10, heard.Add, 10, 30).As(out var slider));

        slider.SetQuietly(12);
        // Pressing the middle of 10 to 30 gives 20, and moving far to the right stops at 30. The
        // quiet 12 is not heard, and the vertical movement has no effect.
        Drag(Middle(slider), new(500, 100));

        Assert.Equal([20, 30], heard);
    }

    [Fact]
    public void Choices_exclude_each_other()
    {
        List<string> heard = [];
        Show(
            Ui.Segments(
                Ui.Choice("A", true, on => heard.Add($"A {on}")),
                Ui.Choice("B", false, on => heard.Add($"B {on}")).As(out var second)
            )
        );

        Click(second);
        // Clicking the chosen one again must neither switch it off nor report anything.
        Click(second);

        Assert.Equal(["A False", "B True"], heard);
    }

    [Fact]
    public void A_dropdown_opens_on_screen_over_what_follows_it_and_closes_on_a_press_elsewhere()
    {
        List<int> heard = [];
        // Anchored at the bottom with a button after it, so the list has to find room on the
        // screen and lie above its neighbour to be clickable.
        Show(
            Ui.Column(Ui.Dropdown("Mode", ["A", "B", "C"], heard.Add).As(out var dropdown), Ui.Button("Below"))
                .At(Anchor.Bottom)
        );

        Click(dropdown);
        Click(Scene.FindNamed("C")!.Require<UiButton>());
        Assert.Equal([2], heard);
        Assert.Equal(("C", false), (dropdown.Caption!.Text, dropdown.IsOpen));

        Click(dropdown);
        Assert.True(dropdown.IsOpen);
        // A drag of no length is a plain press, here away from the dropdown.
        Drag(new(5, 700), Vector2.Zero);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_field_edits_whole_characters_and_keeps_its_keys_from_the_game()
    {
        var (submitted, shortcuts) = ("", 0);
        Show(
            Ui.Column(
                Ui.Input("Name", submitted: text => submitted = text, maxLength: 6).As(out var field),
                Ui.Button("Go", () => shortcuts++).OnKey(Key.Enter)
            )
        );
        field.SetQuietly("Old");
        Click(field);

        // Held on the device throughout; the field hides it from the game until the keyboard is
        // given back.
        Keyboard.Device.Set(Key.W, true);
        Type("a\U0001F697\tcdefg");
        // The click selected "Old", so typing replaces it. The tab is dropped, and the car takes
        // two of the six UTF-16 units, which leaves room for a, c, d and e.
        Assert.Equal("a\U0001F697cde", field.Text);
        Assert.False(Keyboard.IsDown(Key.W));

        // Home and two Rights put the caret behind the car. Backspace removes both its units at
        // once, Delete takes the c, and Enter submits "ade" without reaching the button's
        // shortcut.
        foreach (var key in new[] { Key.Home, Key.Right, Key.Right, Key.Backspace, Key.Delete, Key.Enter })
            Press(key);
        Assert.Equal(("ade", 0), (submitted, shortcuts));
        RunFrames(1);
        Assert.True(Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void A_field_that_goes_away_gives_the_keyboard_back()
    {
        Show(Ui.Input("Name").As(out var field));
        Click(field);
        Assert.True(Keyboard.IsCaptured);

        // Replaces the scene while the field still has the keyboard, so it gets no chance to be
        // left in the usual way.
        Load(_ => { });

        Assert.False(Keyboard.IsCaptured);
    }
}
