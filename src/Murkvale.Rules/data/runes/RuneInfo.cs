namespace Murkvale.Rules;

/// <summary>What the game shows and charges for one kind of rune.</summary>
public abstract class RuneInfo(RUNE_TYPE type, string shortName, Description effect)
{
    public RUNE_TYPE RuneType => type;

    public string RuneId { get; } = $"R_{type}";

    public string DisplayShortName => shortName;

    public string DisplayLongName => $"{shortName} Rune";

    /// <summary>The price in gold.</summary>
    public int Cost => 4000;

    public string GetDescriptionString() => effect.ToString();

    public SpritePath GetSmallIcon() => new($"Runes/icon_{RuneId.ToLowerInvariant()}_small");

    public SpritePath GetLargeIcon() => new($"Runes/icon_{RuneId.ToLowerInvariant()}_large");

    public SpritePath GetPreviewSprite() => GetLargeIcon();
}
