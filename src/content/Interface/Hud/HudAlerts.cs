using Kestrune.Game;

namespace Kestrune.Content.Interface.Hud;

/// <summary>What the HUD shows for a moment: the countdown, the chase, the arrest under way, the garage's wait.</summary>
internal static class HudAlerts
{
    private static readonly Color SirenRed = Color.Hex(0xFF2A3C);
    private static readonly Color SirenBlue = Color.Hex(0x2A6BFF);

    public static UiRect Countdown(MURA_UI_Manager hud) =>
        Ui.Box(
                128,
                128,
                hud.countDownText = Ui.Display().FontSize(84).Named("Count").With(new MURA_UI_TextPopperOnTextChange())
            )
            .Named("Countdown")
            .Background(Theme.Glass, Theme.Round, blocksPointer: false)
            .Border(Theme.Accent, 64, 4)
            .At(Anchor.Center, 0, 88)
            .Hidden()
            .AsObject(out hud.countDownLabel);

    /// <summary>Red and blue flash by turns from the top of the screen.</summary>
    public static UiRect SirenLights(MURA_UI_Manager hud) =>
        Ui.Layer("Siren Lights", Glow(SirenRed, 0), Glow(SirenBlue, 0.5f)).Hidden().AsObject(out hud.sirenLightsImage);

    public static UiStack Busting(MURA_UI_Manager hud)
    {
        // Two bars that close in from the sides.
        var bars = Ui.Row(
            Ui.Bar(out var left, SirenRed, 12).Grow(),
            Ui.Bar(out var right, SirenBlue, 12).Grow().Set(bar => bar.Rect.Pivot = Anchor.Center).Turned(180)
        );
        hud.bustingFillImages = [left, right];
        return GameHud
            .Glass(
                Ui.Row(Ui.Icon(Icons.Police, 28), Ui.Title("Get away!").FontSize(24)).Gap(12).Along(Align.Center),
                bars
            )
            .Named("Busting")
            .Width(360)
            .At(Anchor.Center, 0, 96)
            .Hidden()
            .AsObject(out hud.bustingLabel);
    }

    public static UiStack GarageCounter(MURA_UI_Manager hud) =>
        Ui.Chip(
                Ui.Medallion(Icons.Garage, size: 48),
                Ui.Column(Ui.Title("Garage").FontSize(22), Ui.Caption("Stay here to enter")).Gap(0),
                hud.garageTimeCounterText = Ui.Number("", 44).Tint(Theme.AccentLight)
            )
            .Named("Garage Counter")
            .Gap(16)
            .Padding(20, 12)
            .At(Anchor.Center, 0, 176)
            .Hidden()
            .AsObject(out hud.garageLabel);

    /// <param name="phase">0 for the left half of the screen and of each flash, 0.5 for the right.</param>
    private static UiImage Glow(Color color, float phase)
    {
        const float Height = 32;
        // A band that hugs the top edge and thins towards its ends: a soft round blob lower down would read as
        // coloured light on the buildings rather than as the HUD.
        var picture = Texture.Compute(
            64,
            16,
            uv =>
                Color.White.WithAlpha(
                    MathF.Pow(1 - uv.Y, 3) * (0.35f + 0.65f * MathF.Sqrt(1 - MathF.Abs(uv.X * 2 - 1)))
                ),
            repeats: false
        );
        var flash = new Motion(
            "Flash",
            0.8f,
            (glow, progress) =>
                glow.Require<UiImage>().Color = color.WithAlpha(
                    Ease.Clamp01(0.15f + float.SinPi(2 * (progress + phase)))
                )
        )
        {
            Loops = true,
        };
        return Ui.Image(picture, 0, Height, 0)
            .Stretch()
            .Anchored(new(phase, 1), new(phase + 0.5f, 1), Anchor.Top)
            .Height(Height)
            .With(new Animator { Motions = [flash] });
    }
}
