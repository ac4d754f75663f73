/*
 * Supplies the key hints in two sets: a short one for the HUD and a fuller one for the pause
 * dialog.
 */
namespace Kestrune.Content.Interface.Hud;

/// <summary>What the keys do in the city.</summary>
internal static class KeyHints
{
    public static UiElement[] Essentials() =>
        [
            Ui.KeyHint("W A S D", "Drive"),
            Ui.KeyHint("Space", "Handbrake"),
            Ui.KeyHint("F", "Nitrous"),
            Ui.KeyHint("R", "Reset, hold: back to start"),
            Ui.KeyHint("Esc", "Pause"),
        ];

    /// <summary>
    /// Drops the last essential, Pause, so that entry must stay last. Four remain and four are
    /// added, eight in all.
    /// </summary>
    public static UiElement[] All() =>
        [
            .. Essentials().SkipLast(1),
            Ui.KeyHint("C", "Camera"),
            Ui.KeyHint("B", "Look back"),
            Ui.KeyHint("L K", "Lights"),
            Ui.KeyHint("Q E", "Indicators"),
        ];
}
