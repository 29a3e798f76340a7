/*
 * Holds the current volumes and region, which other code reads through the getters. OnAdded loads
 * them from the preferences, and opening the panel loads them again before filling its controls.
 * Slider and arrow changes take effect in the fields at once, while the preferences are written in
 * ClickedCloseOptions. Music changes are also announced through musicVolumeChanged, so that a
 * playing track follows the slider.
 */
namespace Murkvale.Game;

/// <summary>The player's three settings and the panel that changes them. They are stored when the panel closes.</summary>
public sealed partial class OptionsManager : Manager<OptionsManager>
{
    const float DefaultVolume = 0.8f;
    const string defaultRegion = "us";

    static readonly string[] availableRegions = ["us", "eu"];

    // Each is stored under its own name.
    float SFX_VOLUME = DefaultVolume;
    float MUSIC_VOLUME = DefaultVolume;
    string SELECTED_REGION = defaultRegion;

    public event Action? musicVolumeChanged;

    public float GetSFXVolume() => SFX_VOLUME;

    public float GetMusicVolume() => MUSIC_VOLUME;

    public string GetSelectedRegion() => SELECTED_REGION;

    public float AdjustedSFXVolume(float originalSFXVolume) => GetSFXVolume() * originalSFXVolume;

    public void ClickedOpenOptions()
    {
        optionsContainer.Show();
        // A connection to the room service already uses its region.
        changeRegionLeftButton.Interactable = changeRegionRightButton.Interactable = !Game.Rooms.IsConnected;
        // Must come before the controls are filled, since they copy these fields.
        LoadSettings();
        sfxSlider.Value = SFX_VOLUME;
        musicSlider.Value = MUSIC_VOLUME;
        regionText.Text = SELECTED_REGION;
        uuidText.Text = PlayerInfo.instanceOrNull?.Player?.MVUUID ?? "";
    }

    protected override void OnAdded()
    {
        LoadSettings();
        // Listeners that were added earlier may have used the default volume until now.
        musicVolumeChanged?.Invoke();
    }

    void ClickedCloseOptions()
    {
        Sounds.PlayClick();
        optionsContainer.Hide();
        SetSavedSFXVolume(sfxSlider.Value);
        SetSavedMusicVolume(musicSlider.Value);
        SetSavedSelectedRegion(SELECTED_REGION);
    }

    /// <summary>
    /// A step back is written as a step forward by one less than the number of regions, which keeps
    /// the sum in ChangeRegion from going below zero.
    /// </summary>
    void ClickedChangeRegionLeft() => ChangeRegion(availableRegions.Length - 1);

    void ClickedChangeRegionRight() => ChangeRegion(1);

    void OnSFXSliderValueChanged(float forValue) => SFX_VOLUME = forValue;

    void OnMusicSliderValueChanged(float forValue)
    {
        MUSIC_VOLUME = forValue;
        musicVolumeChanged?.Invoke();
    }

    void ChangeRegion(int steps)
    {
        Sounds.PlayClick();
        // The remainder wraps past the end: from "eu" at index 1, one step right gives 2 % 2 = 0,
        // which is "us".
        SELECTED_REGION = availableRegions[(availableRegions.IndexOf(SELECTED_REGION) + steps) % availableRegions.Length];
        regionText.SetText(SELECTED_REGION);
    }

    void LoadSettings()
    {
        SFX_VOLUME = GetSavedSFXVolume();
        MUSIC_VOLUME = GetSavedMusicVolume();
        SELECTED_REGION = GetSavedSelectedRegion();
    }

    float GetSavedSFXVolume() => GetSavedVolume(nameof(SFX_VOLUME));

    float GetSavedMusicVolume() => GetSavedVolume(nameof(MUSIC_VOLUME));

    /// <summary>
    /// A missing value becomes 0.8, and a stored one is held between 0 and 1.
    /// </summary>
    float GetSavedVolume(string key) => Math.Clamp(Game.Preferences.GetFloat(key, DefaultVolume), 0, 1);

    string GetSavedSelectedRegion()
    {
        var region = Game.Preferences.GetString(nameof(SELECTED_REGION), defaultRegion);
        if (availableRegions.Contains(region))
            return region;
        Log.LogWarning("GetSelectedRegion() invalid region, returning default region");
        return defaultRegion;
    }

    /// <summary>
    /// The key is the field's name, here and in the other two setters, so renaming a field would
    /// lose what players have stored.
    /// </summary>
    void SetSavedSFXVolume(float forValue) => Game.Preferences.SetFloat(nameof(SFX_VOLUME), forValue);

    void SetSavedMusicVolume(float forValue) => Game.Preferences.SetFloat(nameof(MUSIC_VOLUME), forValue);

    void SetSavedSelectedRegion(string forRegion)
    {
        if (availableRegions.Contains(forRegion))
            Game.Preferences.SetString(nameof(SELECTED_REGION), forRegion);
        else
            Log.LogWarning("SetSelectedRegion() invalid region");
    }
}
