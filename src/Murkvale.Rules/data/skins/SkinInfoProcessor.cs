/*
 * Gathers the skins of each monster into one list, indexes it by SkinId and answers questions
 * about single skins. Lookups taking a monster id pass through the two-argument GetSkinInfoFromId,
 * which turns the stored default marker into a real entry.
 */
namespace Murkvale.Rules;

/// <summary>
/// The catalogue of skins. Only the lookups that also name the monster understand <see cref="SkinInfo.NoSkinId"/>.
/// </summary>
public static class SkinInfoProcessor
{
    /// <summary>By monster, each one's default skin first.</summary>
    public static IReadOnlyList<SkinInfo> All { get; } =
    [
        .. BatSkins.All, .. ChestSkins.All, .. DragonSkins.All, .. FlameSkins.All, .. KnightSkins.All, .. OwlbearSkins.All,
        .. RabbitSkins.All, .. SkeletonSkins.All, .. SlimeSkins.All, .. ToadSkins.All, .. GolemSkins.All, .. ScarecrowSkins.All,
        .. MushroomSkins.All,
    ];

    /// <summary>
    /// Must stay below All, because static initialisers run in textual order. Two skins with the
    /// same id would make ToDictionary throw and leave the whole class unusable.
    /// </summary>
    static readonly Dictionary<string, SkinInfo> _skinsInfo = All.ToDictionary(skin => skin.SkinId);

    /// <summary>
    /// False for null and also for NoSkinId, which is not a catalogue key.
    /// </summary>
    public static bool Contains(string? skinId) => skinId != null && _skinsInfo.ContainsKey(skinId);

    /// <summary>
    /// Throws for an unknown id, so test ids of doubtful origin with Contains first.
    /// </summary>
    public static SkinInfo GetSkinInfoFromId(string skinId) => _skinsInfo[skinId];

    /// <summary>
    /// The monster id matters only when skinId is NoSkinId; otherwise it is ignored.
    /// </summary>
    public static SkinInfo GetSkinInfoFromId(string skinId, string monsterId) =>
        _skinsInfo[skinId == SkinInfo.NoSkinId ? MonsterInfoUtil.GetDefaultSkin(monsterId) : skinId];

    public static string GetDisplayName(string skinId) => _skinsInfo[skinId].DisplayName;

    public static SpritePath GetPreviewSprite(string skinId) => _skinsInfo[skinId].GetPreviewSprite();

    public static int GetCost(string skinId, string monsterId) => GetSkinInfoFromId(skinId, monsterId).Cost;

    public static string GetDisplayName(string skinId, string monsterId) => GetSkinInfoFromId(skinId, monsterId).DisplayName;

    public static SpritePath GetPreviewSprite(string skinId, string monsterId) =>
        GetSkinInfoFromId(skinId, monsterId).GetPreviewSprite();

    /// <summary>
    /// Null means that the skin has its own drawing and needs no palette.
    /// </summary>
    public static SpritePath? GetSpritesForSkinRecolor(string skinId, string monsterId) =>
        GetSkinInfoFromId(skinId, monsterId).GetSpritesForSkinRecolor();

    /// <summary>
    /// For a recolouring this is the default skin's prefab, so the palette from
    /// GetSpritesForSkinRecolor is needed to show the right look.
    /// </summary>
    public static PrefabPath GetBattlePrefabForSkinId(string skinId, string monsterId) =>
        GetSkinInfoFromId(skinId, monsterId).GetBattlePrefabForSkin();

    public static PrefabPath GetClawMachinePrefabForSkinId(string skinId, string monsterId) =>
        GetSkinInfoFromId(skinId, monsterId).GetClawMachinePrefabForSkin();
}
