namespace Murkvale.Game;

/// <summary>The player's three settings and the panel that changes them. They are stored when the panel closes.</summary>
public sealed partial class OptionsManager : Manager<OptionsManager>
{
    const float DefaultVolume = 0.8f;
    const string DefaultRegion = "us";

    static readonly string[] AvailableRegions = ["us", "eu"];

    public event Action? musicVolumeChanged;

    public float SFX_VOLUME { get; private set; } = DefaultVolume;

    public float MUSIC_VOLUME { get; private set; } = DefaultVolume;

    public string SELECTED_REGION { get; private set; } = DefaultRegion;

    public float AdjustedSFXVolume(float originalSFXVolume) => SFX_VOLUME * originalSFXVolume;

    public void ClickedOpenOptions()
    {
        optionsContainer.Show();
        // A connection to the room service already uses its region.
        changeRegionLeftButton.Interactable = changeRegionRightButton.Interactable = !Game.Rooms.IsConnected;
        LoadSettings();
        sfxSlider.Value = SFX_VOLUME;
        musicSlider.Value = MUSIC_VOLUME;
        regionText.Text = SELECTED_REGION;
        uuidText.Text = PlayerInfo.instanceOrNull?.Player?.MVUUID ?? "";
    }

    protected override void OnAdded()
    {
        LoadSettings();
        musicVolumeChanged?.Invoke();
    }

    void ClickedCloseOptions()
    {
        Sounds.PlayClick();
        optionsContainer.Hide();
        Game.Preferences.SetFloat(nameof(SFX_VOLUME), sfxSlider.Value);
        Game.Preferences.SetFloat(nameof(MUSIC_VOLUME), musicSlider.Value);
        SetSavedSelectedRegion(SELECTED_REGION);
    }

    void ClickedChangeRegionLeft() => ChangeRegion(AvailableRegions.Length - 1);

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
        SELECTED_REGION = AvailableRegions[(AvailableRegions.IndexOf(SELECTED_REGION) + steps) % AvailableRegions.Length];
        regionText.SetText(SELECTED_REGION);
    }

    void LoadSettings()
    {
        SFX_VOLUME = GetSavedVolume(nameof(SFX_VOLUME));
        MUSIC_VOLUME = GetSavedVolume(nameof(MUSIC_VOLUME));
        SELECTED_REGION = GetSavedSelectedRegion();
    }

    float GetSavedVolume(string key) => Math.Clamp(Game.Preferences.GetFloat(key, DefaultVolume), 0, 1);

    string GetSavedSelectedRegion()
    {
        var region = Game.Preferences.GetString(nameof(SELECTED_REGION), DefaultRegion);
        if (AvailableRegions.Contains(region))
            return region;
        Log.LogWarning("GetSelectedRegion() invalid region, returning default region");
        return DefaultRegion;
    }

    void SetSavedSelectedRegion(string forRegion)
    {
        if (AvailableRegions.Contains(forRegion))
            Game.Preferences.SetString(nameof(SELECTED_REGION), forRegion);
        else
            Log.LogWarning("SetSelectedRegion() invalid region");
    }
}
