/*
 * Describes battle cards as plain data: each class here passes its type, origin, gem colour, name
 * and description to Card and overrides nothing. As they derive from Card itself and not from
 * BattleCard, their BattleObserverCardInterface is null and they subscribe to no battle events.
 * The numbers in the descriptions are only text, so editing one changes no rule. Ids and picture
 * paths are built in Card from the type and the gem.
 */
namespace Murkvale.Rules;

// PENDING: effects
public sealed class HonestBoostCard() : Card(CARD_TYPE.HONEST_BOOST, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "Honest Boost",
    "At start of battle: Allied monsters gain +5% damage and +5% damage reduction");

/// <summary>
/// The type alone fixes the id, C_CASTERS_GROWTH, and with it the buff picture
/// Cards/buff_C_CASTERS_GROWTH, which MVU.GetSpriteForBuff returns for CASTERS_GROWTH_CARD.
/// </summary>
public sealed class CastersGrowthCard() : Card(CARD_TYPE.CASTERS_GROWTH, CardOrigin.BATTLE, CARD_GEM_COLOR.BLUE, "Caster's Growth",
    "On ally monster ability cast: All allies gain +15% damage");

public sealed class CastersLockCard() : Card(CARD_TYPE.CASTERS_LOCK, CardOrigin.BATTLE, CARD_GEM_COLOR.BLUE, "Caster's Lock",
    "On ally monster ability cast: Stun enemies for 1 seconds");

/// <summary>
/// The gem colour becomes part of a file name in lower case, here Cards/card_gems/card_gem_red, so
/// a new colour needs a picture to match.
/// </summary>
public sealed class CrushingFortuneCard() : Card(CARD_TYPE.CRUSHING_FORTUNE, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "Crushing Fortune",
    "At start of battle: Spend 25% gold to stun enemies for 1 + (gold spent * 0.2) seconds and deal 50 + (gold spent * 50) damage to enemies");

public sealed class DeathExplosionCard() : Card(CARD_TYPE.DEATH_EXPLOSION, CardOrigin.BATTLE, CARD_GEM_COLOR.PURPLE, "Death Explosion",
    "On first ally monster death: Deal damage equal to 30% max health to enemies");

public sealed class DeathGiftCard() : Card(CARD_TYPE.DEATH_GIFT, CardOrigin.BATTLE, CARD_GEM_COLOR.PURPLE, "Death Gift",
    "On ally monster death: Allied monsters gain 20% of monster's base stats");

public sealed class DeathLockCard() : Card(CARD_TYPE.DEATH_LOCK, CardOrigin.BATTLE, CARD_GEM_COLOR.PURPLE, "Death Lock",
    "On first ally monster death: Stun enemies for 5 seconds");

public sealed class ComboToxinCard() : Card(CARD_TYPE.COMBO_TOXIN, CardOrigin.BATTLE, CARD_GEM_COLOR.ORANGE, "Combo Toxin",
    "On 4 allied monster ability casts: Apply Level 3 Poison to all enemies");

public sealed class ComboRestorationCard() : Card(CARD_TYPE.COMBO_RESTORATION, CardOrigin.BATTLE, CARD_GEM_COLOR.ORANGE, "Combo Restoration",
    "On 4 allied monster ability casts: Heal all allies to full health");

/// <summary>
/// TestBattleManager builds its report label from the id, not from the display name:
/// C_RAMPING_GROWTH is logged as rampingGrowth.
/// </summary>
public sealed class RampingGrowthCard() : Card(CARD_TYPE.RAMPING_GROWTH, CardOrigin.BATTLE, CARD_GEM_COLOR.GREEN, "Ramping Growth",
    "Every 3 seconds: All allies gain +5% damage");

public sealed class ManaFountainCard() : Card(CARD_TYPE.MANA_FOUNTAIN, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "Mana Fountain",
    "At start of battle: Allied monsters gain +30% mana gain");

public sealed class FirstDefenseCard() : Card(CARD_TYPE.FIRST_DEFENSE, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "First Defense",
    "At start of battle: Allied monsters gain 65% damage reduction for 5 seconds");

public sealed class LastStandCard() : Card(CARD_TYPE.LAST_STAND, CardOrigin.BATTLE, CARD_GEM_COLOR.ORANGE, "Last Stand",
    "While there is only 1 allied monster: Allied monster gains +15% damage, +15% damage reduction, +25% lifesteal, +25% critical chance");

public sealed class TenaciousUnityCard() : Card(CARD_TYPE.TENACIOUS_UNITY, CardOrigin.BATTLE, CARD_GEM_COLOR.ORANGE, "Tenacious Unity",
    "While there are at least 3 allied monsters: Allied monsters gain +15% damage, +10% mana gain, -40% negative effect duration");

public sealed class BloodOffenseCard() : Card(CARD_TYPE.BLOOD_OFFENSE, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "Blood Offense",
    "At start of battle: Allied monsters take damage equal to 20% max health. Gain +17% damage and +17% lifesteal");

/// <summary>
/// The BATTLE origin does more than pick the background colour: it puts the card into
/// TestBattleManager's random draw and makes CardUtil look for it among a player's battle card
/// pointers.
/// </summary>
public sealed class BloodDefenseCard() : Card(CARD_TYPE.BLOOD_DEFENSE, CardOrigin.BATTLE, CARD_GEM_COLOR.RED, "Blood Defense",
    "At start of battle: Allied monsters take damage equal to 15% max health. Gain +22% damage reduction and -25% negative effect duration");
