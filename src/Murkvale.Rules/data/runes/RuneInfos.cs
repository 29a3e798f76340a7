/*
 * Describes each kind of rune by its type, short name and effect text, all passed to the RuneInfo
 * constructor. These classes carry wording only: the effects are worked out elsewhere, so a figure
 * changed here alters what players read and not what happens.
 */
namespace Murkvale.Rules;

sealed class AttackSpeedRuneInfo() : RuneInfo(RUNE_TYPE.ATTACK_SPEED, "Attack Speed",
    new("Attack speed increased"));

sealed class DamageRuneInfo() : RuneInfo(RUNE_TYPE.DAMAGE, "Damage",
    new("Damage dealt increased {0}", "15%"));

/// <summary>
/// The short name also builds the long one, "Gold Rune", and sets the rune's place in a new
/// profile's list.
/// </summary>
sealed class GoldRuneInfo() : RuneInfo(RUNE_TYPE.GOLD, "Gold",
    new("{0} Gold every round", "+3"));

sealed class HealthBoostRuneInfo() : RuneInfo(RUNE_TYPE.HEALTH_BOOST, "Health Boost",
    new("Health increased {0}", "25%"));

/// <summary>
/// Signs, like percent marks elsewhere, belong to the argument and not to the text: this reads
/// "Heal +50 every 5 seconds".
/// </summary>
sealed class HealthRegenRuneInfo() : RuneInfo(RUNE_TYPE.HEALTH_REGEN, "Health Regen",
    new("Heal {0} every {1} seconds", "+50", "5"));

sealed class ManaBoostRuneInfo() : RuneInfo(RUNE_TYPE.MANA_BOOST, "Mana Boost",
    new("Starting Mana {0}", "+40"));

sealed class ManaRegenRuneInfo() : RuneInfo(RUNE_TYPE.MANA_REGEN, "Mana Regen",
    new("Gain mana {0} every {1} seconds", "+10", "5"));

sealed class ReviveRuneInfo() : RuneInfo(RUNE_TYPE.REVIVE, "Revive",
    new("Revive with {0} health, once per battle", "40%"));

sealed class ThornsRuneInfo() : RuneInfo(RUNE_TYPE.THORNS, "Thorns",
    new("Reflect {0} damage taken", "20%"));

sealed class LifestealRuneInfo() : RuneInfo(RUNE_TYPE.LIFESTEAL, "Lifesteal",
    new("Heal for {0} of damage dealt", "18%"));

sealed class StunRuneInfo() : RuneInfo(RUNE_TYPE.STUN, "Stun",
    new("At start of round: All enemies stunned for {0} seconds", "4"));

/// <summary>
/// The top level of 3 stated here agrees with OnlinePlayer's bell income, which pays nothing for
/// levels outside 1 to 3.
/// </summary>
sealed class OverstockRuneInfo() : RuneInfo(RUNE_TYPE.OVERSTOCK, "Overstock",
    new("At start of round: Increase your item's levels by {0}. (Cannot exceed Level 3)", "1"));
