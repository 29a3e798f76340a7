/*
 * Derives an item's id and asset paths from its enum name, and takes the rest from the constructor
 * arguments of its subclass. ItemInfoProcessor holds the instances and serves them to other code.
 */
namespace Murkvale.Rules;

/// <summary>What the game shows and charges for one kind of item.</summary>
public abstract class ItemInfo(ITEM_TYPE type, string displayName, ITEM_TARGET_TYPE target, string sound, Description effect)
{
    public ITEM_TYPE ItemType => type;

    /// <summary>
    /// BOMB becomes "I_BOMB". Renaming an enum member therefore changes its catalogue key and its
    /// asset paths.
    /// </summary>
    public string ItemId { get; } = $"I_{type}";

    public string DisplayName => displayName;

    /// <summary>The price in gold.</summary>
    public int Cost => 4000;

    public ITEM_TARGET_TYPE ItemTargetType => target;

    public SoundPath GetBattleAudioClip() => new(sound);

    public string GetDescriptionString() => effect.ToString();

    /// <summary>
    /// Prefab names keep the id's capitals, as in "Items/prefab_I_BOMB", while picture names use
    /// lower case, as in "Items/icon_i_bomb_small".
    /// </summary>
    public PrefabPath GetClawMachinePrefab() => new($"Items/prefab_{ItemId}");

    public SpritePath GetSmallIcon() => new($"Items/icon_{ItemId.ToLowerInvariant()}_small");

    public SpritePath GetLargeIcon() => new($"Items/icon_{ItemId.ToLowerInvariant()}_large");

    public SpritePath GetPreviewSprite() => new($"Items/preview_{ItemId.ToLowerInvariant()}");
}
