namespace Murkvale.Tools;

/// <summary>A player's machine in memory. Launch another game on it to see what survives a restart.</summary>
public sealed class VirtualDevice(string uniqueId, TimeProvider clock) : IDevice, IPreferenceStore
{
    public string UniqueId => uniqueId;

    public TimeProvider Clock => clock;

    public SocialUser? SocialUser { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public Dictionary<string, string> Stored { get; private set; } = [];

    public string? Clipboard { get; private set; }

    public int StoreVisits { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenStorePage() => StoreVisits++;

    public Dictionary<string, string> Load() => new(Stored);

    public void Save(IReadOnlyDictionary<string, string> values) => Stored = new(values);
}
