/*
 * Works on the monster pointers in a player's profile, finding them by monster id. A pointer
 * stores NoSkinId in place of the default skin: UpdateSelectedSkinForMonster writes it that way,
 * and GetSelectedSkinId turns it back into a real id. Code that needs an actual skin, such as
 * GetClawMachinePrefab, therefore goes through GetSelectedSkinId.
 */
namespace Murkvale.Rules;

/// <summary>Reads and changes which monsters a profile owns, plays and dresses. Nothing here talks to the backend.</summary>
public static class MonsterInfoUtil
{
    public const int PoolSize = 10;

    public static bool IsSelected(Player player, string id) => player.MonsterInfoPointers.WithId(id).IsSelected;

    public static bool IsUnlocked(Player player, string id) => player.MonsterInfoPointers.WithId(id).IsUnlocked;

    public static void UpdateIsUnlocked(Player player, string id, bool isUnlocked) =>
        player.MonsterInfoPointers.WithId(id).IsUnlocked = isUnlocked;

    public static void UpdateIsUnlocked(Player player, MONSTER_TYPE type, bool isUnlocked) =>
        UpdateIsUnlocked(player, MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(type), isUnlocked);

    public static void ReplaceSelectedMonster(Player player, string newId, string oldId) =>
        player.MonsterInfoPointers.ReplaceSelected(newId, oldId);

    /// <summary>The monsters that the player's claw machine offers.</summary>
    public static MONSTER_TYPE[] GetSelectedMonsterTypes(Player player) =>
        player.MonsterInfoPointers.Pool(PoolSize, MonsterInfoProcessor.ConvertMonsterIdToMonsterType);

    public static string GetSelectedSkinId(Player player, string id)
    {
        var skinId = player.MonsterInfoPointers.WithId(id).SkinId;
        return skinId == SkinInfo.NoSkinId ? GetDefaultSkin(id) : skinId;
    }

    /// <summary>
    /// Choosing the default stores NoSkinId, so the profile follows along if another skin becomes
    /// the monster's first.
    /// </summary>
    public static void UpdateSelectedSkinForMonster(Player player, string id, string skinId) =>
        player.MonsterInfoPointers.WithId(id).SkinId = skinId == GetDefaultSkin(id) ? SkinInfo.NoSkinId : skinId;

    /// <summary>
    /// A monster without any skin in the catalogue makes the index throw.
    /// </summary>
    public static string GetDefaultSkin(string id) => MonsterInfoProcessor.GetAllSkinIds(id)[0];

    public static string GetDefaultSkin(MONSTER_TYPE type) => MonsterInfoProcessor.GetMonsterInfoFromType(type).SkinIds[0];

    /// <summary>
    /// The default skin leads the list without an unlock check; the others must be unlocked by the
    /// player.
    /// </summary>
    public static List<string> GetUnlockedSkins(Player player, string id) =>
        [GetDefaultSkin(id), .. MonsterInfoProcessor.GetAllSkinIds(id).Where(skinId => SkinInfoUtil.IsUnlocked(player, skinId))];

    public static PrefabPath GetClawMachinePrefab(Player player, MONSTER_TYPE type)
    {
        var id = MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(type);
        return SkinInfoProcessor.GetClawMachinePrefabForSkinId(GetSelectedSkinId(player, id), id);
    }

    /// <summary>An actor without a seat, as in the tutorial, wears the default skins.</summary>
    public static MonsterInfoPointer[] GetMonsterInfoPointersForActor(int actorNumber, IEnumerable<ShareablePlayer> seats) =>
        seats.SingleOrDefault(seat => seat.ActorNumber == actorNumber)?.MonsterInfoPointers ?? GetDefaultMonsterInfoPointers();

    /// <summary>
    /// Returns the stored value as it is, so the caller has to handle NoSkinId, unlike with
    /// GetSelectedSkinId.
    /// </summary>
    public static string GetSkinIdForGivenMonsterInfoPointers(string id, MonsterInfoPointer[] pointers) =>
        pointers.WithId(id).SkinId;

    /// <summary>
    /// Covers each monster in the catalogue, with those that cost nothing as starters. Setting a
    /// price of 0 thus adds a monster to the starters.
    /// </summary>
    public static MonsterInfoPointer[] GetDefaultMonsterInfoPointers() =>
    [
        .. MonsterInfoProcessor.All.Select(monster =>
            new MonsterInfoPointer { MonsterId = monster.MonsterId, SkinId = SkinInfo.NoSkinId }.AsStarter(monster.Cost == 0)),
    ];
}
