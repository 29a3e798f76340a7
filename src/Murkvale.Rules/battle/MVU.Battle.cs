/*
 * Works out two separate things for battles: the damage that the winner's surviving monsters deal
 * to the loser, and the small icon that stands for the source of a stat change. Neither method
 * keeps state or calls the other. The icons come from the monster, item, rune and card processors,
 * so the picture paths are not decided here.
 */
using static Murkvale.Rules.STAT_CHANGE_ICON;

namespace Murkvale.Rules;

public static partial class MVU
{
    /// <summary>
    /// Added once to a total, not once per monster, and only when at least one monster counts.
    /// </summary>
    const int LossBaseDamage = 20;

    /// <summary>What the loser takes from the winner's surviving monsters. Rounds count from 0.</summary>
    public static int CalculateTotalDamage(IEnumerable<Sim> monsters, int round)
    {
        // The division is whole, so a monster's share grows by 1 every three rounds: at level 1 it
        // is 3 in rounds 0 to 2 and 4 in rounds 3 to 5.
        var damage = monsters
            .Where(monster => !monster.isDead && monster.Level is >= 1 and <= MaxLevel)
            .Sum(monster => round / 3 + 2 + monster.Level);
        // Each counted monster adds at least 3, so a sum of 0 means that none counted. In round 4
        // a lone survivor of level 1 gives 1 + 2 + 1 = 4, and the total is 4 + 4 + 20 = 28.
        return damage > 0 ? damage + round + LossBaseDamage : 0;
    }

    /// <summary>
    /// Null means that the change has no icon. A new STAT_CHANGE_ICON without an arm here also
    /// yields null and raises no error.
    /// </summary>
    public static SpritePath? GetSpriteForBuff(STAT_CHANGE_ICON icon) => icon switch
    {
        KNIGHT_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.KNIGHT),
        SKELETON_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.SKELETON),
        DRAGON_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.DRAGON),
        BAT_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.BAT),
        SLIME_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.SLIME),
        MUSHROOM_ABILITY => MonsterInfoProcessor.GetSmallIcon(MONSTER_TYPE.MUSHROOM),
        SWORD_ITEM => ItemInfoProcessor.GetSmallIcon(ITEM_TYPE.SWORD),
        HEALTH_POTION => ItemInfoProcessor.GetSmallIcon(ITEM_TYPE.HEALTH_POTION),
        SHIELD_ITEM => ItemInfoProcessor.GetSmallIcon(ITEM_TYPE.SHIELD),
        THORNS_RUNE => RuneInfoProcessor.GetSmallIcon(RUNE_TYPE.THORNS),
        DAMAGE_RUNE => RuneInfoProcessor.GetSmallIcon(RUNE_TYPE.DAMAGE),
        ATTACKSPEED_RUNE => RuneInfoProcessor.GetSmallIcon(RUNE_TYPE.ATTACK_SPEED),
        BLOOD_DEFENSE_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.BLOOD_DEFENSE),
        BLOOD_OFFENSE_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.BLOOD_OFFENSE),
        CASTERS_GROWTH_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.CASTERS_GROWTH),
        DEATH_GIFT_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.DEATH_GIFT),
        FIRST_DEFENSE_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.FIRST_DEFENSE),
        HONEST_BOOST_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.HONEST_BOOST),
        LAST_STAND_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.LAST_STAND),
        MANA_FOUNTAIN_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.MANA_FOUNTAIN),
        RAMPING_GROWTH_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.RAMPING_GROWTH),
        TENACIOUS_UNITY_CARD => CardProcessor.GetBuffSprite(CARD_TYPE.TENACIOUS_UNITY),
        _ => null,
    };
}
