namespace Kestrune.Content.Interface;

public static partial class Ui
{
    public static UiText Text(string text = "") => Text(text, Theme.Body);

    public static UiText Text(string text, TextStyle style) =>
        New<UiText>("Text", label => (label.Text, label.Style, label.Color) = (text, style, Theme.Text));

    /// <summary>Huge slanted capitals with a shadow: a countdown, "BUSTED".</summary>
    public static UiText Display(string text = "") => Text(text, Theme.Display).Shadowed();

    /// <summary>Slanted capitals that name a screen or a panel.</summary>
    public static UiText Title(string text = "") => Text(text, Theme.Title);

    public static UiText Heading(string text = "") => Text(text, Theme.Heading);

    /// <summary>Small muted capitals over or beside a value.</summary>
    public static UiText Caption(string text = "") => Text(text, Theme.Caption).Tint(Theme.Muted);

    /// <summary>Muted prose that wraps; something above it must set a width.</summary>
    public static UiText Paragraph(string text = "") => Text(text, Theme.Prose).Tint(Theme.Muted).Wrapping();

    /// <summary>A figure that changes: bold, slanted, with digits of one width.</summary>
    public static UiText Number(string text = "0", float size = 24) => Text(text, Theme.Number with { Size = size });

    /// <summary>A word on a small coloured pill: "NEW", "OWNED", a price.</summary>
    public static UiStack Badge(string text, Color? color = null) => Badge(out _, text, color);

    public static UiStack Badge(out UiText label, string text = "", Color? color = null)
    {
        var tone = color ?? Theme.AccentLight;
        label = Text(text, Theme.Caption with { Weight = FontWeight.Bold, Tracking = 0.04f }).Tint(tone);
        var fill = Color.Lerp(Theme.Ink, tone, 0.2f).WithAlpha(0.9f);
        return Row(label)
            .Named("Badge")
            .Along(Align.Center)
            .Padding(10, 4)
            .Background(fill, Theme.Round, blocksPointer: false);
    }

    /// <summary>A key of the keyboard, drawn as its cap.</summary>
    public static UiStack KeyCap(string key) =>
        Row(Text(key, Theme.Caption with { Weight = FontWeight.Bold, Tracking = 0.02f }))
            .Named("Key")
            .Along(Align.Center)
            .Padding(7, 0)
            .AtLeast(24, 24)
            .Background(Theme.Glass, 6, blocksPointer: false)
            .Border(Color.White.WithAlpha(0.35f), 6);

    /// <summary>What some keys, separated by spaces, do: <c>KeyHint("W A S D", "Drive")</c>.</summary>
    public static UiStack KeyHint(string keys, string action) =>
        Row(Row(keys.Split(' ').Select(KeyCap)).Gap(4), Text(action).FontSize(14).Shadowed());

    /// <summary>The purse: a banknote and an amount on a chip.</summary>
    public static UiStack Money(out UiText amount) =>
        Chip(Icon(Icons.Banknote).Tint(Theme.Gold), amount = Number("$ 0", 20)).Named("Money");

    /// <summary>The game's name, with the winged emblem as its first letter.</summary>
    public static UiStack Logo(float height = 40)
    {
        var letters = Title("estrune").FontSize(height * 0.8f).Shadowed();
        letters.Rect.Offset = new(0, -height * 0.105f);
        return Row(Icon(Icons.Kestrel, height).Tint(Theme.Accent), letters).Named("Logo").Gap(-height * 0.13f);
    }
}
