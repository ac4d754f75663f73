/*
 * Lets the player change quality, volumes and handling, and shows what is in force. OnEnable reads
 * all of them anew, so the panel is right whenever it opens. The quality and volume setters store
 * the value and raise an event instead of touching the widgets; the quality event comes back to
 * CheckQualityButtons, which recolours the buttons. Drift_Mode has no such event and redraws its
 * button itself.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The options: graphics quality, the two volumes, and whether cars handle for drifting or for racing.</summary>
public sealed class MURA_UI_Options : AMURA_Component
{
    // Indices of the vehicle framework's behaviour presets.
    private const int DriftPreset = 1;
    private const int RacingPreset = 2;

    private static readonly Color DriftColor = new(1, 0.4f, 0);

    public UiButton? lowQualityButton;
    public UiButton? medQualityButton;
    public UiButton? highQualityButton;
    public UiButton? ultraQualityButton;
    public UiSlider? audioSlider;
    public UiSlider? musicSlider;

    /// <summary>The handling button's image; the first text on or below it names the preset.</summary>
    public UiImage? Drift_but;

    /// <summary>
    /// The index alone is not enough: with the override off, a selected index of 1 does not count
    /// as drifting.
    /// </summary>
    private static bool IsDrifting =>
        VELK_Settings.Instance is { overrideBehavior: true, behaviorSelectedIndex: DriftPreset };

    public void CheckQualityButtons()
    {
        // A button's place in this list is its quality level, from 0 for low to 3 for ultra, so
        // the order matters.
        ReadOnlySpan<UiButton?> buttons = [lowQualityButton, medQualityButton, highQualityButton, ultraQualityButton];
        for (var level = 0; level < buttons.Length; level++)
        {
            // The current level's button gets its normal colour and the others their disabled one.
            // A level outside 0 to 3 marks none of them.
            if (buttons[level] is { Face: { } face } button)
                face.Color = level == Quality.Level ? button.NormalColor : button.DisabledColor;
        }
    }

    public void CheckAudioSliders()
    {
        audioSlider?.SetQuietly(MURA.GetAudioVolume());
        musicSlider?.SetQuietly(MURA.GetMusicVolume());
    }

    public void SetQualityLevel(int level)
    {
        // Stored before the event is raised, because CheckQualityButtons reads the level back from
        // Quality.
        Quality.Level = level;
        MURA_Events.Event_OnQualityChanged();
    }

    public void SetAudioVolume(UiSlider slider)
    {
        // Stored first, so that a listener which reads the volume gets the new one. Both volumes
        // raise the same event, which does not tell which of them changed.
        MURA.SetAudioVolume(slider.Value);
        MURA_Events.Event_OnAudioChanged();
    }

    public void SetMusicVolume(UiSlider slider)
    {
        MURA.SetMusicVolume(slider.Value);
        MURA_Events.Event_OnAudioChanged();
    }

    /// <summary>Switches between the two presets.</summary>
    public void Drift_Mode()
    {
        // Only drifting leads to racing. From racing, from any other preset or from none, the
        // first press selects drifting.
        VELK.SetBehavior(IsDrifting ? RacingPreset : DriftPreset);
        ShowPreset();
    }

    protected override void OnEnable()
    {
        CheckQualityButtons();
        CheckAudioSliders();
        ShowPreset();
        MURA_Events.OnQualityChanged += CheckQualityButtons;
    }

    protected override void OnDisable() => MURA_Events.OnQualityChanged -= CheckQualityButtons;

    private void ShowPreset()
    {
        if (Drift_but is null)
            return;
        // Only drifting has a colour of its own; racing and all other states are white.
        Drift_but.Color = IsDrifting ? DriftColor : Color.White;
        // The label takes the image's colour, so the image must be coloured first.
        if (Drift_but.FindInChildren<UiText>() is { } label)
            (label.Text, label.Color) = (PresetName(), Drift_but.Color);
    }

    /// <summary>Other scenes may have left any preset in force, or none.</summary>
    private static string PresetName() =>
        VELK_Settings.Instance switch
        {
            { SelectedBehaviorType: null } => "Standard",
            { behaviorSelectedIndex: DriftPreset } => "Drift",
            { behaviorSelectedIndex: RacingPreset } => "Racing",
            { SelectedBehaviorType: { } other } => other.behaviorName,
        };
}
