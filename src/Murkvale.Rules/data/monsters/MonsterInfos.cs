/*
 * Defines the kinds of monster as data: each sealed class hands its type, name, price, figures and
 * ability text to the MonsterInfo constructor and adds no behaviour. The figures form a
 * MonsterStats value, in which anything left out takes that record's default, such as a
 * CriticalChance of 25. The ability text is held apart from those figures as plain strings, so its
 * numbers must be kept in step by hand with whatever carries out the ability.
 */
namespace Murkvale.Rules;

sealed class BatMonsterInfo() : MonsterInfo(MONSTER_TYPE.BAT, "Bat", cost: 0,
    new(AttackDamage: 70, AttackSpeed: 12, Health: 400, Resists: 12, Mana: 75),
    new("Dodges attacks and abilities. Maximum attack speed. Self silence.\nDuration: {0} seconds.", "4/5/7"));

sealed class ChestMonsterInfo() : MonsterInfo(MONSTER_TYPE.CHEST, "Chest", cost: 0,
    new(AttackDamage: 55, AttackSpeed: 13, Health: 500, Resists: 18, Mana: 80),
    new("Creates a Random Item"));

/// <summary>
/// The strings after the text fill its placeholders by position: "40/60/90" goes to {0} and
/// "75%/100%/125%" to {1}. Reordering them would swap damage and health in the description.
/// </summary>
sealed class DragonMonsterInfo() : MonsterInfo(MONSTER_TYPE.DRAGON, "Dragon", cost: 0,
    new(AttackDamage: 62, AttackSpeed: 10, Health: 450, Resists: 12, Mana: 140),
    new("Attack Damage increased {0}. Health increased {1}. Self Silence.", "40/60/90", "75%/100%/125%"));

sealed class FlameMonsterInfo() : MonsterInfo(MONSTER_TYPE.FLAME, "Flame", cost: 0,
    new(AttackDamage: 50, AttackSpeed: 10, Health: 385, Resists: 12, Mana: 100),
    new("Damages all Enemies {0}", "250/350/500"));

sealed class KnightMonsterInfo() : MonsterInfo(MONSTER_TYPE.KNIGHT, "Knight", cost: 0,
    new(AttackDamage: 52, AttackSpeed: 15, Health: 575, Resists: 22, Mana: 120),
    new("Taunts. Heals {0} Max Health. Reflects {1}. Self Silence.\nDuration: {2} seconds", "25%", "90%", "5/6/8"));

sealed class OwlbearMonsterInfo() : MonsterInfo(MONSTER_TYPE.OWLBEAR, "Owlbear", cost: 0,
    new(AttackDamage: 57, AttackSpeed: 14, Health: 525, Resists: 20, Mana: 85),
    new("Heals all Allies {0}", "150/250/450"));

sealed class RabbitMonsterInfo() : MonsterInfo(MONSTER_TYPE.RABBIT, "Rabbit", cost: 0,
    new(AttackDamage: 55, AttackSpeed: 10, Health: 450, Resists: 13, Mana: 70),
    new("Gold {0}", "+2/+3/+4"),
    manaOrRagePerLevel: 10);

sealed class SkeletonMonsterInfo() : MonsterInfo(MONSTER_TYPE.SKELETON, "Skeleton", cost: 0,
    new(AttackDamage: 56, AttackSpeed: 12, Health: 420, Resists: 15, Mana: 85),
    new("Gain {0} stacks of Undying.\nUndying: Damage increase {1} and prevents one fatal attack", "3/4/5", "10%"),
    manaOrRagePerLevel: 10);

sealed class SlimeMonsterInfo() : MonsterInfo(MONSTER_TYPE.SLIME, "Slime", cost: 0,
    new(AttackDamage: 48, AttackSpeed: 10, Health: 450, Resists: 12, Mana: 90),
    new("Increase Stats by {0} of Enemy's Base Stats", "30%/40%/50%"),
    manaOrRagePerLevel: 10);

sealed class ToadMonsterInfo() : MonsterInfo(MONSTER_TYPE.TOAD, "Toad", cost: 0,
    new(AttackDamage: 57, AttackSpeed: 14, Health: 525, Resists: 22, Mana: 130),
    new("Stuns all Enemies.\nDuration: {0} seconds", "5/6/8"));

/// <summary>
/// Charged by Rage instead of Mana, so its Mana stays at the default 0 and manaOrRagePerLevel
/// refers to rage here.
/// </summary>
sealed class GolemMonsterInfo() : MonsterInfo(MONSTER_TYPE.GOLEM, "Golem", cost: 5000,
    new(AttackDamage: 60, AttackSpeed: 15, Health: 625, Resists: 18, Rage: 250),
    new("Drain {0} Mana from all enemies. Stuns all Enemies.\nDuration: {1} seconds", "10/15/20", "1.2/1.6/2.0"),
    manaOrRagePerLevel: 30);

/// <summary>
/// Names neither Mana nor Rage, so both are 0; its ability text describes an effect of ordinary
/// attacks. AttackSpeed is a pause, so 20 means half as many attacks as the Dragon's 10.
/// </summary>
sealed class ScarecrowMonsterInfo() : MonsterInfo(MONSTER_TYPE.SCARECROW, "Scarecrow", cost: 5000,
    new(AttackDamage: 105, AttackSpeed: 20, Health: 425, Resists: 12),
    new("On Attack: Drain Mana equal to {0} of Damage dealt. Split that amount with allies.  "
        + "If Enemy has 0 Mana, Stun 0.5 seconds",
        "10%/15%/20%"));

/// <summary>
/// Built to be hit, not to hit: no attack damage, a pause of 99999 ticks between attacks, and a
/// CriticalChance of 0 that must be written out because the default is 25.
/// </summary>
sealed class MushroomMonsterInfo() : MonsterInfo(MONSTER_TYPE.MUSHROOM, "Mushroom", cost: 5000,
    new(AttackDamage: 0, AttackSpeed: 99999, Health: 440, Resists: 14, CriticalChance: 0),
    new("On Being Attacked: Deal {0} Damage to all Enemies.  Increase their Damage taken by {1}", "35/45/60", "3%/4%/5%"));
