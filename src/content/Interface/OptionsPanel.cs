using Kestrune.Game;

namespace Kestrune.Content.Interface;

/// <summary>The player's options, the same in the showroom and in the city.</summary>
public static class OptionsPanel
{
    /// <summary>A self-running column, at least 400 wide, to put on a panel.</summary>
    public static UiStack Create(out MURA_UI_Options options)
    {
        options = new();
        return Ui.Column(
                Ui.Caption("Graphics"),
                Ui.Segments(
                    options.lowQualityButton = Quality(options, "Low", 0),
                    options.medQualityButton = Quality(options, "Medium", 1),
                    options.highQualityButton = Quality(options, "High", 2),
                    options.ultraQualityButton = Quality(options, "Ultra", 3)
                ),
                Ui.Setting("Sound", options.audioSlider = Volume("Sound Volume", options.SetAudioVolume)),
                Ui.Setting("Music", options.musicSlider = Volume("Music Volume", options.SetMusicVolume)),
                Ui.Setting("Handling", Handling(options))
            )
            .Named("Options")
            .With(options);
    }

    private static UiButton Quality(MURA_UI_Options options, string name, int level) =>
        Ui.Button(name, () => options.SetQualityLevel(level)).Small();

    private static UiSlider Volume(string name, Action<UiSlider> changed)
    {
        var slider = Ui.Slider(name).Width(280);
        slider.Changed += _ => changed(slider);
        return slider;
    }

    /// <summary>Its outline and label take the colour of the preset in force.</summary>
    private static UiButton Handling(MURA_UI_Options options)
    {
        var button = Ui.Button("Preset", options.Drift_Mode, Icons.Shuffle).Small().Named("Handling Preset").Width(160);
        return button.With(options.Drift_but = new() { Picture = UiPicture.Outline(Theme.ControlRadius, 2) });
    }
}
