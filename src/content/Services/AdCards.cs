/*
 * Makes the cards and the banner that stand in the game's ad slots. ServiceAssets passes
 * Interstitial, Rewarded and Banner on as functions, and each call picks a promotion and builds
 * new objects. Both full-screen kinds share FullScreen and differ in their controls: one has just
 * a close button, the other a countdown that gives way to one. The car in the picture is rendered
 * live by Turntable.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using Kestrune.Services;

namespace Kestrune.Content.Services;

/// <summary>The house ads: each promotes one of the game's own cars or modes.</summary>
internal static class AdCards
{
    /// <summary>Above every other canvas.</summary>
    public const int SortOrder = 1000;

    private const float RewardedSeconds = 5;

    /// <summary>
    /// Each car is given as a function, so its model is asked for only when a card shows it.
    /// Headlines carry their own line breaks to suit the large type.
    /// </summary>
    private static readonly Promotion[] s_promotions =
    [
        new(
            "In the showroom",
            "Nothing\nkeeps up",
            "The fastest thing on the ring road is waiting for its driver.",
            () => CarModels.Supercar,
            0x3A4A66
        ),
        new(
            "In the showroom",
            "Born to go\nsideways",
            "A big V8, rear-wheel drive, and three open lots to smoke its tyres in.",
            () => CarModels.Muscle,
            0x7A2A12
        ),
        new(
            "Play online",
            "Bring three\nfriends",
            "Open a room, pick your cars and share the whole city.",
            () => CarModels.Coupe,
            0x8A2A6B
        ),
        new(
            "Pursuit missions",
            "Catch them\nif you can",
            "Run the getaway car off the road before the clock runs out.",
            () => CarModels.Police,
            0x1C48B8
        ),
        new(
            "Drive by night",
            "Own the\nsmall hours",
            "Fit a neon, choose Night, and light up the avenues.",
            () => CarModels.Saloon,
            0x5B2BB5
        ),
    ];

    public static Card Interstitial()
    {
        var card = new Card { ClosesOnEscape = true };
        return FullScreen(card, CloseButton(card));
    }

    /// <summary>
    /// The card receives both rows and the countdown's ring and number, since it has to change them
    /// while it runs. Skip leaves through Dismiss and the later button through Close, so the two
    /// endings stay distinct.
    /// </summary>
    public static Card Rewarded()
    {
        var card = new Card { Seconds = RewardedSeconds, ClosesOnEscape = true };
        var ring = Ui.Ring(out var fill, 48, Theme.Text, 4).Containing(Ui.Number("", 20).As(out var seconds));
        var counting = Ui.Row(
            Ui.Text("Your reward is on its way"),
            ring,
            Ui.Button("Skip", card.Dismiss, Icons.Forward).Glassy()
        );
        var counted = Ui.Row(Ui.Icon(Icons.Check).Tint(Theme.Good), Ui.Text("Reward earned"), CloseButton(card));
        (card.CountdownRing, card.CountdownText, card.WhileCounting, card.AfterCounting) = (
            fill,
            seconds,
            counting.Owner,
            counted.Owner
        );
        return FullScreen(card, Ui.Row(counting, counted));
    }

    /// <summary>
    /// Unlike the other two, this returns a plain object with no Card to close it, so whoever asks
    /// for it also has to remove it.
    /// </summary>
    public static SceneObject Banner()
    {
        var strip = Ui.Row(Ui.Badge("Ad"), Ui.Text(Chance.Cosmetic.Pick(s_promotions).Pitch)).Padding(16, 12);
        return Ui.Canvas("Banner", SortOrder, Ui.Clickable("Banner Ad", strip).At(Anchor.Bottom, 0, 8)).Owner;
    }

    private static UiButton CloseButton(Card card) => Ui.Button("Close", card.Close, Icons.Close).Primary();

    private static Card FullScreen(Card card, UiElement controls)
    {
        var promotion = Chance.Cosmetic.Pick(s_promotions);
        // The stage holds the car and the camera that fills the picture, so it must live as long
        // as the card; hence it becomes a child of the canvas at the end.
        var stage = Turntable.Showing(promotion.Car(), out var picture);
        // The backdrop comes first and the controls last, so that the controls lie over the
        // full-screen layers. The image's 800 by 500 matches the proportions of Turntable's
        // target; change both together or the car is stretched.
        var backdrop = Ui.Layer("Backdrop").Background(Theme.Ink, 0);
        Ui.Canvas(
                "Ad Card",
                SortOrder,
                backdrop,
                Ui.Block(Theme.Ink, 0).Fading(Color.Hex(promotion.Tint), UiDirection.Horizontal).Stretch(),
                Ui.Shade(Anchor.Bottom, 320),
                Ui.Image(picture, 800, 500, 0).At(Anchor.Center, 220, -16),
                Ui.Column(
                        Ui.Caption(promotion.Topic).FontSize(16).Tint(Theme.AccentLight),
                        Ui.Display(promotion.Headline).FontSize(56),
                        Ui.Paragraph(promotion.Pitch).FontSize(19).Tint(Theme.Text).Width(380)
                    )
                    .Across(Align.Start)
                    .Width(480)
                    .At(Anchor.Center, -336, 16),
                Ui.Badge("Ad", Theme.Gold).At(Anchor.TopLeft),
                Ui.Logo(32).At(Anchor.BottomLeft),
                controls.At(Anchor.TopRight)
            )
            .With(card)
            .Owner.AddChild(stage);
        return card;
    }

    private sealed record Promotion(string Topic, string Headline, string Pitch, Func<CarModel> Car, uint Tint);
}
