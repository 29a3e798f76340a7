namespace Murkvale.Rules;

public enum STICKER_TYPE { CHICKEN, CRY, EASY, EXPOSED, GG, KISS }

/// <summary>An emote that a player can show to the opponent during a battle.</summary>
public abstract class StickerInfo(STICKER_TYPE type, string displayName)
{
    /// <summary>Marks an empty slot. It is no entry of the catalogue.</summary>
    public const string NoStickerId = "STICKER_NONE";

    public string StickerId { get; } = $"STICKER_{type}";

    public STICKER_TYPE StickerType => type;

    public string DisplayName => displayName;

    /// <summary>The price in gems.</summary>
    public int Cost => 100;

    public SpritePath GetPreviewSprite() => new($"Stickers/ref_{StickerId}");

    public PrefabPath GetPrefab() => new($"stickers/prefab_{StickerId}");
}
