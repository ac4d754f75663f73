/*
 * Builds the pause, busted and wrecked dialogs for the HUD. Each builder connects its buttons to
 * the manager's methods and stores the finished dialog in a manager field. All of them pass
 * through FadingIn, which leaves them hidden until they are activated, and the two verdicts share
 * one layout.
 */
using Kestrune.Game;

namespace Kestrune.Content.Interface.Hud;

/// <summary>The three panels that stop play, each with its ways on.</summary>
internal static class HudDialogs
{
    /// <summary>
    /// OptionsPanel.Create hands out its options while the dialog is being built, so the quality
    /// buttons can be copied to the manager only after that. Escape resumes here, and the same key
    /// is bound to the HUD's pause button.
    /// </summary>
    public static UiRect Pause(MURA_UI_Manager hud)
    {
        var menu = Ui.Column(
            Ui.MenuButton("Resume", Icons.Play, hud.ResumeGameButton).Primary().OnKey(Key.Escape),
            Ui.MenuButton("Restart", Icons.Restart, hud.RestartGameButton, "Back to the start, with traffic"),
            Ui.MenuButton("Main Menu", Icons.Garage, hud.MainMenuButton, "Buy, paint and tune cars")
        );
        var dialog = Ui.Dialog(
            "Paused",
            800,
            Ui.Row(Ui.Title("Paused"), Ui.Spacer(), Ui.Logo(24)),
            Ui.Row(menu.Width(304), OptionsPanel.Create(out var options).Grow()).Gap(24).Across(Align.Start),
            Ui.Divider(),
            Ui.Grid(4, KeyHints.All())
        );
        (hud.lowQualityButton, hud.medQualityButton) = (options.lowQualityButton, options.medQualityButton);
        (hud.highQualityButton, hud.ultraQualityButton) = (options.highQualityButton, options.ultraQualityButton);
        return dialog.FadingIn().AsObject(out hud.optionsPanel);
    }

    /// <summary>
    /// The fine's text starts without an amount and is kept in policeFineText, so the manager can
    /// fill it in.
    /// </summary>
    public static UiRect Busted(MURA_UI_Manager hud) =>
        Verdict(
                "Busted",
                Icons.Police,
                Theme.Blue,
                hud.policeFineText = Ui.Heading().Centered(),
                Ui.Button("Pay Fine", hud.PayFine, Icons.Coin),
                hud
            )
            .AsObject(out hud.bustedLabel);

    public static UiRect Wrecked(MURA_UI_Manager hud) =>
        Verdict(
                "Wrecked",
                Icons.Damage,
                Theme.Bad,
                Ui.Paragraph("This car has had enough. Next time, drive through a repair station: it is free.")
                    .Centered(),
                Ui.Button("Restart", hud.RestartGameButton, Icons.Restart),
                hud
            )
            .AsObject(out hud.wreckedLabel);

    /// <summary>
    /// Garage is offered on both verdicts. The caller supplies the other button, which becomes the
    /// primary one and answers to Enter, so callers should not style or bind it themselves.
    /// </summary>
    private static UiRect Verdict(
        string word,
        UiPicture icon,
        Color color,
        UiText detail,
        UiButton wayOn,
        MURA_UI_Manager hud
    ) =>
        Ui.Dialog(
                word,
                440,
                Ui.Row(Ui.Medallion(icon, color, 64), Ui.Display(word).FontSize(52)).Gap(16).Along(Align.Center),
                detail,
                Ui.Grid(2, Ui.Button("Garage", hud.Garage, Icons.Garage), wayOn.Primary().OnKey(Key.Enter))
            )
            .FadingIn();

    /// <summary>
    /// Adds the group before the fader and hides the dialog last.
    /// </summary>
    private static UiRect FadingIn(this UiRect dialog) =>
        dialog.With(new UiGroup()).With(new MURA_UI_CanvasGroupFader()).Hidden();
}
