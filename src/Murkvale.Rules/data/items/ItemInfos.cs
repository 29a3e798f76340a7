/*
 * Defines the catalogue entry of each item: its kind, name, target, sound and description. Figures
 * split by slashes give the values for levels 1, 2 and 3, and a single figure holds at each level.
 * They are plain text that Description only highlights and inserts, so editing them changes what
 * players read and not what an item does.
 */
using static Murkvale.Rules.ITEM_TARGET_TYPE;

namespace Murkvale.Rules;

sealed class BellItemInfo() : ItemInfo(ITEM_TYPE.BELL, "Bell", ALLY, "Items/SFX/drop_bell",
    new("Target Ally:\nRemoves {0} negative effects.\nIf unused gain {1} Gold", "1/2/3", "2/3/5"));

sealed class BombItemInfo() : ItemInfo(ITEM_TYPE.BOMB, "Bomb", ENEMY, "Items/SFX/drop_bomb",
    new("Target Enemy:\nDamages {0}", "250/375/525"));

sealed class HammerItemInfo() : ItemInfo(ITEM_TYPE.HAMMER, "Hammer", ENEMY, "Items/SFX/drop_hammer",
    new("Target Enemy:\nStunned.\nDuration: {0} seconds", "5/6.5/8.5"));

/// <summary>
/// The fixed 50% is passed as a figure too, so that it gets highlighted. By this text, level 1
/// deals 20, then 40, then 80.
/// </summary>
sealed class PoisonItemInfo() : ItemInfo(ITEM_TYPE.POISON, "Poison", ENEMY, "Items/SFX/drop_potion",
    new("Target Enemy:\nDamage {0} every 5 seconds. Damage Doubles every 5 seconds.  Healing reduced {1}", "20/40/100", "50%"));

/// <summary>
/// Figures fill the placeholders by position. With fewer figures than placeholders, formatting
/// throws when the text is requested, not when the entry is built.
/// </summary>
sealed class HealthPotionItemInfo() : ItemInfo(ITEM_TYPE.HEALTH_POTION, "Health Potion", ALLY, "Items/SFX/drop_potion",
    new("Target Ally:\nHeals {0} over {1} seconds. Damage taken reduced {2}", "210/390/720", "9", "10%/15%/20%"));

sealed class ManaPotionItemInfo() : ItemInfo(ITEM_TYPE.MANA_POTION, "Mana Potion", ALLY, "Items/SFX/drop_potion",
    new("Target Ally:\nMana Gain {0}", "+45/+70/+115"));

sealed class SwordItemInfo() : ItemInfo(ITEM_TYPE.SWORD, "Sword", ALLY, "Items/SFX/drop_sword",
    new("Target Ally:\nDamage increase {0}\nDuration: {1} seconds", "40%/50%/65%", "7"));

sealed class TomeItemInfo() : ItemInfo(ITEM_TYPE.TOME, "Tome", ENEMY, "Items/SFX/fall_medium_body",
    new("Target Enemy:\nSilenced. (Can't gain mana)\nDuration: {0} seconds", "6/8/11"));

/// <summary>
/// The 8 Mana stands in the text itself and so is not highlighted. By this text, level 3 drains 48
/// over its 6 seconds.
/// </summary>
sealed class LampItemInfo() : ItemInfo(ITEM_TYPE.LAMP, "Lamp", ENEMY, "Items/SFX/drop_bell",
    new("Target Enemy:\nRemoved from Battle. Drain 8 Mana each second Removed.\nDuration: {0} seconds", "3/4/6"));

sealed class JesterCapItemInfo() : ItemInfo(ITEM_TYPE.JESTER_CAP, "Jester Cap", ENEMY, "Items/SFX/drop_bell",
    new("Target Enemy:\nConfused. (Attacks self)\nDuration: {0} seconds", "5/6/7.5"));

sealed class ShieldItemInfo() : ItemInfo(ITEM_TYPE.SHIELD, "Shield", ALLY, "Items/SFX/drop_hammer",
    new("Target Ally:\nDamage taken reduced {0}. Duration: {1} seconds", "80%/85%/90%", "5/6/7.5"));
