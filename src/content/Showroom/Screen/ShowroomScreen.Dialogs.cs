/*
 * Builds the panels that lie outside the main menu's flow: the welcome with its name field, the
 * options card and the rewards offer. Each method returns its element for the rest of the screen
 * to place, and the buttons act through _screen or by hiding their own layer.
 */
using Kestrune.Content.Interface;
using Kestrune.Content.Services;

namespace Kestrune.Content.Showroom;

// The welcome, the options and the rewards.
internal sealed partial class ShowroomScreen
{
    private const int LongestName = 16;

    private UiElement Welcome()
    {
        // The screen keeps the field as well, because SetPlayerName is given it both when the text
        // is submitted and when Continue is clicked.
        var name = _screen.playerNameInputField = Ui.Input("PlayerName", "Your name", maxLength: LongestName);
        name.Submitted += _ => _screen.SetPlayerName(name);
        var panel = Ui.Panel(
            "Welcome Panel",
            Ui.Title("The city is yours"),
            Ui.Paragraph("Here are the keys to your first car. Race, drift and outrun the police to earn the rest."),
            Ui.Column(Ui.Caption("Driver's name"), name),
            Ui.Button("Continue", () => _screen.SetPlayerName(name)).Primary().Large()
        );
        // At the bottom, where a double click on its button lands on nothing of the menu that follows.
        return Side(panel, 368).At(Anchor.BottomLeft);
    }

    private UiStack Options() => Ui.Panel("Options Card", OptionsPanel.Create(out _), BackButton());

    private UiRect Rewards()
    {
        // Created before its contents because the Close button's lambda captures it. It starts
        // hidden, and Close, or Escape, hides it again.
        var layer = Ui.Layer("Reward Panel").Background(Theme.Ink.WithAlpha(0.25f), 0).Hidden();
        var offer = Ui.Column(
            Ui.Title("Short of cash?").FontSize(26),
            Ui.Paragraph("Watch an ad for a reward. Each one unlocks a bigger one."),
            Ui.Spacer(),
            Ui.Button("Close", () => layer.Owner.SetActive(false), Icons.Close).Small().OnKey(Key.Escape)
        );
        var panel = Ui.Panel(
            "Reward Card",
            Ui.Row(offer.Width(264), RewardButtons.Create(scene).Grow()).Gap(24).Across(Align.Stretch).Grow()
        );
        // The card is made fully opaque, while the layer behind it only tints the showroom.
        return layer.Containing(
            Strip(
                panel
                    .Size(ShopCounter.Width, ShopCounter.Height)
                    .Set(card => card.Require<UiImage>().Color = Theme.Panel.WithAlpha(1))
            )
        );
    }
}
