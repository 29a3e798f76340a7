/*
 * Describes each kind of prize once and finds the description by its prefab. All derives the
 * templates from the monster and item tables and adds the chest, and ByPrefab indexes them when
 * the type is first used. Of is the lookup, and it throws for a prefab that is not among them.
 */
using System.Collections.Frozen;

namespace Murkvale.Game;

public enum CLAW_MACHINE_OBJECT_TYPE { MONSTER, ITEM, RUNE, REWARD, EMPTY }

/// <summary>What the picture of a prize stands for, and how it falls.</summary>
public sealed record PrizeTemplate(PrefabPath Prefab, CLAW_MACHINE_OBJECT_TYPE ObjectType, string LandingSound)
{
    public static readonly PrizeTemplate RewardChest =
        new(new PrefabPath("Chests/chest_0"), CLAW_MACHINE_OBJECT_TYPE.REWARD, "Items/SFX/drop_chest") { Mass = 0.6f };

    /// <summary>
    /// Must stay below RewardChest: static fields are initialised in textual order, and All would
    /// otherwise contribute a null chest. Two templates with the same prefab would make this fail
    /// too.
    /// </summary>
    static readonly FrozenDictionary<PrefabPath, PrizeTemplate> ByPrefab = All.ToFrozenDictionary(template => template.Prefab);

    /// <summary>Every monster in each of its costumes, every item, and the chest.</summary>
    public static IEnumerable<PrizeTemplate> All =>
        [.. MonsterInfoProcessor.All.SelectMany(Costumes), .. ItemInfoProcessor.All.Select(Item), RewardChest];

    /// <summary>
    /// Has meaning only for a MONSTER, as ItemType has only for an ITEM. Other templates keep the
    /// enum's default.
    /// </summary>
    public MONSTER_TYPE MonsterType { get; private init; }
    public ITEM_TYPE ItemType { get; private init; }
    public float Mass { get; private init; } = 0.4f;

    public static PrizeTemplate Of(PrefabPath prefab) => ByPrefab[prefab];

    static IEnumerable<PrizeTemplate> Costumes(MonsterInfo monster)
    {
        var kind = monster.MonsterType;
        var isLight = kind is MONSTER_TYPE.BAT or MONSTER_TYPE.FLAME or MONSTER_TYPE.RABBIT or MONSTER_TYPE.SLIME
            or MONSTER_TYPE.TOAD or MONSTER_TYPE.MUSHROOM;
        var sound = isLight ? "Items/SFX/fall_small_body" : "Items/SFX/fall_medium_body";
        // Skins that lead to the same prefab give one template, because a prefab can be a key only
        // once.
        return monster.SkinIds
            .Select(skin => SkinInfoProcessor.GetClawMachinePrefabForSkinId(skin, monster.MonsterId)).Distinct()
            .Select(prefab => new PrizeTemplate(prefab, CLAW_MACHINE_OBJECT_TYPE.MONSTER, sound) { MonsterType = kind });
    }

    static PrizeTemplate Item(ItemInfo item) =>
        new(item.GetClawMachinePrefab(), CLAW_MACHINE_OBJECT_TYPE.ITEM, item.GetBattleAudioClip()) { ItemType = item.ItemType };
}
