/*
 * Builds the controls that hold a value, from a switch to a text field. Each factory lays out
 * plain blocks, adds the control component to the outer one, mostly through Control, which sets
 * its name, face and click sound, and then hands the component references to the parts it drives.
 * Where a starting value is given, it goes in with SetQuietly before the caller's handler is
 * attached, so that handler does not hear it. A null handler adds nothing to the event.
 */
namespace Kestrune.Content.Interface;

public static partial class Ui
{
    /// <summary>An on-off switch without a label; put it in a <see cref="Setting"/>.</summary>
    public static UiToggle Switch(string name, bool isOn = false, Action<bool>? changed = null)
    {
        var lit = Block(Theme.Accent, Theme.Round).Stretch();
        var knob = Block(Theme.Text, Theme.Round).Size(22, 22);
        // The inset of 14 is half the height, which leaves the knob's centre a path of 52 - 28 =
        // 24 units. At either end the knob of 22 then keeps 3 units from the edge, as it does
        // above and below.
        var body = Block(Theme.Track, Theme.Round)
            .Size(52, 28)
            .Containing(lit, Layer("Travel", knob).Stretch(new(14, 0)));
        var toggle = Toggle(body, name, lit, isOn, changed);
        toggle.Knob = knob.Rect;
        return toggle;
    }

    /// <summary>A check box and its label.</summary>
    public static UiToggle Check(string label, bool isOn = false, Action<bool>? changed = null)
    {
        var tick = Block(Theme.Accent, 6).Stretch().Containing(Icon(Icons.Check, 18));
        var box = Block(Theme.Track, 6).Size(24, 24).Containing(tick);
        var toggle = Toggle(Row(box, Text(label)).Gap(12).AtLeast(0, 32), label, tick, isOn, changed);
        // The row has no image of its own, so Toggle fell back on the tick as the face; the box
        // has to replace it, or face and mark would be one image.
        toggle.Face = box;
        return toggle;
    }

    /// <summary>One of the <see cref="Segments"/>; choosing it switches the others off.</summary>
    public static UiToggle Choice(string label, bool isOn = false, Action<bool>? changed = null)
    {
        // It comes first in the row so that the label is drawn over it, and its radius matches
        // that of the clear background, which serves as the face.
        var lit = Block(Theme.Accent, 8).Stretch();
        var body = Row(lit, Text(label, Theme.Label).FontSize(14))
            .Along(Align.Center)
            .Padding(16, 0)
            .AtLeast(0, 34)
            .Background(Color.Clear, 8);
        var toggle = Toggle(body, label, lit, isOn, changed);
        toggle.Exclusive = true;
        return toggle;
    }

    /// <summary>A tray of equally wide <see cref="Choice"/>s or small buttons.</summary>
    public static UiGrid Segments(params IReadOnlyCollection<UiElement> choices) =>
        Grid(choices.Count, choices).Named("Segments").Gap(4).Padding(4).Background(Theme.Track.WithAlpha(0.08f), 12);

