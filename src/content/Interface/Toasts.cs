using Kestrune.Game;
using Kestrune.Vehicle;

namespace Kestrune.Content.Interface;

/// <summary>The notices that drop in at the top of the screen. They never take the pointer.</summary>
public static class Toasts
{
    private const float DropHeight = 16;

    /// <summary>Above every card and dialog, ads included.</summary>
    private const int SaveNoticeOrder = 1100;

    private static readonly Motion s_dropIn = new(
        "Drop in",
        0.22f,
        (animator, progress) =>
        {
            var eased = 1 - MathF.Pow(1 - progress, 3);
            var group = animator.FindInParents<UiGroup>();
            group?.Alpha = eased;
            group?.Transform.LocalPosition = new(0, (1 - eased) * DropHeight, 0);
        }
    );

    /// <summary>The game's toast. Put it last on its canvas, or on a canvas of its own, to show above dialogs.</summary>
    /// <param name="top">Its distance from the top of the screen.</param>
    public static UiRect Game(float top = 96)
    {
        var card = Card(top, out var text);
        var informer = new MURA_UI_Informer
        {
            content = card.Owner,
            infoText = text,
            animator = text.Get<Animator>(),
        };
        return Ui.Layer("Toast", card).With(informer);
    }

    /// <summary>The vehicle framework's notices.</summary>
    public static UiRect Framework(float top = 96)
    {
        var card = Card(top, out var text);
        return Ui.Layer("Informer", card).With(new VELK_UI_Informer { cGroup = card, informerText = text });
    }

    /// <summary>
    /// The notices of trouble with the save, at the very top of the screen, above everything else. It is kept across
    /// scene loads, so that one canvas serves every scene of the app.
    /// </summary>
    public static SceneObject SaveNotices()
    {
        var card = Card(24, out var text);
        var notice = new SaveNotice
        {
            content = card.Owner,
            text = text,
            animator = text.Get<Animator>(),
        };
        return Ui.Canvas("Save Notices", SaveNoticeOrder, card).With(notice).Owner;
    }

    private static UiGroup Card(float top, out UiText text)
    {
        text = Ui.Text("", Theme.Label with { Size = 18, LineSpacing = 1.35f })
            .Named("Notice")
            .Centered()
            .With(new Animator { Motions = [s_dropIn], UsesUnscaledTime = true });
        Ui.Row(
                Ui.Block(Theme.Accent, Theme.Round)
                    .Stretch(new(0, 12))
                    .Anchored(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left)
                    .Width(4)
                    .Set(bar => bar.Rect.Offset = new(12, 0)),
                text
            )
            .Named("Notice Card")
            .Padding(new Edges(32, 12, 24, 12))
            .At(Anchor.Top, 0, top)
            .Background(Theme.Panel, 12, blocksPointer: false)
            .Border(Theme.Hairline, 12)
            .Halo(Color.Black.WithAlpha(0.4f), 12)
            .Hidden()
            .AsGroup(out var group);
        return group;
    }
}
