using Kestrune.Content.Sounds;

namespace Kestrune.Content.Interface;

public static partial class Ui
{
    /// <summary>A button named after its label. Style it with <c>Primary</c>, <c>Large</c>, <c>OnKey</c> and the like.</summary>
    public static UiButton Button(string label, Action? clicked = null, UiPicture? icon = null) =>
        Clickable(
            label,
            Row([.. icon is null ? [] : new[] { Icon(icon, 20) }, Text(label, Theme.Label).Centered()])
                .Gap(10)
                .Along(Align.Center)
                .Padding(20, 4)
                .AtLeast(0, Theme.ControlHeight),
            clicked
        );

    /// <summary>A square button that shows only an icon.</summary>
    public static UiButton IconButton(
        string name,
        UiPicture icon,
        Action? clicked = null,
        float size = Theme.ControlHeight
    ) => Clickable(name, Box(size, size, Icon(icon, MathF.Round(size / 4) * 2)), clicked);

    /// <summary>A wide entry of a menu: an icon, a title over an optional hint, and an arrow.</summary>
    public static UiButton MenuButton(string title, UiPicture icon, Action? clicked = null, string hint = "")
    {
        var words = Column(Title(title).FontSize(19)).Gap(0).Grow();
        if (hint != "")
            words.Containing(Text(hint).FontSize(13).Tint(Theme.Text.WithAlpha(0.8f)));
        var arrow = Icon(Icons.Right, 20).Tint(Theme.Text.WithAlpha(0.5f));
        return Clickable(title, Row(Icon(icon, 28), words, arrow).Gap(16).Padding(16, 10).AtLeast(0, 56), clicked);
    }

    /// <summary>An icon over a label: a category or an item of a shop. Further children, such as a price, go below.</summary>
    public static UiButton Tile(string label, UiPicture icon, Action? clicked = null) =>
        Tile(label, Icon(icon, 36), clicked);

    public static UiButton Tile(string label, UiElement picture, Action? clicked = null) =>
        Clickable(
            label,
            Column(picture, Text(label, Theme.Label).FontSize(14).Centered())
                .Along(Align.Center)
                .Across(Align.Center)
                .Padding(8, 12)
                .AtLeast(96, 96),
            clicked
        );

    /// <summary>A disc of a colour to pick. Its <c>Face</c> carries the colour.</summary>
    public static UiButton Swatch(string name, Color color, Action? clicked = null, float size = 40)
    {
        var disc = Box(size, size).Background(color, Theme.Round).Border(Color.White.WithAlpha(0.35f), size / 2, 2);
        return Clickable(name, disc, clicked);
    }

    /// <summary>Makes a button of any container. Its background becomes the face; without one it gets the usual.</summary>
    public static UiButton Clickable(string name, UiElement content, Action? clicked = null)
    {
        if (content.Get<UiImage>() is null)
            content.Background(Theme.Raised).Border(Theme.Hairline);

        var button = Control<UiButton>(content, name, content.Require<UiImage>());
        (button.NormalColor, button.DisabledColor, button.PressedScale) = (Theme.Accent, Theme.Raised, 0.96f);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The one action that the screen is for: orange and glowing.</summary>
    public static UiButton Primary(this UiButton button) =>
        button.Colored(Theme.Accent).Halo(Theme.Accent.WithAlpha(0.55f));

    /// <summary>An action that loses something.</summary>
    public static UiButton Danger(this UiButton button) => button.Colored(Theme.Bad.Shade(0.8f));

    /// <summary>See-through dark, for a button over the road.</summary>
    public static UiButton Glassy(this UiButton button) => button.Colored(Theme.Glass);

    /// <summary>No face until the pointer is on it: links, close buttons.</summary>
    public static UiButton Ghost(this UiButton button)
    {
        foreach (var image in button.Owner.Components)
            (image as UiImage)?.Color = Color.Clear;
        return button;
    }

    public static UiButton Colored(this UiButton button, Color color)
    {
        button.Face?.Color = color;
        return button;
    }

    /// <summary>Taller, with its label in slanted capitals.</summary>
    public static UiButton Large(this UiButton button) =>
        button.Resized(64, 32, Theme.Title with { Size = 24, LineSpacing = 1 }, 24);

    public static UiButton Small(this UiButton button) => button.Resized(36, 14, Theme.Label with { Size = 14 }, 16);

    /// <summary>The key clicks the button whenever the pointer could.</summary>
    public static UiButton OnKey(this UiButton button, Key key)
    {
        button.Shortcut = key;
        return button;
    }

    private static UiButton Resized(this UiButton button, float height, float padding, TextStyle style, float iconSize)
    {
        button.Get<UiStack>()?.Padding(padding, 4);
        button.FindInChildren<UiText>()?.Style = style;
        button.Transform.Child("Picture")?.Require<UiRect>().Size(iconSize, iconSize);
        return button.AtLeast(0, height);
    }

    private static T Control<T>(UiElement body, string name, UiGraphic face)
        where T : UiControl, new() =>
        body.Named(name).Owner.Add<T>(control => (control.Face, control.ClickSound) = (face, GameSounds.Click));
}