    public static UiSlider Slider(
        string name,
        float value = 0,
        Action<float>? changed = null,
        float minimum = 0,
        float maximum = 1
    )
    {
        var handle = Block(Theme.Text, Theme.Round).Named("Handle").Size(20, 20).Halo(Theme.Shadow, 10, 6);
        // The inset of 10 is half the handle, so a slider 200 wide has a track of 180 and the
        // handle's edge stays within the body at both ends.
        var track = Bar(out var fill, height: 6)
            .Stretch(new(10, 0))
            .Anchored(Anchor.Left, Anchor.Right, Anchor.Center)
            .Containing(handle);
        var slider = Control<UiSlider>(Box(0, 32, track).AtLeast(200, 0), name, handle);
        (slider.Minimum, slider.Maximum) = (minimum, maximum);
        (slider.Track, slider.Bar, slider.Handle) = (track.Rect, fill, handle.Rect);
        // The range and the parts are set before the value, which is meant in the caller's range
        // and not in 0 to 1.
        slider.SetQuietly(value);
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A slider that only shows its value, as a bar.</summary>
    public static UiSlider Meter(string name, Color? color = null, float height = 8)
    {
        var track = Bar(out var fill, color, height).Named(name).Tint(Theme.Raised.WithAlpha(0.8f));
        // Added without Control, so it gets no face and no click sound.
        return track.Owner.Add<UiSlider>(slider => (slider.Bar, slider.ShowsOnly) = (fill, true));
    }

    public static UiDropdown Dropdown(
        string name,
        IEnumerable<string> options,
        Action<int>? changed = null,
        int value = 0
    )
    {
        // A hidden template for the rows. Its clear background keeps Clickable from giving it the
        // usual face and border.
        var row = Clickable("Option", Row(Text().FontSize(15)).Padding(12, 0).Height(36).Background(Color.Clear, 6))
            .Hidden();
        (row.DisabledColor, row.PressedScale) = (Color.Clear, 1);
        // A child of the field, hung from its bottom edge and as wide as it, 4 units below. It is
        // made opaque because Raised lets a little of what lies beneath show.
        var popUp = Column(row)
            .Named("Options")
            .Gap(2)
            .Padding(4)
            .Stretch()
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top)
            .Background(Theme.Raised.WithAlpha(1))
            .Border(Theme.Hairline)
            .Halo(Theme.Shadow)
            .Hidden();
        (popUp.Rect.OnTop, popUp.Rect.Offset) = (true, new(0, -4));

        var caption = Text().FontSize(15).Grow();
        var body = Row(caption, Icon(Icons.Down, 18).Tint(Theme.Muted), popUp)
            .Padding(16, 0)
            .Height(40)
            .AtLeast(200, 0)
            .Background(Theme.Raised)
            .Border(Theme.Hairline);
        var dropdown = Control<UiDropdown>(body, name, body.Require<UiImage>());
        (dropdown.Caption, dropdown.PopUp, dropdown.RowTemplate) = (caption, popUp.Rect, row);
        // The value is an index into the options, so they must go in first.
        dropdown.Options.AddRange(options);
        dropdown.SetQuietly(value);
        dropdown.Changed += changed;
        return dropdown;
    }

    /// <summary>A line to type in; <paramref name="submitted"/> hears Enter.</summary>
    public static UiInputField Input(
        string name,
        string placeholder = "",
        Action<string>? submitted = null,
        int maxLength = 32
    )
    {
        var caret = Block(Theme.AccentLight.WithAlpha(0), 0).Size(2, 22).At(Anchor.Left, 0, 0);
        // The caret is a child of the text and so moves along with it.
        var label = Text().At(Anchor.Left, 0, 0).Containing(caret);
        var hint = Text(placeholder).Tint(Theme.Muted.WithAlpha(0.7f)).Stretch();
        var window = Layer("Window", hint, label).Stretch(new(16, 0));
        // Cuts off text longer than the field; the focus ring is a sibling of this window, so it
        // is not cut.
        window.ClipsChildren = true;
        var ring = Layer("Focus").Border(Theme.Accent, width: 2).Hidden();

        var body = Box(0, Theme.ControlHeight, window, ring)
            .AtLeast(200, 0)
            .Background(Theme.Ink.WithAlpha(0.75f))
            .Border(Theme.Track);
        var field = Control<UiInputField>(body, name, body.Require<UiImage>());
        (field.Label, field.Placeholder, field.Caret, field.FocusRing) = (label, hint, caret, ring);
        field.MaxLength = maxLength;
        field.Submitted += submitted;
        return field;
    }

    private static UiToggle Toggle(UiElement body, string name, UiImage mark, bool isOn, Action<bool>? changed)
    {
        var toggle = Control<UiToggle>(body, name, body.Get<UiImage>() ?? mark);
        // The group lets the mark be faded with its children, such as the tick's icon.
        toggle.Mark = mark.Owner.Add<UiGroup>();
        toggle.SetQuietly(isOn);
        toggle.Changed += changed;
        return toggle;
    }
}
