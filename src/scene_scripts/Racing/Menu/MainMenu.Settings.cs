/*
 * Applies the options panel's choices as a widget reports them, and keeps them through
 * PreferenceStore or RacingPreferences. LoadSettings goes the other way during OnCreate, putting
 * stored values into effect and into the widgets with SetQuietly. EraseSave empties the store and
 * loads scene 0.
 */
namespace Kestrune.SceneScripts;

public sealed partial class MainMenu
{
    public void SettingActive(bool activePanel) => menuPanels.Settings.SetActive(activePanel);

    /// <param name="quality">Counted from 1.</param>
    public void QualitySetting(int quality)
    {
        // The store counts from 1 and Quality.Level from 0: a quality of 3 sets level 2 and stores
        // 3. LoadSettings passes Level + 1 as its default, which therefore leaves the level
        // unchanged.
        Quality.Level = quality - 1;
        PreferenceStore.SetInt(RacingPreferences.QualitySettings, quality);
    }

    public void EditSensitivity() => PreferenceStore.SetFloat(RacingPreferences.Sensitivity, menuGUI.sensitivity.Value);

    public void DisableAudioButton(UiToggle toggle)
    {
        RacingPreferences.AudioActive = toggle.IsOn;
        RacingPreferences.ApplyVolume();
    }

    public void DisableMusicButton(UiToggle toggle) =>
        (RacingPreferences.MusicActive, menuMusic.Muted) = (toggle.IsOn, !toggle.IsOn);

    public void DisableVibration(UiToggle toggle) => RacingPreferences.VibrationActive = toggle.IsOn;

    public void ControlModeButtons(UiToggle value) => ChooseControls(value.IsOn, RacingPreferences.Buttons);

    public void ControlModeAccel(UiToggle value) => ChooseControls(value.IsOn, RacingPreferences.Accel);

    public void EraseSave()
    {
        // Options share this store with money and cars, so they go too.
        PreferenceStore.DeleteAll();
        currentVehicleNumber = 0;
        SceneLoader.Load(0);
        // Rim colours live in the materials as well as in the store, so they are greyed
        // separately.
        foreach (var material in allRestMaterials)
            material.SetColor(RimProperty, new(0.7f, 0.7f, 0.7f));
    }

    public void ClickExitButton() => Runtime.Quit();

    private static void ChooseControls(bool chosen, string mode)
    {
        // A toggle being switched off writes nothing, so it cannot overwrite the mode just chosen
        // with the other one.
        if (chosen)
            PreferenceStore.SetString(RacingPreferences.ControlMode, mode);
    }

    private void LoadSettings()
    {
        // Without a stored choice the game keeps the level that suits the machine it started on.
        QualitySetting(PreferenceStore.GetInt(RacingPreferences.QualitySettings, Quality.Level + 1));
        // A sensitivity that reads as 0 becomes 1 before the slider takes it.
        if (PreferenceStore.GetFloat(RacingPreferences.Sensitivity) == 0)
            PreferenceStore.SetFloat(RacingPreferences.Sensitivity, 1);
        menuGUI.sensitivity.SetQuietly(PreferenceStore.GetFloat(RacingPreferences.Sensitivity));

        ChooseControls(RacingPreferences.SteersByButtons, RacingPreferences.Buttons);
        menuGUI.ButtonMode.SetQuietly(RacingPreferences.SteersByButtons);
        menuGUI.AccelMode.SetQuietly(RacingPreferences.SteersByTilt);
        menuGUI.vibrateToggle.SetQuietly(RacingPreferences.VibrationActive);
        menuGUI.audio.SetQuietly(RacingPreferences.AudioActive);
        menuGUI.music.SetQuietly(RacingPreferences.MusicActive);
        RacingPreferences.ApplyVolume();
        menuMusic.Muted = !RacingPreferences.MusicActive;
    }
}
